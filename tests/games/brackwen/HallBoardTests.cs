/*
 * Proves three boards solvable from layouts written out here, without running the game's own code.
 * The sliding blocks and the ring are searched breadth first, with each position turned into a
 * comma-joined string so that none is queued twice. The lights are solved as linear equations by
 * `SolveLights`, and the taps it finds are then replayed on a board as a separate check.
 */
namespace Velmora.Tests.BrackwenGame;

/// <summary>The game hall's sliding blocks and lights, as STORY.md gives them, can be solved.</summary>
public sealed class HallBoardTests
{
    private const int Size = 6;

    /// <summary>The blocks: name, corner column and row, length, and whether it slides along its row.</summary>
    private static readonly (char Name, int X, int Y, int Length, bool Across)[] Blocks =
    [
        ('X', 1, 2, 2, true), ('A', 0, 0, 2, true), ('B', 3, 0, 3, false), ('C', 5, 0, 2, false), ('F', 0, 3, 2, false),
        ('G', 2, 3, 2, true), ('H', 3, 4, 2, true), ('I', 3, 5, 2, true), ('E', 0, 5, 3, true),
    ];

    /// <summary>The cells that the lights game lights at its start, row by row.</summary>
    private static readonly int[] LitAtStart = [0, 1, 6, 7, 8, 9, 11, 13, 16, 19, 22, 25, 28, 32, 33, 35];

    [Fact]
    public void TheRedBlockReachesTheExitInFiveMoves()
    {
        // A position holds one number for each block, its column if it slides across and its row
        // otherwise, since the other coordinate cannot change. The start is 1,0,0,0,3,2,3,3,0, in
        // the order of `Blocks`.
        var start = Blocks.Select(block => block.Across ? block.X : block.Y).ToArray();
        var seen = new HashSet<string> { string.Join(",", start) };
        var queue = new Queue<(int[] Places, int Moves)>([(start, 0)]);
        int? fewest = null;
        while (queue.Count > 0)
        {
            var (places, moves) = queue.Dequeue();
            // Block X comes first in `Blocks` and is two cells long, so at column 4 it fills
            // columns 4 and 5 and touches the right edge.
            if (places[0] == Size - 2)
            {
                fewest = moves;
                break;
            }

            // Positions are marked as seen when queued, not when taken out. As the queue is first
            // in, first out, the first solved position taken out has the fewest moves; a slide of
            // several cells counts as one.
            foreach (var next in Slides(places).Where(next => seen.Add(string.Join(",", next))))
            {
                queue.Enqueue((next, moves + 1));
            }
        }

        Assert.True(Blocks.Length <= 11);
        Assert.Equal(5, fewest);
    }

    /// <summary>For each empty slot of the ring game, the slots whose piece may move into it; slot 0 is the middle.</summary>
    private static readonly int[][] RingMoves =
        [[1, 2, 3, 4, 5, 7], [0, 2], [0, 1, 3], [0, 2, 4], [0, 3, 5], [0, 4, 6], [5, 7], [0, 6]];

    [Fact]
    public void TheRingsPiecesReachTheirPlaces()
    {
        // Index is the piece less one and value is its slot, so piece 4 must end in slot 7.
        int[] solved = [1, 3, 2, 7, 6, 4, 5];
        var start = Enumerable.Range(1, 7).ToArray();
        var seen = new HashSet<string> { string.Join(",", start) };
        var queue = new Queue<int[]>([start]);
        while (queue.Count > 0 && !seen.Contains(string.Join(",", solved)))
        {
            var slots = queue.Dequeue();
            // Seven pieces on eight slots leave just one empty; `Single` throws if a bad move ever
            // put two pieces together. At the start slot 0 is empty, so the pieces on 1, 2, 3, 4,
            // 5 and 7 may move, but not the one on 6.
            var empty = Enumerable.Range(0, 8).Except(slots).Single();
            foreach (var from in RingMoves[empty])
            {
                var next = Array.ConvertAll(slots, slot => slot == from ? empty : slot);
                if (seen.Add(string.Join(",", next)))
                {
                    queue.Enqueue(next);
                }
            }
        }

        Assert.Contains(string.Join(",", solved), seen);
    }

    [Fact]
    public void TheLightsCanAllBeTurnedOff()
    {
        var taps = SolveLights();
        var board = new bool[Size * Size];
        Array.ForEach(LitAtStart, cell => board[cell] = true);

        // The taps can go in any order, because flipping a cell twice undoes it whatever happens
        // in between.
        foreach (var cell in Enumerable.Range(0, Size * Size).Where(cell => taps[cell]))
        {
            foreach (var toggled in Toggled(cell))
            {
                board[toggled] = !board[toggled];
            }
        }

        Assert.DoesNotContain(true, board);
    }

    private static IEnumerable<int[]> Slides(int[] places)
    {
        for (var i = 0; i < Blocks.Length; i++)
        {
            foreach (var step in new[] { -1, 1 })
            {
                // The walk ends at the first place that does not fit, so a block cannot jump over
                // another. Each stop on the way is yielded as a move of its own, in a fresh copy
                // that leaves `places` as it was.
                for (var place = places[i] + step; Fits(places, i, place); place += step)
                {
                    var next = (int[])places.Clone();
                    next[i] = place;
                    yield return next;
                }
            }
        }
    }

    /// <summary>Whether block i can stand here with the others where they are. Slides step a cell at a time.</summary>
    private static bool Fits(int[] places, int i, int place)
    {
        if (place < 0 || place + Blocks[i].Length > Size)
        {
            return false;
        }

        var mine = Cells(i, place).ToHashSet();
        var others = Enumerable.Range(0, Blocks.Length).Where(other => other != i);
        return others.All(other => !Cells(other, places[other]).Any(mine.Contains));
    }

    private static IEnumerable<(int X, int Y)> Cells(int i, int place)
    {
        var block = Blocks[i];
        return Enumerable.Range(place, block.Length).Select(along => block.Across ? (along, block.Y) : (block.X, along));
    }

    /// <summary>A tap on a cell flips its whole row and its whole column, itself once.</summary>
    private static IEnumerable<int> Toggled(int cell)
    {
        // Cell 8 is row 1, column 2: it flips 6 to 11 and 2, 8, 14, 20, 26 and 32, eleven cells in
        // all.
        var (row, column) = (cell / Size, cell % Size);
        return Enumerable.Range(0, Size * Size).Where(other => other / Size == row || other % Size == column);
    }

    /// <summary>Which cells to tap, by elimination over the two-element field.</summary>
    private static bool[] SolveLights()
    {
        // Each row is the equation of one light: which taps flip it, then in the extra last column
        // whether it starts lit. The taps chosen must flip a lit cell an odd number of times and a
        // dark one an even number.
        const int n = Size * Size;
        var rows = new bool[n][];
        for (var target = 0; target < n; target++)
        {
            rows[target] = new bool[n + 1];
            for (var tap = 0; tap < n; tap++)
            {
                rows[target][tap] = Toggled(tap).Contains(target);
            }

            rows[target][n] = LitAtStart.Contains(target);
        }

        for (var column = 0; column < n; column++)
        {
            // The search starts at row `column` because the rows above are already pivots for
            // earlier columns.
            var pivot = Array.FindIndex(rows, column, row => row[column]);
            Assert.True(pivot >= 0, "the taps cannot reach every light");
            (rows[column], rows[pivot]) = (rows[pivot], rows[column]);
            for (var other = 0; other < n; other++)
            {
                if (other != column && rows[other][column])
                {
                    // Exclusive or is addition in this field. Starting at `column` is enough,
                    // since the pivot row is already clear to the left of it.
                    for (var k = column; k <= n; k++)
                    {
                        rows[other][k] ^= rows[column][k];
                    }
                }
            }
        }

        // Each row now holds a single tap, its own, so the last column says whether that cell is
        // tapped.
        return [.. rows.Select(row => row[n])];
    }
}
