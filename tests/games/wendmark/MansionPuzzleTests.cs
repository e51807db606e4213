/*
 * Checks puzzle rules directly on their models, without pointer input or waiting. The lamp grid
 * and the path board come from locks read out of the game's content, so the cell numbers below
 * hold for those boards only, while the river crossing is built afresh in each test. Cells are
 * numbered row by row from the top left, seven to a row on the lamp grid and five on the path
 * board. The second class tests how casebook clues are stored, and needs a test world with
 * settings and mission data loaded first.
 */
using Wendmark;

namespace Velmora.Tests.Wendmark;

/// <summary>The rules of the mansion's lamp box, board game and locker of coloured paths, on their boards.</summary>
public sealed class MansionPuzzleTests
{
    /// <summary>
    /// The solution's cells. Bulbs 10 and 16 touch the number on cell 17, and bulbs 32 and 40 the
    /// one on cell 39, which uses up the 2 on each.
    /// </summary>
    private static readonly int[] Bulbs = [0, 6, 10, 16, 19, 32, 36, 40, 42, 48];

    [Fact]
    public void TheLampBoxsOneSolutionLightsEverySquareAndOnlyTheLastBulbSolves()
    {
        var grid = LampBox();
        // Each bulb must be accepted, so in this order no number runs out too early for a later
        // bulb.
        foreach (var bulb in Bulbs[..^1])
        {
            Assert.Equal(LampTap.Placed, grid.Tap(bulb));
            Assert.False(grid.IsSolved);
        }

        Assert.Equal(LampTap.Placed, grid.Tap(Bulbs[^1]));
        Assert.True(grid.IsSolved);
        Assert.All(Enumerable.Range(0, 49).Where(cell => !grid.IsBlack(cell)), cell => Assert.True(grid.IsLit(cell)));
    }

    [Fact]
    public void ABulbLightsUpToTheBlackSquaresAndTwoInSightAreBothRed()
    {
        var grid = LampBox();
        grid.Tap(0);

        // Bulb 0 reaches cell 1 and stops at black cell 2, so cell 3 stays dark until bulb 10,
        // directly below it, lights it.
        Assert.True(grid.IsLit(1) && !grid.IsLit(3) && !grid.IsLit(14));
        grid.Tap(10);
        Assert.True(grid.IsLit(3) && grid.IsLit(8) && !grid.IsLit(24) && !grid.IsLit(7));
        // A second tap takes bulb 10 away, which is why cell 3 is dark again at the end.
        grid.Tap(10);
        Assert.Equal(LampTap.Placed, grid.Tap(1));
        Assert.True(grid.IsRed(0) && grid.IsRed(1));

        Assert.Equal(LampTap.Removed, grid.Tap(1));
        Assert.False(grid.IsRed(0));
        Assert.False(grid.IsLit(3));
    }

    [Fact]
    public void NumbersCountDownAndAMetZeroRefusesItsNeighbours()
    {
        var grid = LampBox();

        Assert.Equal(LampTap.Refused, grid.Tap(20));
        Assert.Equal(LampTap.Refused, grid.Tap(27));
        // Cell 17 lies right below cell 10, so placing the bulb lowers its number from 2 to 1 and
        // removing it gives the 2 back.
        grid.Tap(10);
        Assert.Equal(1, grid.CountOf(17));
        grid.Tap(10);
        Assert.Equal(2, grid.CountOf(17));
    }

    [Fact]
    public void AFullyLitBoxWithARedPairOrAnOpenNumberDoesNotSolveAndResetBringsTheNumbersBack()
    {
        var grid = LampBox();
        foreach (var bulb in Bulbs)
        {
            grid.Tap(bulb);
        }

        // Cell 5 is next to bulb 6, so the two see each other and the finished box no longer
        // counts as solved.
        grid.Tap(5);
        Assert.True(grid.AnyRed);
        Assert.False(grid.IsSolved);

        grid.Reset();
        Assert.Equal((2, 2), (grid.CountOf(17), grid.CountOf(39)));
        Assert.False(grid.HasBulb(0));
    }

    /// <summary>
    /// Figures 0 to 2 are the angels. When 0 and 1 sail, angel 2 stays behind with 3, 4 and 5 and
    /// dies; when 3 and 4 sail, only 5 stays with the three angels.
    /// </summary>
    [Theory]
    [InlineData(new[] { 0, 1 }, true, new[] { 2 })]
    [InlineData(new[] { 3, 4 }, false, new int[0])]
    public void TheFirstCrossingLosesOnlyWhenTwoAngelsGo(int[] aboard, bool lost, int[] dying)
    {
        var game = new RiverCrossing();
        Array.ForEach(aboard, figure => game.Board(figure));

        Assert.True(game.Sail());
        Assert.Equal(lost, game.IsGameOver);
        Assert.Equal(dying, game.Dying());
    }

    [Fact]
    public void TheElevenCrossingsCarryAllSixOverAndSolveOnTheLastLanding()
    {
        var game = new RiverCrossing();
        // Odd crossings go to the left bank and even ones bring the boat back. After the sixth,
        // for example, 1 and 5 are on the left and 0, 2, 3 and 4 on the right.
        int[][] crossings = [[3, 4], [3], [3, 5], [3], [0, 1], [0, 4], [0, 2], [5], [3, 5], [5], [4, 5]];
        foreach (var crossing in crossings)
        {
            Array.ForEach(crossing, figure => Assert.NotEqual(RiverCrossing.NoSeat, game.Board(figure)));
            Assert.True(game.Sail());
            Assert.False(game.IsGameOver);
            // Sailing alone does not solve the puzzle, not even on the last crossing: the
            // passengers must leave the boat first.
            Assert.False(game.CustomsClearance);
            Array.ForEach(crossing, game.Leave);
        }

        Assert.True(game.CustomsClearance);
    }

    [Fact]
    public void SeatsFillInOrderAThirdIsRefusedAndOnlyTheBoatsBankMoves()
    {
        var game = new RiverCrossing();
        Assert.Equal(0, game.Board(3));
        Assert.Equal(1, game.Board(4));
        Assert.Equal(RiverCrossing.NoSeat, game.Board(5));
        Assert.Equal((WMP8LRLRShipIn.WMP8LRLRShipInLeft, WMP8LRLRShipIn.WMP8LRLRShipInRight), (game.ShipIn(3), game.ShipIn(4)));
        game.Leave(3);
        Assert.Equal(WMP8LRLRShipIn.WMP8LRLRShipOut, game.ShipIn(3));
        // Figure 3 has freed seat 0, so the next to board gets that one, the lowest free seat.
        Assert.Equal(0, game.Board(0));

        game.Sail();
        Assert.Equal(WMP8LRLRShipLocation.WMP8LRLRShipLocationLeft, game.ShipLocation);
        // The boat is now on the left, so 5 on the right bank cannot move, but 4, who is aboard,
        // can.
        Assert.False(game.CanMove(5));
        Assert.True(game.CanMove(4));
        game.Leave(0);
        game.Leave(4);
        // An empty boat does not sail.
        Assert.False(game.Sail());
    }

    [Fact]
    public void TheColourPathsDrawTheAnswerAndCountTheirCells()
    {
        var locker = Locker();
        var board = locker.Board!;
        // The counts leave out the start cell: the path from cell 6 has four cells and so starts
        // with 3 remaining.
        Assert.Equal([3, 7, 3, 5], Colours(board).Select(board.Remaining));

        Draw(board, [6, 11, 16, 15]);
        Draw(board, [10, 5, 0, 1, 2, 7, 12, 17]);
        Draw(board, [18, 13, 14, 9]);
        Assert.False(board.Matches(locker.m_UnlockKey));
        Draw(board, [20, 21, 22, 23, 24, 19]);

        Assert.True(board.Matches(locker.m_UnlockKey));
        Assert.All(Colours(board), colour => Assert.Equal(0, board.Remaining(colour)));
    }

    [Fact]
    public void AFullPathRefusesMoreButPullsBackAndAPressKeepsItUpToThatCell()
    {
        var board = Locker().Board!;
        Draw(board, [6, 11, 16, 15]);
        board.Press(15);
        Assert.Equal(PathStep.None, board.Enter(14));
        Assert.Equal(PathStep.Back, board.Enter(16));
        Assert.Equal(1, board.Remaining(2));
        board.Release();

        // Press returns how many cells it cuts off. The path is 6, 11, 16 here, so pressing 11
        // drops one; below, pressing 6 drops 11 and 12.
        Assert.Equal(1, board.Press(11));
        Assert.Equal([6, 11], board.PathOf(2));
        Assert.Equal(PathStep.Grew, board.Enter(12));
        board.Release();

        Assert.Equal(2, board.Press(6));
        Assert.Equal([6], board.PathOf(2));
    }

    [Fact]
    public void APathEntersNoOtherColourNoBlockedCellAndNoCellOutsideItsNeighbours()
    {
        var board = Locker().Board!;
        Draw(board, [10, 5]);
        board.Press(6);

        // Cell 5 belongs to the path just drawn, and 8 and 12 do not adjoin cell 6: one is two
        // steps to the right, the other diagonal.
        Assert.Equal(PathStep.None, board.Enter(5));
        Assert.Equal(PathStep.None, board.Enter(8));
        Assert.Equal(PathStep.None, board.Enter(12));
        Assert.Equal(0, board.Press(0));
        board.Release();
        // Cell 7 does adjoin cell 6, but nothing is held after the release, so no path grows.
        Assert.Equal(PathStep.None, board.Enter(7));
    }

    private static WM8SPLockLimitDrag Locker() => WendmarkContent.Lock<WM8SPLockLimitDrag>(8, "WMP8SwimmingPool");

    /// <summary>The colours in the order their start cells lie on the board.</summary>
    private static int[] Colours(PathBoard board) => [.. board.Cells.Where(cell => cell > PathBoard.Blocked)];

    /// <summary>
    /// Each step must grow the path, so a refused cell fails here and not in a later check.
    /// </summary>
    private static void Draw(PathBoard board, int[] path)
    {
        board.Press(path[0]);
        foreach (var cell in path[1..])
        {
            Assert.Equal(PathStep.Grew, board.Enter(cell));
        }

        board.Release();
    }

    private static LampGrid LampBox() => WendmarkContent.Lock<WMP8WoodenBoxLock>(8, "WMP8Corridor").Grid!;
}

/// <summary>The casebook's slots: clues fill them in the order found, each also marked found for its hint.</summary>
public sealed class CasebookSlotTests : IDisposable
{
    private readonly TestWorld _test = new();

    /// <summary>
    /// The settings are set up before the mission's data is loaded, and the test world exists
    /// before both because field initializers run ahead of the constructor's body.
    /// </summary>
    public CasebookSlotTests()
    {
        Game.DataManager.InitSettingData();
        GameDataManager.EnsureSettings();
        GameDataManager.GetMissionDatas((int)MissionName.WMMansionDoor);
    }

    public void Dispose() => _test.Dispose();

    [Fact]
    public void CluesFoundInTheOrderThreeOneFourTwoFillTheSlotsSo()
    {
        foreach (var clue in new[] { 3, 1, 4, 2 })
        {
            Assert.False(WM8DMNote.IsFound(clue));
            WM8DMNote.SaveClue(clue);
            Assert.True(WM8DMNote.IsFound(clue));
            Assert.True(GameDataManager.GetOpreationData($"WM8DMNoteFound{clue}"));
        }

        // Zero is the default for an unwritten slot, and clue numbers start at 1, so an empty slot
        // cannot pass for a clue.
        Assert.Equal([3, 1, 4, 2], Enumerable.Range(0, 4).Select(slot => GameDataManager.GetMissionData($"WM8DMNoteClue{slot}", 0)));
    }

    [Fact]
    public void AFifthSaveGoesPastTheFourSlotsTheCasebookReads()
    {
        foreach (var clue in new[] { 1, 2, 3, 4, 1 })
        {
            WM8DMNote.SaveClue(clue);
        }

        // Clue 1 is saved a second time and still takes a new slot, number 4, leaving slots 0 to 3
        // as they were.
        Assert.Equal(1, GameDataManager.GetMissionData("WM8DMNoteClue4", 0));
        Assert.Equal([1, 2, 3, 4], Enumerable.Range(0, 4).Select(slot => GameDataManager.GetMissionData($"WM8DMNoteClue{slot}", 0)));
    }
}
