namespace Wendmark;

/// <summary>What a tap on a lamp grid did.</summary>
public enum LampTap
{
    /// <summary>A black cell, or a bulb beside a number already met.</summary>
    Refused,
    Placed,
    Removed,
}

/// <summary>
/// A square grid of white and black cells, row by row. A bulb on a white cell lights its row and column up to the
/// nearest black cell; two bulbs in sight of each other are red; a numbered black cell counts the bulbs still wanted
/// beside it and refuses more once it reads 0.
/// </summary>
public sealed class LampGrid
{
    /// <summary>A black cell without a number.</summary>
    public const int NoNumber = -1;

    private readonly bool[] _black;
    private readonly int[] _startCount;
    private readonly int[] _count;
    private readonly bool[] _bulb;
    private readonly int[] _lit;

    /// <param name="columns">Cells per row.</param>
    /// <param name="black">Which cells are black.</param>
    /// <param name="counts">Each cell's number, <see cref="NoNumber"/> for none.</param>
    public LampGrid(int columns, bool[] black, int[] counts)
    {
        Columns = columns;
        _black = [.. black];
        _startCount = [.. counts];
        _count = [.. counts];
        _bulb = new bool[black.Length];
        _lit = new int[black.Length];
    }

    public int Columns { get; }

    public int Cells => _black.Length;

    /// <summary>Whether any bulb is red.</summary>
    public bool AnyRed => Enumerable.Range(0, Cells).Any(IsRed);

    /// <summary>Every white cell lit, no bulb red, no number above 0.</summary>
    public bool IsSolved =>
        Enumerable.Range(0, Cells).All(cell => _black[cell] || _lit[cell] > 0)
        && !AnyRed
        && Enumerable.Range(0, Cells).All(cell => !_black[cell] || _count[cell] <= 0);

    public bool IsBlack(int cell) => _black[cell];

    public bool HasBulb(int cell) => _bulb[cell];

    public bool IsLit(int cell) => _lit[cell] > 0;

    /// <summary>How many bulbs a black cell still wants, or <see cref="NoNumber"/>.</summary>
    public int CountOf(int cell) => _count[cell];

    /// <summary>A bulb that sees another bulb along its row or column.</summary>
    public bool IsRed(int cell) => _bulb[cell] && Sight(cell).Any(other => other != cell && _bulb[other]);

    /// <summary>Places a bulb on a white cell, or takes it away.</summary>
    public LampTap Tap(int cell)
    {
        if (_black[cell])
        {
            return LampTap.Refused;
        }

        if (_bulb[cell])
        {
            _bulb[cell] = false;
            Light(cell, -1);
            return LampTap.Removed;
        }

        if (Neighbours(cell).Any(next => _black[next] && _count[next] == 0))
        {
            return LampTap.Refused;
        }

        _bulb[cell] = true;
        Light(cell, 1);
        return LampTap.Placed;
    }

    /// <summary>No bulbs, the numbers as at the start.</summary>
    public void Reset()
    {
        Array.Clear(_bulb);
        Array.Clear(_lit);
        _startCount.CopyTo(_count, 0);
    }

    /// <summary>The cells above, below, left and right that exist.</summary>
    public IEnumerable<int> Neighbours(int cell)
    {
        if (cell >= Columns)
        {
            yield return cell - Columns;
        }

        if (cell < Cells - Columns)
        {
            yield return cell + Columns;
        }

        if (cell % Columns != 0)
        {
            yield return cell - 1;
        }

        if (cell % Columns != Columns - 1)
        {
            yield return cell + 1;
        }
    }

    // The four walks from a cell, each up to the first black cell; the cell itself is on all four.
    private IEnumerable<int> Sight(int cell)
    {
        var row = cell / Columns;
        foreach (var step in new[] { -Columns, Columns, -1, 1 })
        {
            for (var at = cell; at >= 0 && at < Cells && !_black[at] && (Math.Abs(step) != 1 || at / Columns == row); at += step)
            {
                yield return at;
            }
        }
    }

    private void Light(int cell, int by)
    {
        foreach (var at in Sight(cell))
        {
            _lit[at] += by;
        }

        foreach (var next in Neighbours(cell).Where(next => _black[next] && _count[next] != NoNumber))
        {
            _count[next] -= by;
        }
    }
}
