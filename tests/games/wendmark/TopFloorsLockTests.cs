/*
 * Tests the top floors' puzzles at two levels: the bare rules in BallMaze, FanRing and HopRow, and
 * the lock components that use them on a LockBench. Boards and answers of the story come from
 * WendmarkContent through static Lazy fields, while Cells, Ball and BallLock make small boards for
 * the edge cases. The Lazy values are shared by the tests, so the builders copy arrays and balls
 * before a lock or maze may change them. Taps go by trigger index, and Wait lets a lock's
 * animation run out.
 */
using Velmora.Kit;
using Velmora.Tests.Kit.Locks;
using Wendmark;

namespace Velmora.Tests.Wendmark;

/// <summary>The locks of the top floors: the ball maze's maps, the star box, the fan ring and the door's pieces.</summary>
public sealed class TopFloorsLockTests : IDisposable
{
    /// <summary>
    /// These numbers are the order of m_CanMove in Cells, of the letters in "UDLR" and of the maze
    /// lock's four triggers; a change to one must be made to all.
    /// </summary>
    private const int Up = 0;
    private const int Down = 1;
    private const int Left = 2;
    private const int Right = 3;

    private const string RoofCorridor = "WMApartment4Corridor";

    /// <summary>
    /// Read on first use and then kept for the whole class. Start is the row a reset must bring
    /// back, so a lock gets a copy and not this array.
    /// </summary>
    private static readonly Lazy<(int[] Key, int[] Start)> Fans = new(() =>
        WendmarkContent.Read<WMA4CFanSwitch, (int[], int[])>(6, RoofCorridor, l => (l.m_Key, l.m_MyKey)));

    private static readonly Lazy<(int[] Key, int[] Start)> Door = new(() =>
        WendmarkContent.Read<WMApartment4DoorLock, (int[], int[])>(6, RoofCorridor, l => (l.m_Key, l.m_MyKey)));

    /// <summary>
    /// Holds the whole component, since StoryMap needs cells, balls, columns, start and gate
    /// together; it takes copies and leaves this one as the content set it.
    /// </summary>
    private static readonly Lazy<WMA3C3BallGameLock> CoalBox = new(() =>
        WendmarkContent.Read<WMA3C3BallGameLock, WMA3C3BallGameLock>(6, "WMApartment3Corridor3", l => l));

    private static readonly Lazy<(string Code, int Places)> StarCode = new(() =>
        WendmarkContent.Read<WMA3C3BoxLock, (string, int)>(6, "WMApartment3Corridor3", l => (l.m_Key, l.m_maxKey)));

    private readonly LockBench _bench = new();

    public TopFloorsLockTests() => _bench.Game.SolvesOnce = true;

    public void Dispose() => _bench.Dispose();

    /// <summary>The moves that walk each map of the coal store's box.</summary>
    public static TheoryData<int, string> Maps => new() { { 0, "DDURDR" }, { 1, "RDLURDLDRDR" }, { 2, "DDUURRDLLDRRRD" } };

    [Theory]
    [MemberData(nameof(Maps))]
    public void EachMapOfTheStoryIsWalkedToItsFinishThroughItsOpenedWall(int map, string moves)
    {
        var (maze, _) = StoryMap(map);
        Assert.False(maze.IsGateOpen);

        // IndexOf turns a letter into its direction, so 'R' gives 3. ToList makes the moves happen
        // here, once; a lazy query would walk the maze again for each assertion below.
        var opened = moves.Select(move => maze.Move("UDLR".IndexOf(move))).ToList();

        Assert.DoesNotContain(BallMove.Refused, opened);
        // The pair of balls opens the wall exactly once on the way, however many moves follow.
        Assert.Single(opened, BallMove.Opened);
        Assert.Equal(CoalBox.Value.m_finishIndexs[map], maze.Cell);
        Assert.True(maze.IsGateOpen);
    }

    [Fact]
    public void ABallIsEnteredOnlyThroughItsOpenSideAndLeftBehindThroughIt()
    {
        var (maze, balls) = StoryMap(0);
        Assert.Equal(BallMove.Moved, maze.Move(Down));
        // A follower is an index into the list of balls, with -1 for none. The token has gone down
        // into cell 3 and picked up ball 0 there.
        Assert.Equal((0, 3), (maze.SmallFollower, balls[0].Cell));

        // Back up through the small ball's open side: it stays in its cell.
        Assert.Equal(BallMove.Moved, maze.Move(Up));
        Assert.Equal((-1, 3), (maze.SmallFollower, balls[0].Cell));

        var (side, _) = StoryMap(1);
        side.Move(Right);
        // The first step right lands in cell 1; the second meets a ball from a shut side, and a
        // refused move leaves the token where it was.
        Assert.Equal(BallMove.Refused, side.Move(Right));
        Assert.Equal(1, side.Cell);
    }

    [Fact]
    public void AWrongPairOpensNothing()
    {
        var cells = Cells(3, 1, [(1, 2)]);
        // Type 1 is the small ball and type 2 the big one. The small one is not correct, so the
        // pair must not open the gate even when both follow.
        List<Ball> balls = [new(1, false, Up, 1), new(2, true, Up, 1)];
        var maze = new BallMaze(cells, 3, balls, 0, gate: 1);

        // Both balls lie in cell 1, open above: entered from the left they are refused; a free board lets them be taken.
        Assert.Equal(BallMove.Refused, maze.Move(Right));
        balls[0].Exit = balls[1].Exit = Left;
        Assert.Equal(BallMove.Moved, maze.Move(Right));
        Assert.Equal((0, 1), (maze.SmallFollower, maze.BigFollower));
        Assert.False(maze.IsGateOpen);
    }

    [Fact]
    public void TwoBallsInACellFollowAsThatCellsSmallAndBigWhereverTheyStandInTheList()
    {
        var cells = Cells(3, 1, [(0, 1)]);
        List<Ball> balls = [new(1, false, Left, 0), new(2, false, Left, 0), new(2, true, Left, 2), new(1, true, Left, 2)];
        // The token starts in cell 1 between two pairs. Moving right takes the pair in cell 2,
        // whose list places are 3 for the small ball and 2 for the big one. The wrong pair in cell
        // 0 must not be mistaken for it, though it comes first in the list.
        var maze = new BallMaze(cells, 3, balls, 1, gate: 0);

        Assert.Equal(BallMove.Opened, maze.Move(Right));

        Assert.Equal((3, 2), (maze.SmallFollower, maze.BigFollower));
        Assert.Equal([0, 0, 2, 2], balls.Select(ball => ball.Cell));
    }

    [Fact]
    public void AQuickSecondMoveOntoTheFinishEndsTheFirstAndGoesNoFurther()
    {
        var maze = BallLock(columns: 3, finish: 1);
        _bench.Tap(maze, Right);
        // No wait between the taps: the first move, from cell 0 to the finish at 1, is still under
        // way. The second tap completes it and brings up map 1, but must not also step right
        // there, so the token stands in cell 0.
        _bench.Tap(maze, Right);
        _bench.Wait(0.5f);

        Assert.Equal(1, maze.m_ballLevel);
        Assert.Equal(0, maze.Map!.Cell);
    }

    [Fact]
    public void TheResetPutsTheMapsBallsAndTokenBackButKeepsTheMapAndItsOpenWall()
    {
        // Two steps right, 0 to 1 to 2, finish the first map. On the second, one step right enters
        // cell 1, where the matching pair lies, and opens the wall between 1 and 2.
        var maze = BallLock(columns: 3, finish: 2, pairOnSecondMap: true);
        foreach (var _ in Enumerable.Range(0, 2))
        {
            _bench.Tap(maze, Right);
            _bench.Wait(0.5f);
        }

        Assert.Equal(1, maze.m_ballLevel);
        Assert.False(maze.Map!.IsGateOpen);

        _bench.Tap(maze, Right);
        _bench.Wait(0.5f);
        Assert.True(maze.Map.IsGateOpen);

        // After the reset the token is back in cell 0 and the ball in cell 1, but the level and
        // the opened wall are progress and stay.
        maze.LockReset();

        Assert.Equal((1, 0), (maze.m_ballLevel, maze.Map.Cell));
        Assert.Equal(1, maze.m_allBallItem2[0].Cell);
        Assert.True(maze.Map.IsGateOpen);
    }

    [Fact]
    public void TheThirdFinishSolvesTheBox()
    {
        // With two columns one step right finishes a map, so three steps with their waits go
        // through all three maps.
        var maze = BallLock(columns: 2, finish: 1);
        foreach (var _ in Enumerable.Range(0, 3))
        {
            _bench.Tap(maze, Right);
            _bench.Wait(0.5f);
        }

        Assert.True(maze.IsSolved);
    }

    /// <summary>
    /// The ring closes on itself: pressing 0 of five turns 0 on and flips 1 and 4, giving 11001,
    /// and pressing 0 again does nothing. Pressing 4 gives 10011, then 2 turns on and flips 1 and
    /// 3, giving 11101.
    /// </summary>
    [Theory]
    [InlineData(new[] { 0 }, new[] { 1, 1, 0, 0, 1 })]
    [InlineData(new[] { 0, 0 }, new[] { 1, 1, 0, 0, 1 })]
    [InlineData(new[] { 4, 2 }, new[] { 1, 1, 1, 0, 1 })]
    public void AnOffFanSwitchTurnsOnAndFlipsBothNeighboursAndAnOnOneCannotBePressed(int[] taps, int[] after)
    {
        var ring = new int[5];
        foreach (var tap in taps)
        {
            FanRing.Press(ring, tap);
        }

        Assert.Equal(after, ring);
    }

    [Fact]
    public void TheFanRingOpensOnTheStorysTapsAndItsResetBringsAllOffBack()
    {
        var fans = _bench.Lock<WMA4CFanSwitch>("fans", 8, (l, b) =>
            (l.m_Key, l.m_MyKey, l.m_spriteTrigger) = ([.. Fans.Value.Key], [.. Fans.Value.Start], b.Pictures(8)));
        // From all off, 0 gives 11000001, 2 gives 10110001 and 1 gives 01010001. The pictures show
        // the same state, active where the value is 1.
        _bench.Tap(fans, 0, 2, 1);
        Assert.Equal([0, 1, 0, 1, 0, 0, 0, 1], fans.m_MyKey);
        Assert.Equal([false, true, false, true], fans.m_spriteTrigger.Take(4).Select(on => on.Node.ActiveSelf));

        fans.LockReset();
        Assert.All(fans.m_MyKey, value => Assert.Equal(0, value));
        Assert.All(fans.m_spriteTrigger, on => Assert.False(on.Node.ActiveSelf));

        // The same three taps come first, then 0, 5, 7, 0, 6 lead through 10010000, 10011110,
        // 00011101 and 11011100 to 11011011. No tap here meets a switch that is on, so none is
        // lost.
        _bench.Tap(fans, 0, 2, 1, 0, 5, 7, 0, 6);
        Assert.True(fans.IsSolved);
    }

    [Fact]
    public void DoorPiecesSlideOrHopOnlyForwardsIntoTheGap()
    {
        // The 2 is the gap, pieces of kind 0 go right and those of kind 1 go left. Tap 1 slides a
        // 0 into the gap beside it, tap 3 hops a 1 over that 0, and tap 2 slides the 0 right.
        int[] row = [0, 0, 2, 1, 1];
        foreach (var (tap, after) in new[] { (1, "02011"), (3, "01021"), (2, "01201") })
        {
            // Target only answers where the piece would land; the swap with the gap is done by the
            // test below.
            var target = HopRow.Target(row, tap);
            Assert.NotNull(target);
            (row[target.Value], row[tap]) = (row[tap], HopRow.Gap);
            Assert.Equal(after, CodeEntry.Digits(row));
        }

        // No target for a tap on the gap itself, nor for a piece three places from the gap, which
        // is further than a hop.
        Assert.Null(HopRow.Target(row, 2));
        Assert.Null(HopRow.Target([0, 1, 1, 2], 0));
    }

    [Fact]
    public void TheDoorOpensOnTheStorysFifteenMovesAndItsResetBringsTheStartBack()
    {
        var door = _bench.Lock<WMApartment4DoorLock>("door", 7, (l, _) =>
            (l.m_Key, l.m_MyKey, l.m_Sprites, l.m_spriteTrigger) = ([.. Door.Value.Key], [.. Door.Value.Start], LockBench.Sprites(3), l.m_Triggers));
        // Tap 0 does nothing, being three places from the gap in 0002111; tap 2 slides its piece
        // and leaves the gap at 2. A place shows the sprite with the number of its value.
        _bench.Tap(door, 0, 2);
        Assert.Equal([0, 0, 2, 0, 1, 1, 1], door.m_MyKey);
        Assert.Same(door.m_Sprites[2], door.m_spriteTrigger[2].Sprite);

        door.LockReset();
        Assert.Equal(Door.Value.Start, door.m_MyKey);

        // Each of the fifteen taps moves a piece, carrying 0002111 to 1112000 with the two kinds
        // changed over.
        _bench.Tap(door, 2, 4, 5, 3, 1, 0, 2, 4, 6, 5, 3, 1, 2, 4, 3);
        Assert.True(door.IsSolved);
    }

    [Fact]
    public void TheStarBoxsLidLiftsOnlyOnceTheLampIsLitAndTheButtonIsIn()
    {
        // Saved before the box is built, so it comes up with the lamp lit and the lid still down;
        // the button is what is missing.
        _bench.Game.SaveOperationData("WMUse7ZL33Light");
        var box = StarBox();
        Assert.True(box.m_tipsText!.Node.ActiveSelf);

        _bench.Game.SaveOperationData("WMUse7ZL4BoxButton");
        // Saving the button changes nothing on the box by itself; this call reads the data again,
        // lifts the lid and saves that it is up.
        box.ShowStarLock();

        Assert.False(box.m_tipsText.Node.ActiveSelf);
        Assert.True(_bench.Game.GetOpreationData("WMA3CLightButton"));
    }

    [Fact]
    public void AWrongFourBlinksTheLampAndClearsAndTheCodeOpensWhereverItComes()
    {
        var box = StarBox();
        _bench.Tap(box, 1, 1, 1, 1);
        // Looked at before any wait, as the lamp and the last digit show for a moment before the
        // box clears itself.
        Assert.True(box.m_lightObject!.ActiveSelf);
        Assert.Same(box.m_Sprites[1], box.m_spriteTrigger[3].Sprite);

        _bench.Wait(1);
        Assert.Equal("", box.m_CorrectKeys);
        Assert.All(box.m_spriteTrigger, slot => Assert.Same(box.m_emptySprite, slot.Sprite));

        // The box's own code fills the four places; a shorter one shows that it may come anywhere among them.
        box.m_Key = "27";
        // The digits read 527, which holds 27, so the box opens with three of four places filled.
        // The third digit is shown in slot 1: the slots fill from the last, 5 in 3, 2 in 2, 7 in
        // 1.
        _bench.Tap(box, 5, 2, 7);
        Assert.True(box.IsSolved);
        Assert.Same(box.m_Sprites[7], box.m_spriteTrigger[1].Sprite);
    }

    /// <summary>A map of the coal store's box, as its content sets it, with balls of the test's own that stand where its balls do.</summary>
    private static (BallMaze Maze, List<Ball> Balls) StoryMap(int map)
    {
        var box = CoalBox.Value;
        var cells = new[] { box.m_MazeInfos1, box.m_MazeInfos2, box.m_MazeInfos3 }[map];
        var made = new[] { box.m_allBallItem, box.m_allBallItem2, box.m_allBallItem3 }[map];
        // Fresh balls and cells for every call, since a walk moves the balls and opens a wall,
        // which would spoil the shared map for the next test.
        List<Ball> balls = [.. made.Select(ball => new Ball(ball.Type, ball.IsCorrect, ball.Exit, ball.Cell))];
        MazePointInfo[] copied = [.. cells.Select(cell => new MazePointInfo { m_CanMove = [.. cell.m_CanMove] })];
        return (new BallMaze(copied, box.m_ColDounts[map], balls, box.m_ballInitIndex[map], box.m_gateIndexs[map]), balls);
    }

    /// <summary>The cells of a small board of the test's own, with the walls given shut, and none off its edges.</summary>
    private static MazePointInfo[] Cells(int columns, int rows, (int A, int B)[] walls)
    {
        // A wall counts in both orders, so (1, 2) shuts cell 1 to the right and cell 2 to the
        // left. On a 3 by 1 board cell 1 is then open to the left alone.
        bool Open(int a, int b) => !walls.Contains((a, b)) && !walls.Contains((b, a));
        return [.. Enumerable.Range(0, columns * rows).Select(cell =>
        {
            var (column, row) = (cell % columns, cell / columns);
            return new MazePointInfo
            {
                m_CanMove =
                [
                    row > 0 && Open(cell, cell - columns),
                    row < rows - 1 && Open(cell, cell + columns),
                    column > 0 && Open(cell, cell - 1),
                    column < columns - 1 && Open(cell, cell + 1),
                ],
            };
        })];
    }

    // Three maps of one row; with balls, the second map's striped pair lies in cell 1, its gate.
    private WMA3C3BallGameLock BallLock(int columns, int finish, bool pairOnSecondMap = false) =>
        _bench.Lock<WMA3C3BallGameLock>("maze", 4, (l, b) =>
        {
            l.m_ItemImage = b.Picture("token");
            (l.m_ColDounts, l.m_ballDeflectionPoint, l.m_OffsetDis) = ([columns, columns, columns], [default, default, default], new Vector2(60, 60));
            (l.m_finishIndexs, l.m_gateIndexs, l.m_ballInitIndex) = ([finish, finish, finish], [1, 1, 1], [0, 0, 0]);
            var second = pairOnSecondMap ? Cells(columns, 1, [(1, 2)]) : Cells(columns, 1, []);
            (l.m_MazeInfos1, l.m_MazeInfos2, l.m_MazeInfos3) = (Cells(columns, 1, []), second, Cells(columns, 1, []));
            l.m_mapImages = b.Nodes(3);
            if (pairOnSecondMap)
            {
                l.m_allBallItem2 = [PairBall(b, 1, columns), PairBall(b, 2, columns)];
            }
        });

    private static WMA3C3BallItem PairBall(LockBench bench, int type, int columns)
    {
        // Both types are correct and open to the left in cell 1, so a single step right from cell
        // 0 takes the pair.
        var ball = bench.Picture($"ball-{type}").Node.AddComponent<WMA3C3BallItem>();
        (ball.m_ballType, ball.m_isCorrect, ball.m_exitIndex, ball.m_PosX, ball.m_columns) = (type, true, Left, 1, columns);
        return ball;
    }

    private WMA3C3BoxLock StarBox() => _bench.Lock<WMA3C3BoxLock>("star-box", 10, (l, b) =>
    {
        (l.m_Sprites, l.m_emptySprite, l.m_Key, l.m_maxKey) = (LockBench.Sprites(10), LockBench.Sprites(1)[0], StarCode.Value.Code, StarCode.Value.Places);
        (l.m_spriteTrigger, l.m_lightObject, l.m_tipsText) = (b.Pictures(4), b.Picture("lamp").Node, b.Picture("lid"));
        // Put out here so that a lit lamp in a test can come from the code typed and not from the
        // builder.
        l.m_lightObject.SetActive(false);
    });

    /// <summary>
    /// Exit can be set so that a test may turn a ball, and Cell because a ball moves with the
    /// token; type and correctness stay as made.
    /// </summary>
    private sealed class Ball(int type, bool correct, int exit, int cell) : IMazeBall
    {
        public int Type => type;

        public bool IsCorrect => correct;

        public int Exit { get; set; } = exit;

        public int Cell { get; set; } = cell;
    }
}
