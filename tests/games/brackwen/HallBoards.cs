using Scrpts.Game01;
using Velmora.Kit;

namespace Velmora.Tests.BrackwenGame;

/// <summary>The boards of the game hall, read from its level, and the searches that prove each can be solved.</summary>
public static class HallBoards
{
    /// <summary>The laser pieces of the hall's level, in the order of its triggers.</summary>
    public static (int X, int Y, LaserType Dir, bool Slides)[] Laser => HallContent.Laser;

    /// <summary>The sliding blocks of the hall's level (corner, cells along the row, cells down the column, axis), the target first.</summary>
    public static (int X, int Y, int Width, int Height, int Axis)[] Blocks => HallContent.Blocks;

    public static (int X, int Y) BlocksExit => HallContent.BlocksExit;

    public static int BlocksSide => HallContent.BlocksSide;

    /// <summary>The tiles of game 8: the slot each starts on; each belongs on the slot of its own number.</summary>
    public static int[] TilesStart => HallContent.TilesStart;

    /// <summary>Drops that solve the laser grid: a piece, and the row it goes to.</summary>
    public static List<(int Piece, int Row)>? LaserSolution()
    {
        var sliding = Laser.Index().Where(piece => piece.Item.Slides).Select(piece => piece.Index).ToArray();
        int[] start = [.. Laser.Select(piece => piece.Y)];
        return Search.Path(start, rows => LaserDrops(rows, sliding), IsLaserSolved, rows => string.Join(",", rows));
    }

    public static LaserTrace TraceLaser(int[] rows)
    {
        var grid = new LaserGrid();
        foreach (var (index, piece) in Laser.Index())
        {
            grid.Place(piece.X, rows[index], piece.Dir);
        }

        return grid.Trace();
    }

    public static bool IsLaserSolved(int[] rows) => M8Game6.Solves(TraceLaser(rows));

    /// <summary>Drops that free block 0: a block, and the cells it moves (right, or up the column).</summary>
    public static List<(int Block, int Cells)>? BlocksSolution()
    {
        int[] start = [.. Blocks.Select(block => block.Axis == SlidingPiece.AlongRow ? block.X : block.Y)];
        return Search.Path(start, BlockDrops, IsFreed, cells => string.Join(",", cells));
    }

    /// <summary>Taps of game 2's pieces from the reset ring to the finished one.</summary>
    public static List<int>? RingSolution()
    {
        int[] start = [.. Enumerable.Range(1, M8Game2Move.Solution.Count)];
        return Search.Path(start, RingSlides, slots => slots.SequenceEqual(M8Game2Move.Solution), slots => string.Join(",", slots));
    }

    /// <summary>Presses of game 5's edge buttons from the start picture to the finished one, by tile number.</summary>
    public static List<int>? PictureRowsSolution(int[] start, int[] finished) =>
        Search.Path(start, cells => Enumerable.Range(0, 16).Select(button => (button, Shift(cells, button))),
            cells => cells.SequenceEqual(finished), cells => string.Concat(cells.Select(tile => (char)('a' + tile))));

    /// <summary>Pairs of tiles to swap, putting each in turn on its own slot.</summary>
    public static List<(int First, int Second)> TileSwaps(int[] start)
    {
        var key = start.ToArray();
        var swaps = new List<(int, int)>();
        for (var slot = 0; slot < key.Length; slot++)
        {
            var (belongs, standing) = (slot, Array.IndexOf(key, slot));
            if (belongs != standing)
            {
                swaps.Add((belongs, standing));
                (key[belongs], key[standing]) = (key[standing], key[belongs]);
            }
        }

        return swaps;
    }

    /// <summary>
    /// The cells to tap to turn every light off. On an even board, tapping the whole row and column of a cell switches
    /// that cell alone, so a cell is tapped when the lights of its row and column, itself once, are odd in number.
    /// </summary>
    public static List<int> LightsSolution(bool[] lit, int side)
    {
        bool Lit(int row, int column) => lit[(row * side) + column];
        return [.. Enumerable.Range(0, side * side).Where(cell =>
        {
            var (row, column) = Math.DivRem(cell, side);
            var count = Enumerable.Range(0, side).Count(other => Lit(row, other))
                + Enumerable.Range(0, side).Count(other => Lit(other, column)) - (Lit(row, column) ? 1 : 0);
            return count % 2 == 1;
        })];
    }

    private static IEnumerable<((int Piece, int Row), int[] Next)> LaserDrops(int[] rows, int[] sliding)
    {
        var board = new BlockBoard(LaserGrid.StandardSize, LaserGrid.StandardSize);
        foreach (var (index, piece) in Laser.Index())
        {
            board.Take(new BlockPlace(piece.X, rows[index], 1, 1));
        }

        foreach (var piece in sliding)
        {
            var (up, down) = board.FreeDown(new BlockPlace(Laser[piece].X, rows[piece], 1, 1));
            for (var row = rows[piece] - up; row <= rows[piece] + down; row++)
            {
                if (row != rows[piece])
                {
                    var next = rows.ToArray();
                    next[piece] = row;
                    yield return ((piece, row), next);
                }
            }
        }
    }

    private static BlockPlace PlaceOf(int block, int at) => Blocks[block] is var (x, y, width, height, axis)
        ? axis == SlidingPiece.AlongRow ? new BlockPlace(at, y, width, height) : new BlockPlace(x, at, width, height)
        : default;

    private static bool IsFreed(int[] cells) => (cells[0], Blocks[0].Y) == BlocksExit;

    private static IEnumerable<((int Block, int Cells), int[] Next)> BlockDrops(int[] cells)
    {
        var board = new BlockBoard(BlocksSide, BlocksSide);
        foreach (var block in Enumerable.Range(0, Blocks.Length))
        {
            board.Take(PlaceOf(block, cells[block]));
        }

        foreach (var block in Enumerable.Range(0, Blocks.Length))
        {
            var place = PlaceOf(block, cells[block]);
            var along = Blocks[block].Axis == SlidingPiece.AlongRow;
            var (before, after) = along ? board.FreeAcross(place) : board.FreeDown(place);
            for (var by = -before; by <= after; by++)
            {
                if (by != 0)
                {
                    var next = cells.ToArray();
                    next[block] += by;

                    // Up the column is a smaller row, and a drop up counts as cells moved up.
                    yield return ((block, along ? by : -by), next);
                }
            }
        }
    }

    private static IEnumerable<(int Piece, int[] Next)> RingSlides(int[] slots)
    {
        var empty = Enumerable.Range(0, 8).Last(slot => !slots.Contains(slot));
        foreach (var (piece, slot) in slots.Index().Where(pair => M8Game2Move.IsJoined(empty, pair.Item)))
        {
            var next = slots.ToArray();
            next[piece] = empty;
            yield return (piece, next);
        }
    }

    private static int[] Shift(int[] cells, int button)
    {
        var next = cells.ToArray();
        M8Game5.Shift(next, button);
        return next;
    }
}
