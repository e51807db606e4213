namespace Velmora.Kit;

/// <summary>
/// The rule of a board whose tapped piece steps to the first free cell round it.
/// A cell holds a piece's number (from 1), 0 when it is free, or -1 when it is blocked.
/// </summary>
public static class KingBoard
{
    private const int Free = 0;

    private static readonly (int Across, int Down)[] Preferred =
        [(1, 0), (-1, 0), (0, -1), (-1, -1), (1, -1), (0, 1), (-1, 1), (1, 1)];

    /// <summary>Moves the piece on a cell and returns where it went; null when nothing can move.</summary>
    public static int? Move(int[] cells, int columns, int cell)
    {
        if (cells[cell] <= Free)
        {
            return null;
        }

        foreach (var (across, down) in Preferred)
        {
            var column = (cell % columns) + across;
            var target = cell + across + (down * columns);
            if (column >= 0 && column < columns && target >= 0 && target < cells.Length && cells[target] == Free)
            {
                (cells[target], cells[cell]) = (cells[cell], Free);
                return target;
            }
        }

        return null;
    }
}
