namespace RWPN;

/// <summary>Positions that each step round their values, against an answer with one digit for each.</summary>
public sealed class CyclicLock(string answer, int steps, params int[] start)
{
    private readonly int[] _values = Dials.Start(new int[answer.Length], start);
    private readonly WrongSetting _tries = new(answer.Length);

    public bool IsSolved => CodeEntry.Digits(_values) == answer;

    public int this[int position] => _values[position];

    /// <summary>Steps one position and returns its new value.</summary>
    public int Turn(int position) => new Dials(_values, [], steps).Step(position);

    /// <summary>Gives each image the sprite of its position's value.</summary>
    public void Show(Image[] images, Sprite[] sprites)
    {
        foreach (var (position, image) in images.Index())
        {
            image.Sprite = sprites[_values[position]];
        }
    }

    /// <summary>Steps one position of a lock that shows sprites, and says whether that solved it.</summary>
    public bool Turn(int position, Image[] images, Sprite[] sprites)
    {
        Turn(position);
        Show(images, sprites);
        Tried(position, images);
        return IsSolved;
    }

    /// <summary>
    /// After a turn of <paramref name="position"/>: once every position has been turned, a wrong setting left alone for a
    /// moment rattles <paramref name="shaken"/>, since nothing else says that it was tried.
    /// </summary>
    public void Tried(int position, IEnumerable<Component> shaken) =>
        _tries.Turned(position, IsSolved, [.. shaken.Select(part => part.Node)]);
}
