namespace Wendmark;

/// <summary>The rule of a dial of letters: a turn of some places either way, and the letter it then points at.</summary>
public static class LetterDial
{
    public static int Turn(int position, int places, bool anticlockwise, int positions)
    {
        if (!anticlockwise)
        {
            return (position + places) % positions;
        }

        return position < places ? position - places + positions : position - places;
    }
}
