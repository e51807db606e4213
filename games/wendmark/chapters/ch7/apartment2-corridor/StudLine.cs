namespace Wendmark;

/// <summary>
/// One line drawn stud by stud across a board of cells numbered row by row: it grows into a free neighbour of its end,
/// and touching a cell it already holds cuts it back to that cell. Its start is never cut off.
/// </summary>
public sealed class StudLine(int columns, int rows)
{
    private readonly List<int> _cells = [];

    public int Columns => columns;

    public int Count => columns * rows;

    /// <summary>The cells in drawing order, the start first.</summary>
    public IReadOnlyList<int> Cells => _cells;

    public int End => _cells.Count == 0 ? -1 : _cells[^1];

    public bool Holds(int cell) => _cells.Contains(cell);

    /// <summary>The cells right, left, below and above, those that lie on the board.</summary>
    public IEnumerable<int> Neighbours(int cell)
    {
        var (column, row) = (cell % columns, cell / columns);
        if (column + 1 < columns)
        {
            yield return cell + 1;
        }

        if (column > 0)
        {
            yield return cell - 1;
        }

        if (row + 1 < rows)
        {
            yield return cell + columns;
        }

        if (row > 0)
        {
            yield return cell - columns;
        }
    }

    public bool AreNeighbours(int cell, int other) => Neighbours(cell).Contains(other);

    /// <summary>Begins afresh at a cell.</summary>
    public void Start(int cell)
    {
        _cells.Clear();
        _cells.Add(cell);
    }

    public void Clear() => _cells.Clear();

    public void Add(int cell) => _cells.Add(cell);

    /// <summary>
    /// Drops every cell after the last place of this one. The start always stays: cut back to it, or to a cell not held,
    /// the line is the start alone.
    /// </summary>
    /// <returns>The cells dropped.</returns>
    public int[] CutBackTo(int cell)
    {
        var place = 0;
        for (var at = _cells.Count - 1; at >= 1; at--)
        {
            if (_cells[at] == cell)
            {
                place = at;
                break;
            }
        }

        if (_cells.Count == 0)
        {
            return [];
        }

        int[] dropped = [.. _cells.Skip(place + 1)];
        _cells.RemoveRange(place + 1, dropped.Length);
        return dropped;
    }

    /// <summary>Whether the line runs straight from one cell of the pair to the other, either way.</summary>
    public bool Crosses(int origin, int destination)
    {
        for (var at = 0; at < _cells.Count; at++)
        {
            if (_cells[at] != origin)
            {
                continue;
            }

            if ((at > 0 && _cells[at - 1] == destination) || (at + 1 < _cells.Count && _cells[at + 1] == destination))
            {
                return true;
            }
        }

        return false;
    }
}
