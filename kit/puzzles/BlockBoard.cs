namespace Velmora.Kit;

/// <summary>
/// The cells that straight blocks take on a board, x to the right and y downward from the top left. A block takes its
/// corner cell and so many cells along the row and down the column from it.
/// </summary>
public sealed class BlockBoard(int columns, int rows)
{
    private const float LeastDrop = 10;

    private readonly bool[,] _taken = new bool[columns, rows];

    public int Columns => columns;

    public int Rows => rows;

    public bool IsTaken(int x, int y) => _taken[x, y];

    /// <summary>
    /// The whole cells that a block dropped so far from its cell has moved: none for a drop of less than 10 units, and
    /// any part of a cell counts as a whole one away from the start.
    /// </summary>
    public static int CellsMoved(float distance, float cellSize)
    {
        if (Math.Abs(distance) < LeastDrop || cellSize <= 0)
        {
            return 0;
        }

        var cells = distance / cellSize;
        return (int)(distance > 0 ? MathF.Ceiling(cells) : MathF.Floor(cells));
    }

    /// <summary>Frees every cell of the board.</summary>
    public void Clear() => Array.Clear(_taken);

    public void Take(BlockPlace block) => Mark(block, true);

    public void Free(BlockPlace block) => Mark(block, false);

    /// <summary>The free cells next to the block along a row: before its corner, and after its last cell.</summary>
    public (int Left, int Right) FreeAcross(BlockPlace block) =>
        (Run(block.X - 1, block.Y, -1, 0), Run(block.X + block.Width, block.Y, 1, 0));

    /// <summary>The free cells next to the block along a column: above its corner, and below its last cell.</summary>
    public (int Up, int Down) FreeDown(BlockPlace block) =>
        (Run(block.X, block.Y - 1, 0, -1), Run(block.X, block.Y + block.Height, 0, 1));

    private bool OnBoard(int x, int y) => x >= 0 && y >= 0 && x < columns && y < rows;

    private int Run(int x, int y, int stepX, int stepY)
    {
        var free = 0;
        for (; OnBoard(x, y) && !_taken[x, y]; x += stepX, y += stepY)
        {
            free++;
        }

        return free;
    }

    private void Mark(BlockPlace block, bool taken)
    {
        foreach (var (x, y) in block.Cells().Where(cell => OnBoard(cell.X, cell.Y)))
        {
            _taken[x, y] = taken;
        }
    }
}

/// <summary>Where a straight block stands: its corner cell, and the cells it takes along the row and down the column.</summary>
public readonly record struct BlockPlace(int X, int Y, int Width, int Height)
{
    /// <summary>The corner, the next cells along its row and the next cells down its column.</summary>
    public IEnumerable<(int X, int Y)> Cells()
    {
        for (var across = 0; across < Width; across++)
        {
            yield return (X + across, Y);
        }

        for (var down = 1; down < Height; down++)
        {
            yield return (X, Y + down);
        }
    }
}
