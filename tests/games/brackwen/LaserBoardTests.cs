using Velmora.Kit;

namespace Velmora.Tests.BrackwenGame;

/// <summary>The hall's laser board, as STORY.md draws it, is solved by moving its five loose pieces, and not before.</summary>
public sealed class LaserBoardTests
{
    /// <summary>Rows from the top. Capitals are the pieces that slide in their column; lower case are fixed.</summary>
    private static readonly string[] Start =
    [
        "rdldz..",
        "B.u..y.",
        "....d.A",
        "....lu.",
        ".D.....",
        "..C....",
        "ur.Rylu",
    ];

    /// <summary>The loose pieces in the order of the board's triggers that the solved picture moves: 0, 7, 10, 16, 17.</summary>
    private static readonly char[] Loose = ['A', 'B', 'R', 'C', 'D'];

    private static readonly Dictionary<char, LaserType> Directions = new()
    {
        ['A'] = LaserType.Left,
        ['B'] = LaserType.RightUp,
        ['R'] = LaserType.Receive,
        ['C'] = LaserType.Down,
        ['D'] = LaserType.Up,
        ['d'] = LaserType.Down,
        ['u'] = LaserType.Up,
        ['r'] = LaserType.Right,
        ['l'] = LaserType.Left,
        ['y'] = LaserType.LeftUp,
        ['z'] = LaserType.LeftDown,
    };

    [Fact]
    public void TheBoardHasTheRightPiecesAndStartsUnsolved()
    {
        Assert.Equal(20, Start.Sum(row => row.Count(cell => cell != '.')));
        Assert.Equal('.', Start[0][LaserGrid.StandardSize - 1]);
        Assert.False(IsSolved(Rows(Start)));
    }

    [Fact]
    public void ASearchOverTheLoosePiecesFindsTheSolvedBoard()
    {
        var start = Rows(Start);
        var seen = new HashSet<string> { Key(start) };
        var queue = new Queue<(int[] Rows, int Moves)>([(start, 0)]);
        int? fewest = null;
        while (queue.Count > 0 && fewest is null)
        {
            var (rows, moves) = queue.Dequeue();
            if (IsSolved(rows))
            {
                fewest = moves;
                Assert.Equal([5, 5, 2], rows[..3]);
                break;
            }

            foreach (var next in Moves(rows).Where(next => seen.Add(Key(next))))
            {
                queue.Enqueue((next, moves + 1));
            }
        }

        Assert.Equal(5, fewest);
    }

    /// <summary>The row of each loose piece.</summary>
    private static int[] Rows(string[] board) =>
        [.. Loose.Select(piece => Array.FindIndex(board, row => row.Contains(piece)))];

    private static int ColumnOf(char piece) => Start.Select(row => row.IndexOf(piece)).Single(column => column >= 0);

    private static string Key(int[] rows) => string.Join(",", rows);

    /// <summary>Each loose piece dropped anywhere along the free run of its column.</summary>
    private static IEnumerable<int[]> Moves(int[] rows)
    {
        for (var i = 0; i < Loose.Length; i++)
        {
            var column = ColumnOf(Loose[i]);
            foreach (var step in new[] { -1, 1 })
            {
                for (var row = rows[i] + step; row is >= 0 and < LaserGrid.StandardSize && IsFree(rows, column, row); row += step)
                {
                    var next = (int[])rows.Clone();
                    next[i] = row;
                    yield return next;
                }
            }
        }
    }

    private static bool IsFree(int[] rows, int column, int row)
    {
        var fixedHere = Start[row][column] is var cell && cell != '.' && !Loose.Contains(cell);
        var looseHere = Loose.Index().Any(piece => ColumnOf(piece.Item) == column && rows[piece.Index] == row);
        return !fixedHere && !looseHere;
    }

    private static bool IsSolved(int[] rows)
    {
        var grid = new LaserGrid();
        for (var y = 0; y < LaserGrid.StandardSize; y++)
        {
            for (var x = 0; x < LaserGrid.StandardSize; x++)
            {
                if (Start[y][x] is var cell && cell != '.' && !Loose.Contains(cell))
                {
                    grid.Place(x, y, Directions[cell]);
                }
            }
        }

        foreach (var (index, piece) in Loose.Index())
        {
            grid.Place(ColumnOf(piece), rows[index], Directions[piece]);
        }

        var trace = grid.Trace();
        return trace.Received && trace.IsLit(0, 5) && trace.IsLit(1, 4);
    }
}
