namespace Wendmark;

/// <summary>A ring of switches: an off switch turns on and flips its two neighbours; an on switch cannot be pressed.</summary>
public static class FanRing
{
    /// <summary>Presses switch <paramref name="index"/>; false when it was on already and nothing changed.</summary>
    public static bool Press(int[] switches, int index)
    {
        if (switches[index] != 0)
        {
            return false;
        }

        var count = switches.Length;
        switches[index] = 1;
        foreach (var neighbour in new[] { (index + count - 1) % count, (index + 1) % count })
        {
            switches[neighbour] = switches[neighbour] == 1 ? 0 : 1;
        }

        return true;
    }
}

/// <summary>
/// A row of pieces and one gap: a piece of kind 0 moves only towards higher places, of kind 1 only towards lower ones,
/// into the gap beside it or over one piece into the gap beyond.
/// </summary>
public static class HopRow
{
    public const int Forwards = 0;
    public const int Backwards = 1;
    public const int Gap = 2;

    /// <summary>Where the piece at <paramref name="index"/> would go; null when it cannot move.</summary>
    public static int? Target(IReadOnlyList<int> row, int index)
    {
        var way = row[index] switch
        {
            Forwards => 1,
            Backwards => -1,
            _ => 0,
        };
        if (way == 0)
        {
            return null;
        }

        int[] ahead = [.. new[] { index + way, index + (2 * way) }.Where(target => target >= 0 && target < row.Count)];
        return Holes.FirstEmpty(row, ahead, Gap);
    }
}
