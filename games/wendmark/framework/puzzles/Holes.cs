namespace Wendmark;

/// <summary>The boards on which a tapped piece goes to the first empty place of its own list of places.</summary>
public static class Holes
{
    /// <summary>The first of <paramref name="candidates"/> that holds <paramref name="empty"/>; null when none does.</summary>
    public static int? FirstEmpty(IReadOnlyList<int> cells, IEnumerable<int> candidates, int empty)
    {
        foreach (var candidate in candidates)
        {
            if (cells[candidate] == empty)
            {
                return candidate;
            }
        }

        return null;
    }
}

/// <summary>
/// The cellar's hop board of 17 cells in five rows, 0 1 2 / 3 4 5 / 6 7 8 9 10 / 11 12 13 / 14 15 16: the two top rows
/// stand over 6 7 8, the two bottom ones under 8 9 10. A piece hops one or two cells up, down, left or right onto an
/// empty cell, the first of its list that is free.
/// </summary>
public static class HopBoard
{
    public const int Empty = 0;

    /// <summary>A cell's places in the order they are tried: up one, up two, down one, down two, left, right.</summary>
    public static int[] Candidates(int cell) => cell switch
    {
        0 => [3, 6, 1, 2],
        1 => [4, 7, 0, 2],
        2 => [5, 8, 1, 0],
        3 => [0, 6, 4, 5],
        4 => [1, 7, 3, 5],
        5 => [2, 8, 11, 4, 3],
        6 => [3, 0, 9, 7, 8],
        7 => [4, 1, 10, 6, 8, 9],
        8 => [5, 2, 11, 14, 7, 6, 9, 10],
        9 => [12, 15, 8, 7, 10],
        10 => [13, 16, 9, 8],
        11 => [8, 5, 14, 12, 13],
        12 => [9, 15, 11, 13],
        13 => [10, 16, 12, 11],
        14 => [11, 8, 15, 16],
        15 => [12, 9, 14, 16],
        16 => [13, 10, 15, 14],
        _ => [],
    };

    /// <summary>Where the piece on <paramref name="cell"/> would hop; null for an empty cell or a piece hemmed in.</summary>
    public static int? Target(IReadOnlyList<int> cells, int cell) =>
        cells[cell] == Empty ? null : Holes.FirstEmpty(cells, Candidates(cell), Empty);

    /// <summary>Hops the piece; false when it cannot move.</summary>
    public static bool Hop(int[] cells, int cell)
    {
        if (Target(cells, cell) is not { } target)
        {
            return false;
        }

        (cells[target], cells[cell]) = (cells[cell], Empty);
        return true;
    }
}

/// <summary>
/// The ring safe: a hub (cell 0) and a ring of cells 1 to n-1, cell n-1 beside cell 1. A tapped tile slides into a hole
/// next to it: the hub's into the lowest hole of the ring; a ring tile into the hub, else the cell before it, else the
/// cell after it.
/// </summary>
public static class RingSlide
{
    public const int Hole = -1;

    /// <summary>Where the tile on <paramref name="cell"/> would slide; null on the hole, or with no hole beside it.</summary>
    public static int? Target(IReadOnlyList<int> cells, int cell) =>
        cells[cell] == Hole ? null : Holes.FirstEmpty(cells, Beside(cells.Count, cell), Hole);

    private static IEnumerable<int> Beside(int count, int cell)
    {
        var last = count - 1;
        if (cell == 0)
        {
            return Enumerable.Range(1, last);
        }

        var beside = new List<int> { 0 };
        if (cell == 1)
        {
            beside.Add(last);
        }

        if (cell > 1)
        {
            beside.Add(cell - 1);
        }

        beside.Add(cell == last ? 1 : cell + 1);
        return beside.Distinct();
    }
}

/// <summary>The bomb's wires, cut one by one in a fixed order written as wire digits.</summary>
public static class WireOrder
{
    /// <summary>The order cut so far, read from which wires are cut: a cut wire counts at its place in the answer.</summary>
    public static string Derive(string key, Func<int, bool> isCut) =>
        string.Concat(key.Where(digit => isCut(digit - '0')));

    /// <summary>Whether the cuts so far agree with the answer.</summary>
    public static bool OnTrack(string cut, string key) => key.StartsWith(cut, StringComparison.Ordinal);
}
