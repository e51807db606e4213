/*
 * Plays the jewel table on a lock bench, with boards dealt from a fixed seed so that each run
 * repeats. Cells are numbered row by row from 0 to 35, and tests tap or drag them by that number.
 * Helpers copy the board into an array of kinds and work out on the copy which swaps make a line,
 * independently of the game's own matching. Other tests paint chosen cells with a kind of their
 * own and call the matching directly. The board must be idle before it is read or played again.
 */
using Velmora.Tests.Kit.Locks;
using Wendmark;
using static Velmora.Tests.Kit.Locks.LockCases;

namespace Velmora.Tests.Wendmark;

/// <summary>The garden game table: jewels matched in lines, and the head walking its path over the cleared cells.</summary>
public sealed class JewelMazeTests : IDisposable
{
    private const int Size = 6;
    private const int Kinds = 5;
    private const float SwapSeconds = 0.7f;
    /// <summary>
    /// Bounds the play loop, so a board that cannot be finished fails the test instead of hanging
    /// it.
    /// </summary>
    private const int MostMoves = 400;
    /// <summary>The maze's way from its start to its exit, as the lawn sets it.</summary>
    private static readonly Lazy<int[]> Way = new(() => WendmarkContent.Read<JewelsMazeLock, int[]>(2, "WMLawn", l => l.m_key));

    private static int[] Path => Way.Value;

    private readonly LockBench _bench = new();

    public void Dispose() => _bench.Dispose();

    [Fact]
    public void TheTableIsPlayedFromItsStartToTheExitAndRestoredAndSkipped() =>
        ResetSolveRestoreSkip(_bench, "jewels", Make<JewelsMazeLock>(0, SetUpMaze), PlayToTheEnd, StrayLine);

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    [InlineData(5)]
    [InlineData(6)]
    [InlineData(8)]
    [InlineData(9)]
    [InlineData(10)]
    [InlineData(11)]
    [InlineData(12)]
    public void EverySeededBoardCanBePlayedThrough(int seed)
    {
        var maze = _bench.Lock<JewelsMazeLock>("jewels", 0, (lockOf, bench) => SetUpMaze(lockOf, bench, seed));

        PlayToTheEnd(_bench, maze);
        _bench.Wait(0.6f);

        Assert.True(maze.IsSolved);
        // The key index is a position in the path, so its last value is one less than the path's
        // length.
        Assert.Equal(Path.Length - 1, maze.m_keyIndex);
        Assert.Equal(maze.m_headBgColorImage[1].Node.LocalPosition, maze.m_headImage.Node.LocalPosition);
    }

    // A dealt board holds no line, but always a swap that makes one, so the reset that costs the lantern's walk is never
    // the only way on from a new board.
    [Fact]
    public void EveryDealtBoardOffersASwapThatMakesALine()
    {
        var dead = new List<int>();
        for (var seed = 100; seed < 160; seed++)
        {
            // Each seed gets a bench of its own, disposed before the next, so no board is left
            // behind in a later one.
            using var bench = new LockBench();
            var maze = bench.Lock<JewelsMazeLock>("jewels", 0, (lockOf, setUp) => SetUpMaze(lockOf, setUp, seed));
            var kinds = Kinds2D(maze.m_manager);
            if (!Swaps().Any(swap => MakesLine(kinds, swap)))
            {
                dead.Add(seed);
            }
        }

        Assert.Empty(dead);
    }

    // After every fall the board is judged again and the choice let go; at rest that finds no line and must make nothing.
    [Fact]
    public void JudgingABoardAtRestMakesNothing()
    {
        var maze = _bench.Lock<JewelsMazeLock>("jewels", 0, SetUpMaze);
        var board = maze.m_manager;
        var kinds = Kinds2D(board);
        // A first round outside the measurement takes any one-time allocations, so that the count
        // below covers only the repeated work.
        board.ReMatchGameBorad();
        board.m_jewelsManager.ClearSelection(board);

        var before = GC.GetAllocatedBytesForCurrentThread();
        board.ReMatchGameBorad();
        board.m_jewelsManager.ClearSelection(board);

        // This must come before the next snapshot, which itself allocates on this thread.
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        Assert.Equal(kinds, Kinds2D(board));
        Assert.True(board.IsIdle);
    }

    [Fact]
    public void CellsApartOrTappedTwiceAreLetGoWithoutASwap()
    {
        var maze = _bench.Lock<JewelsMazeLock>("jewels", 0, SetUpMaze);
        var board = maze.m_manager;
        var before = Kinds2D(board);

        // Cells 0 and 2 share a row but have one between them, and 7 twice is the same cell;
        // neither pair is a swap.
        TapCells(0, 2);
        Assert.Null(board.m_jewelsManager.lastSelected);
        TapCells(7, 7);
        Assert.Null(board.m_jewelsManager.lastSelected);
        _bench.Wait(SwapSeconds);

        Assert.Equal(before, Kinds2D(board));
        Assert.DoesNotContain(Cells(board), cell => cell.isSelected);
    }

    // A drag towards a neighbour swaps the two as two taps would; a drag off the board swaps nothing.
    [Fact]
    public void ADragTowardsANeighbourSwapsWithIt()
    {
        var maze = _bench.Lock<JewelsMazeLock>("jewels", 0, SetUpMaze);
        var board = maze.m_manager;
        var pair = Swaps().First(swap => MakesLine(Kinds2D(board), swap) && Selectable(board, swap));
        var before = Kinds2D(board);
        // Swaps list the lower cell first: a difference of 1 is the neighbour to the right,
        // otherwise B lies one row below, which is negative y.
        var along = pair.B - pair.A == 1 ? new Vector2(60, 0) : new Vector2(0, -60);

        _bench.Drag(_bench.Named($"jewel-{pair.A}"), along);
        _bench.Wait(0.3f);

        // Read 0.3 seconds in, when the jewels have changed places but the line has not yet been
        // refilled.
        Assert.Equal(before[pair.B], Kinds2D(board)[pair.A]);
        WaitIdle(board);
        var edge = _bench.Named("jewel-0");
        before = Kinds2D(board);
        // Cell 0 is in the first column, so a drag to the left has no neighbour to swap with.
        _bench.Drag(edge, new Vector2(-60, 0));
        _bench.Wait(1);
        Assert.Equal(before, Kinds2D(board));
    }

    [Fact]
    public void ASwapThatMakesNoLineGoesBack()
    {
        var maze = _bench.Lock<JewelsMazeLock>("jewels", 0, SetUpMaze);
        var board = maze.m_manager;
        var pair = Swaps().First(swap => !MakesLine(Kinds2D(board), swap));
        var before = Kinds2D(board);

        TapCells(pair.A, pair.B);
        _bench.Wait(0.3f);
        // While the swap is still running or turning back, the board takes no new choice.
        Assert.False(board.canSelect);
        _bench.Wait(1);

        Assert.Equal(before, Kinds2D(board));
        Assert.True(board.IsIdle);
    }

    [Fact]
    public void ACrossClearsBothLinesAndTheirSharedJewelOnce()
    {
        var maze = _bench.Lock<JewelsMazeLock>("jewels", 0, SetUpMaze);
        var board = maze.m_manager;
        // Three cells along the top row and three down the first column share the corner, which
        // gives 3 + 3 - 1 = 5 jewels.
        Paint(board, (0, 0), (0, 1), (0, 2), (1, 0), (2, 0));

        Assert.True(board.MatchJewel(CellAt(board, 0)));

        Assert.Equal(5, board.needRemoveJewels.Count);
        Assert.Equal(5, board.needRemoveJewels.Distinct().Count());
    }

    // A jewel that falls into line with two others clears them without a swap.
    [Fact]
    public void ALineMadeByAFallingJewelIsClearedToo()
    {
        var maze = _bench.Lock<JewelsMazeLock>("jewels", 0, SetUpMaze);
        var board = maze.m_manager;
        Paint(board, (3, 0), (3, 1), (3, 2));
        // Once the three odd jewels of row 3 are cleared, the one at (2, 2) drops to (3, 2) and
        // lines up with (3, 3) and (3, 4).
        Paint(board, "fallen", (2, 2), (3, 3), (3, 4));

        Assert.True(board.MatchJewel(CellAt(board, 18)));
        board.RemoveJewel();
        WaitIdle(board);

        Assert.DoesNotContain("fallen", Kinds2D(board));
    }

    [Fact]
    public void ALineAlongThePathCarriesTheHeadOverEachOfItsCells()
    {
        var maze = _bench.Lock<JewelsMazeLock>("jewels", 0, SetUpMaze);
        var board = maze.m_manager;
        maze.m_keyIndex = 0;
        // The line is five long, but the head goes only as far as column 4, entry 3, where the
        // path turns up; column 5 is off its way.
        Paint(board, (4, 1), (4, 2), (4, 3), (4, 4), (4, 5));

        board.MatchJewel(CellAt(board, 27));
        // The index moves on as soon as the match is judged, before any jewel is removed; the
        // head's picture catches up during the wait below.
        Assert.Equal(3, maze.m_keyIndex);
        board.RemoveJewel();
        Assert.True(CellAt(board, 28).m_noMove);
        _bench.Wait(4);

        Assert.Equal(board.GetMapJewelPosition(28), maze.m_headImage.Node.LocalPosition);
        // The head now stands on cell 28, so a tap there must not select it.
        TapCells(28);
        Assert.False(CellAt(board, 28).isSelected);
    }

    // From entries 3 and 5 the path turns up, so a line is walked from its lower end.
    [Fact]
    public void AnUpwardLineIsWalkedFromItsLowerEnd()
    {
        var maze = _bench.Lock<JewelsMazeLock>("jewels", 0, SetUpMaze);
        var board = maze.m_manager;
        maze.m_keyIndex = 3;
        // The head is at entry 3, cell 28, and the painted cells above it are entries 4 to 7: 22,
        // 16, 10 and 4.
        Paint(board, (0, 4), (1, 4), (2, 4), (3, 4));

        board.MatchJewel(CellAt(board, 22));

        Assert.Equal(7, maze.m_keyIndex);
    }

    [Fact]
    public void AResetWaitsForTheBoardToComeToRest()
    {
        var maze = _bench.Lock<JewelsMazeLock>("jewels", 0, SetUpMaze);
        var board = maze.m_manager;
        var pair = Swaps().First(swap => MakesLine(Kinds2D(board), swap));
        var first = board.jewelObjects[0, 0];

        TapCells(pair.A, pair.B);
        _bench.Wait(0.6f);
        // Called 0.6 seconds into a swap, the reset must leave the board's objects as they are.
        _bench.Game.Reset!.Invoke();
        Assert.Same(first, board.jewelObjects[0, 0]);
        WaitIdle(board);

        _bench.Game.Reset!.Invoke();
        _bench.Wait(0.1f);
        Assert.NotSame(first, board.jewelObjects[0, 0]);
        // The index returns to -1, before the path's first entry, at once; the head's picture
        // needs the further second to get home.
        Assert.Equal(-1, maze.m_keyIndex);
        _bench.Wait(1);
        Assert.Equal(maze.m_handInitPoint, maze.m_headImage.Node.LocalPosition);
    }

    /// <summary>
    /// Makes one line without regard to the path, as the disturbance that the shared reset, solve,
    /// restore and skip check asks for.
    /// </summary>
    private static void StrayLine(LockBench bench, Velmora.Kit.Locks.LockBase puzzle)
    {
        var board = ((JewelsMazeLock)puzzle).m_manager;
        var pair = Swaps().First(swap => MakesLine(Kinds2D(board), swap));
        bench.Tap(bench.Named($"jewel-{pair.A}"));
        bench.Tap(bench.Named($"jewel-{pair.B}"));
        WaitIdle(bench, board);
    }

    // Plays as a player would: a swap that clears the head's next cell, else any swap that makes a line, else a new board.
    private static void PlayToTheEnd(LockBench bench, Velmora.Kit.Locks.LockBase puzzle)
    {
        var maze = (JewelsMazeLock)puzzle;
        var board = maze.m_manager;
        // A reset uses up one of the allowed moves too, since it goes on through the same loop.
        for (var move = 0; move < MostMoves && !maze.m_LockOpend; move++)
        {
            WaitIdle(bench, board);
            // Waiting also ends when the lock opens, which can happen while the last line is still
            // being cleared.
            if (maze.m_LockOpend)
            {
                break;
            }

            var kinds = Kinds2D(board);
            // At rest only the head's cell may be without a jewel; a hole anywhere else means that
            // the refill went wrong.
            Assert.All(Enumerable.Range(0, Size * Size).Where(cell => cell != maze.HeadCell), cell => Assert.NotNull(kinds[cell]));
            // The candidates below are cast to a nullable pair so that finding none gives null; a
            // plain pair would give (0, 0), which looks like a swap.
            var swaps = Swaps().Where(swap => Selectable(board, swap)).ToList();
            (int A, int B)? pick = swaps.Where(swap => MakesLine(kinds, swap, maze.NextCell)).Select(swap => ((int, int)?)swap).FirstOrDefault()
                ?? swaps.Where(swap => MakesLine(kinds, swap)).Select(swap => ((int, int)?)swap).FirstOrDefault();
            if (pick is not { } swap)
            {
                bench.Game.Reset!.Invoke();
                bench.Wait(1);
                continue;
            }

            bench.Tap(bench.Named($"jewel-{swap.A}"));
            bench.Tap(bench.Named($"jewel-{swap.B}"));
            bench.Wait(SwapSeconds);
        }

        WaitIdle(bench, board);
    }

    private static bool Selectable(JewelsMazeManager board, (int A, int B) swap) =>
        !CellAt(board, swap.A).m_noMove && !CellAt(board, swap.B).m_noMove;

    /// <summary>
    /// Lists each pair of neighbours once, by looking only right and down: cell 0 gives (0, 1) and
    /// (0, 6), cell 35 gives none. That makes 30 pairs across and 30 down.
    /// </summary>
    private static IEnumerable<(int A, int B)> Swaps()
    {
        for (var cell = 0; cell < Size * Size; cell++)
        {
            if (cell % Size < Size - 1)
            {
                yield return (cell, cell + 1);
            }

            if (cell / Size < Size - 1)
            {
                yield return (cell, cell + Size);
            }
        }
    }

    // Whether the swap makes a line through either cell, and when a cell is given, a line over it.
    private static bool MakesLine(string?[] kinds, (int A, int B) swap, int over = -1)
    {
        // The swap is tried on a copy, so one snapshot can serve for every candidate.
        var after = (string?[])kinds.Clone();
        (after[swap.A], after[swap.B]) = (after[swap.B], after[swap.A]);
        return new[] { swap.A, swap.B }.Any(cell => LinesThrough(after, cell).Any(line => over < 0 || line.Contains(over)));
    }

    /// <summary>
    /// Collects the run of equal kinds through a cell, along its row and then its column, and
    /// returns those of three or more. If 13, 14, 15 and 16 are alike, cell 14 gives 14, 15, 16,
    /// 13: the cell itself, then one way, then the other.
    /// </summary>
    private static IEnumerable<List<int>> LinesThrough(string?[] kinds, int cell)
    {
        foreach (var (row, column) in new[] { (0, 1), (1, 0) })
        {
            List<int> line = [cell];
            foreach (var sign in new[] { 1, -1 })
            {
                var (r, c) = (cell / Size, cell % Size);
                for (var at = 1; ; at++)
                {
                    var (nr, nc) = (r + (sign * row * at), c + (sign * column * at));
                    // The bounds are tested on row and column before the array is read, so a run
                    // cannot wrap from the end of one row into the next. An empty cell stops at
                    // once and never forms a line.
                    if (nr is < 0 or >= Size || nc is < 0 or >= Size || kinds[cell] == null || kinds[(nr * Size) + nc] != kinds[cell])
                    {
                        break;
                    }

                    line.Add((nr * Size) + nc);
                }
            }

            if (line.Count >= 3)
            {
                yield return line;
            }
        }
    }

    /// <summary>
    /// Takes a fresh array indexed by cell number, with null where no jewel lies, so an earlier
    /// snapshot stays unchanged while the board moves on.
    /// </summary>
    private static string?[] Kinds2D(JewelsMazeManager board) =>
        [.. Enumerable.Range(0, Size * Size).Select(cell => board.JewelAt(cell / Size, cell % Size)?.Kind)];

    private static IEnumerable<Jewel> Cells(JewelsMazeManager board) =>
        Enumerable.Range(0, Size * Size).Select(cell => CellAt(board, cell));

    private static Jewel CellAt(JewelsMazeManager board, int cell) => board.jewelObjects[cell / Size, cell % Size]!.GetComponent<Jewel>()!;

    // Gives the listed cells one kind of their own, unlike every other jewel.
    private static void Paint(JewelsMazeManager board, params (int Row, int Column)[] cells) => Paint(board, "odd", cells);

    private static void Paint(JewelsMazeManager board, string kind, params (int Row, int Column)[] cells)
    {
        // A jewel's kind follows the name of its sprite, so one new sprite shared by the cells
        // makes them match each other and nothing else.
        var odd = new Sprite(kind, board.jewelSprites[0].Texture);
        foreach (var (row, column) in cells)
        {
            board.JewelAt(row, column)!.GetComponent<Image>()!.Sprite = odd;
        }
    }

    private static void WaitIdle(LockBench bench, JewelsMazeManager board)
    {
        // Gives up after 200 steps of 0.1, about 20 seconds, without failing; the caller's own
        // checks then show a board that never settled. An opened lock ends the wait too, as the
        // board need not become idle after that.
        for (var step = 0; step < 200 && !board.IsIdle && !board.m_jewelsMazeLock.m_LockOpend; step++)
        {
            bench.Wait(0.1f);
        }

        bench.Wait(0.1f);
    }

    private void WaitIdle(JewelsMazeManager board) => WaitIdle(_bench, board);

    private void TapCells(params int[] cells) => Array.ForEach(cells, cell => _bench.Tap(_bench.Named($"jewel-{cell}")));

    /// <summary>
    /// Tests that name no seed all play the board of seed 7.
    /// </summary>
    private static void SetUpMaze(JewelsMazeLock maze, LockBench bench) => SetUpMaze(maze, bench, 7);

    /// <summary>
    /// Builds by hand what the lock expects: the board manager with its sprites, a cell prefab, the
    /// path and the head's pictures.
    /// </summary>
    private static void SetUpMaze(JewelsMazeLock maze, LockBench bench, int seed)
    {
        var pop = bench.Pop;
        pop.SizeDelta = new Vector2(700, 620);
        var panel = new Node("board", pop) { SizeDelta = new Vector2(528, 528) };
        var board = panel.AddComponent<JewelsMazeManager>();
        var texture = LockBench.Sprites(1)[0].Texture;
        // The five sprites share one texture and differ only in name, which is enough to tell the
        // kinds apart.
        board.jewelSprites = [.. Enumerable.Range(0, Kinds).Select(kind => new Sprite($"gem-{kind}", texture))];
        board.Draws = new Random(seed);
        board.gamePlayPanel = panel;
        board.m_jewelsManager = new Node("JewelsManager", pop).AddComponent<JewelsManager>();
        board.m_jewelsMazeLock = maze;

        // The template is inactive, so it takes no part in the scene itself. Its child images
        // ignore raycasts, which leaves touches to the cell's own image.
        var cell = new Node("cell", pop, active: false) { SizeDelta = new Vector2(84) };
        cell.AddComponent<Image>();
        cell.AddComponent<Jewel>();
        var jewel = new Node(JewelPicture.NodeName, cell) { SizeDelta = new Vector2(70) };
        jewel.AddComponent<Image>().RaycastTarget = false;
        jewel.AddComponent<JewelPicture>();
        new Node("Select", cell) { SizeDelta = new Vector2(84) }.AddComponent<Image>().RaycastTarget = false;
        board.jewelPrefab = cell;

        maze.m_manager = board;
        // Each lock gets a copy, since the path is read once and shared by all tests.
        maze.m_key = [.. Path];
        maze.m_headImage = bench.Picture("head", -56, -300);
        // The head begins exactly on the start picture; the exit is second in the list, where the
        // solved check looks for the head.
        maze.m_headBgColorImage = [bench.Picture("start", -56, -300), bench.Picture("exit", 120, 300)];
        maze.m_shieldImage = bench.Picture("shield");
        maze.m_shieldImage.Node.SizeDelta = new Vector2(528);
    }
}
