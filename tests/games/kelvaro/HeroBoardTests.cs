/*
 * Checks HeroBoard's stepping rules against the layouts in the game's own templates, and searches
 * those layouts for the fox's shortest way to HeroBoard.Exit. Layouts plays the titles once and
 * keeps both layouts as plain tuples for the whole class. Two helpers turn tuples into boards:
 * Laid returns a fresh board after asserting that the layout fits it, while BoardOf marks the
 * cells of any position that the search reaches. In a board's Cells, true means free. The fox has
 * to stay at index 0 of a layout, because the search looks for it there.
 */
using kelvaro;

namespace Velmora.Tests.KelvaroGame;

/// <summary>The block board's rules, and the box's start layout solved by search.</summary>
public sealed class HeroBoardTests
{
    /// <summary>The pieces of the red box and of the extra board, as their templates lay them: type, column, row; the fox first.</summary>
    private static readonly Lazy<((int Type, int X, int Y)[] Box, (int Type, int X, int Y)[] Extra)> Layouts = new(() => Task.Run(() =>
    {
        using var play = new TestPlay("kelvaro").Start().Play("titles");
        var stage = new Node("stage");
        var box = AssetBundleManager.LoadTemplate("M4Box")!.Instantiate(stage).Require<M4Box>();
        var extra = AssetBundleManager.LoadTemplate("Mission15")!.Instantiate(stage).Require<Mission15>();
        // Layout copies the values into arrays here, before the using disposes the play, so later
        // tests need no live nodes.
        return (Layout(box.Node, box.m_WarlordHero), Layout(extra.Node, extra.m_WarlordHero));
    }).GetAwaiter().GetResult());

    private static (int Type, int X, int Y)[] BoxLayout => Layouts.Value.Box;

    private static (int Type, int X, int Y)[] ExtraLayout => Layouts.Value.Extra;

    [Fact]
    public void TheBoxLayoutFillsAllButTheTwoBottomMiddleCellsAndItsFoxReachesTheExitIn29Moves()
    {
        // Equal counts before and after Distinct prove that no two pieces overlap.
        var taken = BoxLayout.SelectMany(Cells).ToList();
        Assert.Equal(taken.Count, taken.Distinct().Count());
        Assert.Equal(18, taken.Count);
        Assert.DoesNotContain((1, 4), taken);
        Assert.DoesNotContain((2, 4), taken);

        Assert.Equal(29, ShortestEscape(BoxLayout));
    }

    [Fact]
    public void TheExtraBoardIsLaidOtherwiseAndItsFoxReachesTheExitIn18Moves()
    {
        // Called for its assertion alone: the extra layout must leave the same two cells free as
        // the box does.
        Laid(ExtraLayout);
        // Index 0 is the fox, so two layouts that differ merely in their other pieces would fail
        // here.
        Assert.NotEqual(BoxLayout[0], ExtraLayout[0]);
        Assert.Equal(18, ShortestEscape(ExtraLayout));
    }

    [Theory]
    [InlineData(3, 0, 0, HeroMove.Down, false)]   // the upright below it
    [InlineData(3, 0, 0, HeroMove.Left, false)]   // the board's edge
    [InlineData(2, 1, 3, HeroMove.Down, true)]    // into the two free cells
    [InlineData(3, 0, 4, HeroMove.Right, true)]
    [InlineData(1, 1, 1, HeroMove.Down, false)]   // the fox, with the lying piece under it
    [InlineData(3, 3, 4, HeroMove.Up, false)]
    public void APieceStepsOnlyIntoFreeCellsOnTheBoard(int type, int x, int y, HeroMove move, bool opens)
    {
        var board = Laid(BoxLayout);
        Assert.Equal(opens, board.CanMove(type, x, y, move));
    }

    [Fact]
    public void AMoveFreesWhatThePieceLeavesAndTakesWhatItEnters()
    {
        var board = Laid(BoxLayout);
        // The lying piece covers (1, 3) and (2, 3), and one step down puts it on (1, 4) and (2,
        // 4). That clears the row which the fox at (1, 1) needs, the same step that the theory
        // above finds blocked.
        Assert.Equal((1, 4), board.Move(2, 1, 3, HeroMove.Down));
        Assert.True(board.Cells[1, 3] && board.Cells[2, 3]);
        Assert.False(board.Cells[1, 4] || board.Cells[2, 4]);
        Assert.True(board.CanMove(1, 1, 1, HeroMove.Down));
    }

    /// <summary>
    /// False sorts before true, so the fox comes first and the others keep their order in the
    /// hierarchy. Inactive pieces count too, or their cells would look free.
    /// </summary>
    private static (int Type, int X, int Y)[] Layout(Node board, HeroChess fox) =>
        [.. board.GetComponentsInChildren<HeroChess>(includeInactive: true).OrderBy(piece => piece != fox).Select(piece => (piece.m_Type, piece.m_NowPosX, piece.m_NowPosY))];

    private static IEnumerable<(int X, int Y)> Cells((int Type, int X, int Y) piece)
    {
        var (width, height) = HeroBoard.SizeOf(piece.Type);
        for (var column = 0; column < width; column++)
        {
            for (var row = 0; row < height; row++)
            {
                yield return (piece.X + column, piece.Y + row);
            }
        }
    }

    // A fresh board has only the two bottom middle cells free; every other cell is under a piece of the layout.
    private static HeroBoard Laid((int Type, int X, int Y)[] layout)
    {
        // HeroBoard takes no layout, so its built-in free cells are right for these pieces only if
        // the assertion below holds.
        var board = new HeroBoard();
        var free = Enumerable.Range(0, HeroBoard.Columns)
            .SelectMany(x => Enumerable.Range(0, HeroBoard.Rows).Select(y => (x, y)))
            .Except(layout.SelectMany(Cells));
        Assert.Equal<(int, int)>([(1, 4), (2, 4)], [.. free.Order()]);
        return board;
    }

    /// <summary>Breadth first over layouts, with pieces of one type counted alike.</summary>
    private static int ShortestEscape((int Type, int X, int Y)[] start)
    {
        // The fox keeps its place at the front and the rest are sorted, so two pieces of type 3
        // that trade (0, 4) and (3, 4) give the same key. Without this the search would go through
        // the same position once for every such exchange.
        static string KeyOf((int Type, int X, int Y)[] pieces) =>
            string.Join(';', pieces.Take(1).Concat(pieces.Skip(1).Order()));

        var seen = new HashSet<string> { KeyOf(start) };
        var frontier = new List<(int Type, int X, int Y)[]> { start };
        // Each round holds the positions first reached after that many single steps, so the first
        // round with the fox on the exit gives the minimum. A start already on the exit gives 0.
        for (var moves = 0; frontier.Count > 0; moves++)
        {
            if (frontier.Any(pieces => (pieces[0].X, pieces[0].Y) == HeroBoard.Exit))
            {
                return moves;
            }

            var next = new List<(int Type, int X, int Y)[]>();
            foreach (var pieces in frontier)
            {
                var board = BoardOf(pieces);
                foreach (var (index, piece) in pieces.Index())
                {
                    foreach (var move in Enum.GetValues<HeroMove>().Where(move => board.CanMove(piece.Type, piece.X, piece.Y, move)))
                    {
                        var after = pieces.ToArray();
                        // Move changes the board it is called on, so it gets a board of its own;
                        // the shared one must keep showing the position before the step for the
                        // remaining CanMove checks.
                        var (x, y) = BoardOf(pieces).Move(piece.Type, piece.X, piece.Y, move);
                        after[index] = (piece.Type, x, y);
                        if (seen.Add(KeyOf(after)))
                        {
                            next.Add(after);
                        }
                    }
                }
            }

            frontier = next;
        }

        // The frontier ran empty: every reachable position was seen and none had the fox on the
        // exit.
        return -1;
    }

    private static HeroBoard BoardOf((int Type, int X, int Y)[] pieces)
    {
        var board = new HeroBoard();
        // A new board starts with these two cells free, but in a searched position a piece may
        // stand there. They are closed first, and the loop then opens what the pieces leave
        // uncovered.
        board.Cells[1, 4] = board.Cells[2, 4] = false;
        var free = Enumerable.Range(0, HeroBoard.Columns)
            .SelectMany(x => Enumerable.Range(0, HeroBoard.Rows).Select(y => (x, y)))
            .Except(pieces.SelectMany(Cells));
        foreach (var (x, y) in free)
        {
            board.Cells[x, y] = true;
        }

        return board;
    }
}
