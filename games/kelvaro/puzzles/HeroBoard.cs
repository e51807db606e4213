namespace kelvaro;

/// <summary>The four ways a piece of the block board can move, one cell at a time.</summary>
public enum HeroMove
{
    Left,
    Right,
    Up,
    Down,
}

/// <summary>
/// The block board of four columns and five rows: which cells are free, and whether a piece may step into the cells
/// beside it. Columns count from the left, rows from the top; a piece stands on its top-left cell.
/// </summary>
public sealed class HeroBoard
{
    public const int Columns = 4;
    public const int Rows = 5;

    /// <summary>The cell that the big piece must reach: the middle of the bottom.</summary>
    public static readonly (int X, int Y) Exit = (1, 3);

    /// <summary>True where the cell is free. A new board has only the two middle cells of the bottom row free.</summary>
    public bool[,] Cells { get; } = new bool[Columns, Rows];

    public HeroBoard()
    {
        Cells[1, 4] = true;
        Cells[2, 4] = true;
    }

    /// <summary>The width and height in cells of each piece type: upright, big, lying, small.</summary>
    public static (int Width, int Height) SizeOf(int type) => type switch
    {
        0 => (1, 2),
        1 => (2, 2),
        2 => (2, 1),
        _ => (1, 1),
    };

    /// <summary>Whether the piece stays on the board and every cell it would enter is free.</summary>
    public bool CanMove(int type, int x, int y, HeroMove move)
    {
        var (width, height) = SizeOf(type);
        return move switch
        {
            HeroMove.Left => x > 0 && ColumnFree(x - 1, y, height),
            HeroMove.Right => x + width <= Columns - 1 && ColumnFree(x + width, y, height),
            HeroMove.Up => y > 0 && RowFree(x, y - 1, width),
            _ => y + height <= Rows - 1 && RowFree(x, y + height, width),
        };
    }

    /// <summary>Frees the cells the piece leaves and takes those it enters; gives its new cell.</summary>
    public (int X, int Y) Move(int type, int x, int y, HeroMove move)
    {
        var (width, height) = SizeOf(type);
        Mark(x, y, width, height, free: true);
        var (toX, toY) = move switch
        {
            HeroMove.Left => (x - 1, y),
            HeroMove.Right => (x + 1, y),
            HeroMove.Up => (x, y - 1),
            _ => (x, y + 1),
        };
        Mark(toX, toY, width, height, free: false);
        return (toX, toY);
    }

    private bool ColumnFree(int x, int y, int height) => Enumerable.Range(y, height).All(row => Cells[x, row]);

    private bool RowFree(int x, int y, int width) => Enumerable.Range(x, width).All(column => Cells[column, y]);

    private void Mark(int x, int y, int width, int height, bool free)
    {
        for (var column = x; column < x + width; column++)
        {
            for (var row = y; row < y + height; row++)
            {
                Cells[column, row] = free;
            }
        }
    }
}
