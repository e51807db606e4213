/*
 * Tests chapter five's puzzles on a LockBench with boards read from the chapter's content. The
 * lazy fields read a start and an answer once and share them, and the builder methods at the end
 * copy them into a fresh lock. A test then taps the lock, moves time on where the lock needs it,
 * and checks its state, its pictures and the bench's log. Saved values and solved locks live in
 * the bench, so a second lock built under the same name in one test comes up as the first left it.
 */
using Velmora.Tests.Kit.Locks;
using Wendmark;

namespace Velmora.Tests.Wendmark;

/// <summary>The puzzles of the offices, the lift and the tower door, on the boards that the chapter gives them.</summary>
public sealed class OfficesLockTests : IDisposable
{
    private const int Chapter = 5;

    private static readonly Lazy<(int[] Key, int[] Start)> Photos = new(() =>
        WendmarkContent.Read<WMOfficesBoxLock, (int[], int[])>(Chapter, "WMOfficesHall", l => (l.m_Key, l.m_MyKey)));

    /// <summary>
    /// Uses holds how often each of the four move buttons may be pressed: 2, 1, 1 and 1, as the
    /// tests on the box bear out.
    /// </summary>
    private static readonly Lazy<(int[] Start, int Sum, int[] Uses)> Numbers = new(() =>
        WendmarkContent.Read<WM9PBoxLock, (int[], int, int[])>(Chapter, "WM9TowerPassage", l => (l.m_MyKey, l.m_Key, l.m_useCount)));

    private static readonly Lazy<(int[] Start, int[] Key)> Stones = new(() =>
        WendmarkContent.Read<LockClickChess, (int[], int[])>(Chapter, "WMOfficesHall", l => (l.m_myKey, l.m_Key)));

    private static readonly Lazy<(int Steps, int[] Low, int[] High, int[] Start, int[] Key)> Selector = new(() =>
        WendmarkContent.Read<WMP5EelevatorBallet, (int, int[], int[], int[], int[])>(
            Chapter, "WMP5Eelevator", l => (l.m_MaxKey, l.m_minAngle, l.m_maxAngle, l.m_MyKey, l.m_Key)));

    private static readonly Lazy<int[]> Resistors = new(() => WendmarkContent.Read<WMP5ElevatorSwitch, int[]>(Chapter, "WMP5Eelevator", l => l.m_Key));

    private readonly LockBench _bench = new();

    public void Dispose() => _bench.Dispose();

    [Fact]
    public void ThePhotoBoardSwapsPairsDeselectsOnASecondTapAndOpensOnTheRouteMapsOrder()
    {
        var board = PhotoBoard();

        // The second tap on frame 0 only lets it go: nothing is swapped and its shadow is hidden
        // again.
        _bench.Tap(board, 0, 0);
        Assert.Equal(Photos.Value.Start, board.m_MyKey);
        Assert.Equal(0, board.m_shadow[0].Alpha);

        // Taps work in pairs: 0 with 2, 1 with 4, 2 with 4, and then 3 is picked and waits for 5.
        // The board is still unsolved here because the fourth swap lacks its second tap.
        _bench.Tap(board, 0, 2, 1, 4, 2, 4, 3);
        Assert.Equal(1, board.m_shadow[3].Alpha);
        Assert.False(board.IsSolved);
        _bench.Tap(board, 5);

        Assert.Equal(Photos.Value.Key, board.m_MyKey);
        Assert.True(board.IsSolved);
        Assert.Equal(board.m_Sprites[5], board.m_Triggers[5].Sprite);
    }

    [Fact]
    public void APhotoBoardResetLetsThePickedFrameGoSoTheNextTapPicksAgain()
    {
        var board = PhotoBoard();
        _bench.Tap(board, 0, 2, 1);

        // Frame 1 is picked at this point. If the reset kept it, the tap on 3 would swap the two
        // instead of picking 3, and the order would no longer match the start.
        board.LockReset();
        _bench.Tap(board, 3);

        Assert.Equal(Photos.Value.Start, board.m_MyKey);
        Assert.Equal((0, 1), (board.m_shadow[1].Alpha, board.m_shadow[3].Alpha));
    }

    [Fact]
    public void TheNumberBoxRefusesMovesOffItsRowSpendingNothingAndOpensOnTheOneWalkToTwentyNine()
    {
        var box = NumberBox();

        // The walk starts at cell 4 of a 3 by 3 board, where buttons 0 and 1 move three cells back
        // and on, and 2 and 3 one cell back and on. So 0 and 2 lead to 1 and 0, adding 8 and 3,
        // and the last 0 would leave the board: it is refused and keeps its remaining use.
        _bench.Tap(box, 0, 2, 0);
        Assert.Equal((0, 1, 0), (box.chooseIndex, box.m_useCount[0], box.m_useCount[2]));
        Assert.Equal(("8+3", "11"), (box.m_text[0].Value, box.m_text[1].Value));
        box.LockReset();

        // The first tap goes from 4 to 5 and spends the button's only use; the second would run
        // off the row, so the count stays 0.
        _bench.Tap(box, 3, 3);
        Assert.Equal((5, 0), (box.chooseIndex, box.m_useCount[3]));
        // From 5 the walk goes on to 8, 5, 2 and 1, so the cells visited add 6 + 7 + 6 + 2 + 8 =
        // 29. A cell counts again when it is walked over again.
        _bench.Tap(box, 1, 0, 0, 2);

        Assert.Equal(("6+7+6+2+8", "29"), (box.m_text[0].Value, box.m_text[1].Value));
        Assert.True(box.IsSolved);
    }

    [Fact]
    public void AWrongSumOfTheNumberBoxIsSaidEveryTimeAndTheWalkBeginsAgainFromTheCentre()
    {
        var box = NumberBox();
        foreach (var attempt in Enumerable.Range(0, 2))
        {
            // These five taps spend all the uses and go 4, 1, 0, 3, 4, 1, which ends on a wrong
            // sum. The second pass shows that the paragraph is told again and that the uses really
            // came back.
            _bench.Tap(box, 0, 2, 1, 3, 0);
            Assert.Contains("chat S10354 again", _bench.Game.TakeLog(), StringComparison.Ordinal);
            // The box begins again when its paragraph ends, and on the bench that happens only
            // when the test says so.
            _bench.Game.ChatEnded?.Invoke();
            Assert.Equal((4, 0, "", "2"), (box.chooseIndex, box.keyCount, box.m_text[0].Value, box.m_chooseText[0].Value));
        }

        Assert.False(box.IsSolved);
    }

    [Fact]
    public void TheArmsSwingBetweenTheirStopsWrapRoundAndSnapToTheirAnswerAngles()
    {
        // The first arm starts outside its stops, where no arm of the lift starts, to show the wrap.
        var arms = Arms(start: [0, .. Selector.Value.Start[1..]]);
        // Moving right counts down, so the first arm goes 0, 11, 10, 9 over its three taps.
        arms.is_rightMove[0] = true;

        _bench.Tap(arms, 0, 2);
        Assert.Equal((11, 7), (arms.m_MyKey[0], arms.m_MyKey[2]));
        // Arm 2 has reached its stop at 7 and turned about, so its next tap brings it back.
        Assert.True(arms.is_rightMove[2]);
        _bench.Tap(arms, 0, 0);
        Assert.Equal(9, arms.m_MyKey[0]);

        _bench.Tap(arms, 1, 1, 2);
        _bench.Wait(0.05f);

        Assert.True(arms.IsSolved);
        // The rotations are floats, so they are rounded before they are compared with whole
        // degrees.
        Assert.Equal([90, 270, 180], arms.m_Triggers.Select(arm => (int)MathF.Round(arm.Node.Rotation)));
    }

    [Fact]
    public void ASolvedFloorSelectorShownAgainIgnoresTapsOnItsDials()
    {
        // The first lock is solved only to leave its mark in the bench; the second, built under
        // the same name, must open as solved and show the answer instead of the start.
        _bench.Tap(Arms(), 0, 0, 1, 1, 2, 2);
        var again = Arms();

        again.Btn_TriggerClick(1);

        Assert.True(again.m_LockOpend);
        Assert.Equal(Selector.Value.Key, again.m_MyKey);
    }

    [Fact]
    public void TheFloorSelectorOpensWithTwoTapsOfEachArmAndAResetKeepsTheirWays()
    {
        var arms = Arms();

        _bench.Tap(arms, 0, 1);
        arms.LockReset();
        Assert.Equal(Selector.Value.Start, arms.m_MyKey);
        // Arm 0 turned about on its single tap, and the reset puts back the positions but not that
        // direction. Two taps of each arm must still solve it from there.
        Assert.Equal([true, false, false], arms.is_rightMove);

        _bench.Tap(arms, 0, 0, 1, 1, 2, 2);
        Assert.Equal(Selector.Value.Key, arms.m_MyKey);
        Assert.True(arms.IsSolved);
    }

    [Fact]
    public void EachShowOfTheDraftingLampsIsOneLampEveryLampThenOneMore()
    {
        var lamps = DraftingLamps(seed: 3);
        foreach (var show in Enumerable.Range(0, 5))
        {
            // A show is seven digits: the five in the middle are the lamps 0 to 4 in some order,
            // and the first and last are a single lamp each. Sorting the middle proves that none
            // is missing or repeated.
            var middle = lamps.m_Key[1..6];
            Assert.Equal(7, lamps.m_Key.Length);
            Assert.Equal("01234", string.Concat(middle.Order()));
            lamps.RandomKey();
        }
    }

    [Fact]
    public void TheDraftingLampsOpenOnTheShowsOrderAndClearSevenWrongPresses()
    {
        var lamps = DraftingLamps(seed: 5);
        // Picks a lamp that is not the first of the show, so the seven equal presses are wrong
        // from the first one on.
        var wrong = Enumerable.Repeat(lamps.m_Key[0] == '0' ? 1 : 0, 7).ToArray();

        _bench.Tap(lamps, wrong);
        Assert.Equal("", lamps.m_MyKey);
        Assert.All(lamps.m_buttonImage, slot => Assert.False(slot.Node.ActiveSelf));

        // The key is text, so taking '0' from a digit's character gives the lamp's index: '3'
        // becomes 3.
        _bench.Tap(lamps, [.. lamps.m_Key.Select(digit => digit - '0')]);
        Assert.True(lamps.IsSolved);
        // 13 seconds is longer than a show's time, so the lamps must stay dark where an unsolved
        // lock would have drawn again.
        _bench.Wait(13);
        Assert.All(lamps.m_nearLightImage, light => Assert.Equal(0, light.Alpha));
    }

    [Fact]
    public void TheDraftingLampsDrawANewShowWhenTheirTimeIsUpAndReopenWithNoLampsOrSlotsShown()
    {
        var lamps = DraftingLamps(seed: 7);
        var first = lamps.m_Key;
        _bench.Tap(lamps, 0, 1);
        // Just past the show's time, the two presses already made are dropped together with the
        // old key. The fixed seed keeps the new key from matching the old one by chance.
        _bench.Wait(12.1f);
        Assert.Equal("", lamps.m_MyKey);
        Assert.NotEqual(first, lamps.m_Key);

        _bench.Wait(1.3f);
        // Leaves one press held before the lock closes, so that the reopening has something to
        // clear.
        _bench.Tap(lamps, 2);
        lamps.Close();
        lamps.Open();

        Assert.Equal("", lamps.m_MyKey);
        Assert.All(lamps.m_buttonImage, slot => Assert.False(slot.Node.ActiveSelf));
        Assert.All(lamps.m_nearLightImage, light => Assert.Equal(0, light.Alpha));
    }

    [Fact]
    public void TheResistorPanelSavesEachSocketsResistorGivesItBackAndJudgesOnlyFilledSockets()
    {
        var panel = ResistorPanel();
        _bench.Game.Held.Add("r2");
        _bench.Game.SelectedName = "r2";

        _bench.Tap(panel, 1);
        // The save holds the resistor's number, 2 for r2, while m_myKey holds only whether the
        // socket is filled.
        Assert.Equal(("2", 1), (_bench.Game["panelSlot1"], panel.m_myKey[1]));
        _bench.Tap(panel, 1);
        Assert.Equal("0", _bench.Game["panelSlot1"]);
        Assert.Contains("give r2", _bench.Game.TakeLog(), StringComparison.Ordinal);

        _bench.Tap(panel, 0);
        // Only socket 0 is filled here, so the switch answers with a tip and the panel stays
        // unsolved.
        panel.OnClickSwitch();
        Assert.Contains("top 727", _bench.Game.TakeLog(), StringComparison.Ordinal);
        Assert.False(panel.IsSolved);

        // Sockets 0, 2 and 3 are now filled, which is the answer. Which resistor sits in which
        // does not matter: another test solves the panel with resistor 1 saved in all three.
        foreach (var (socket, resistor) in new[] { (2, "r1"), (3, "r3") })
        {
            _bench.Game.SelectedName = resistor;
            _bench.Tap(panel, socket);
        }

        panel.OnClickSwitch();
        Assert.True(panel.IsSolved);
    }

    [Fact]
    public void ASecondPressOfTheSwitchAfterTheLiftHasPowerGivesNothingAgain()
    {
        _bench.Game.SolvesOnce = true;
        foreach (var socket in new[] { 0, 2, 3 })
        {
            // The sockets are saved before the panel is built, because it reads them as it is
            // made.
            _bench.Game.SaveMissionData($"panelSlot{socket}", 1);
        }

        var panel = ResistorPanel();
        _bench.Game.TakeLog();

        panel.OnClickSwitch();
        panel.OnClickSwitch();

        // The log is cut into its entries and compared whole, so a second gift from the second
        // press would fail the test.
        Assert.Single(_bench.Game.TakeLog().Split(", "), line => line == "give pen");
    }

    [Fact]
    public void TheResistorPanelShowsItsSavedSocketsWhenItIsMadeAgain()
    {
        _bench.Game.SaveMissionData("panelSlot2", 3);
        var panel = ResistorPanel();

        // The saved 3 names a resistor, yet the key shows 1, for filled.
        Assert.Equal([0, 0, 1, 0, 0], panel.m_myKey);
        Assert.Equal((1, 1, 0), (panel.m_resistancew[2].Alpha, panel.m_sceneResistancew[2].Alpha, panel.m_resistancew[1].Alpha));
    }

    [Fact]
    public void TheStoneTableTurnsFreeStonesLinesUpNeighboursAndOpensOnTheEmblem()
    {
        var table = StoneTable();
        var fixedStone = table.m_Triggers[0];
        // A stone that may not be turned takes no pointer, so the bench's taps leave it out.
        Assert.False(fixedStone.RaycastTarget);

        _bench.Tap(table, 2);
        Assert.Equal((1, Color.Black), (table.HorizonLine[2]!.Alpha, table.HorizonLine[2]!.Color));
        // The second tap turns stone 2 back and takes its line away, which is why 2 is not among
        // the taps that follow.
        _bench.Tap(table, 2);
        Assert.Equal((0, 1), (table.HorizonLine[2]!.Alpha, table.HorizonLine[5]!.Alpha));
        Assert.Equal((Color.White, 0), (table.HorizonLine[5]!.Color, table.VerticalLine[0]!.Alpha));

        _bench.Tap(table, 1, 3, 5, 7, 11, 13, 14, 15, 17, 18);
        Assert.False(table.IsSolved);
        _bench.Tap(table, 22);

        Assert.True(table.IsSolved);
        Assert.Equal(Color.Black.WithAlpha(1), table.VerticalLine[5]!.Color);
    }

    [Fact]
    public void AnEmptyCellOfTheStoneTableBecomesABlackStoneAndTouchesNoLine()
    {
        // A value of 4 is an empty cell, drawn with alpha 0. Two cells start empty and only one is
        // tapped, so the table is not solved by the tap.
        var table = _bench.Lock<LockClickChess>("table", 25, (l, b) =>
        {
            (l.m_Sprites, l.m_Key) = (LockBench.Sprites(4), [.. Enumerable.Repeat(1, 25)]);
            l.m_myKey = [4, 4, .. Enumerable.Repeat(1, 23)];
            (l.HorizonLine, l.VerticalLine) = (b.Pictures(24), b.Pictures(20));
        });
        Assert.Equal(0, table.m_Triggers[0].Alpha);

        _bench.Tap(table, 0);
        Assert.Equal((1, 1), (table.m_myKey[0], table.m_Triggers[0].Alpha));
        Assert.Equal((0, 1), (table.HorizonLine[0]!.Alpha, table.VerticalLine[0]!.Alpha));
    }

    /// <summary>
    /// The arrays are copied because the board swaps entries in m_MyKey; sharing them would alter
    /// the start that other tests compare with.
    /// </summary>
    private WMOfficesBoxLock PhotoBoard() => _bench.Lock<WMOfficesBoxLock>("board", 6, (l, b) =>
        (l.m_Sprites, l.m_shadow, l.m_Key, l.m_MyKey) = (LockBench.Sprites(6), b.Pictures(6), [.. Photos.Value.Key], [.. Photos.Value.Start]));

    /// <summary>
    /// The two texts are the written sum and its total, and the four are the uses left on the
    /// buttons.
    /// </summary>
    private WM9PBoxLock NumberBox() => _bench.Lock<WM9PBoxLock>("box", 4, (l, b) =>
    {
        (l.m_MyKey, l.m_Key, l.m_useCount) = ([.. Numbers.Value.Start], Numbers.Value.Sum, [.. Numbers.Value.Uses]);
        (l.m_text, l.m_chooseImage, l.m_chooseText) = (b.Texts(2), b.Pictures(9), b.Texts(4));
    });

    private WMP5EelevatorBallet Arms(int[]? start = null) => _bench.Lock<WMP5EelevatorBallet>("arms", 3, (l, _) =>
        (l.m_MaxKey, l.m_minAngle, l.m_maxAngle, l.m_MyKey, l.m_Key) =
            (Selector.Value.Steps, [.. Selector.Value.Low], [.. Selector.Value.High], start ?? [.. Selector.Value.Start], [.. Selector.Value.Key]));

    /// <summary>
    /// The seed makes the draws the same on each run, so a failure can be repeated.
    /// </summary>
    private WMP5DrawLock DraftingLamps(int seed)
    {
        var lamps = _bench.Lock<WMP5DrawLock>("lamps", 5, (l, b) =>
            (l.m_nearLightImage, l.m_buttonImage, l.m_buttonSprite, l.Draws) = (b.Pictures(5), b.Pictures(7), LockBench.Sprites(5), new Random(seed)));
        lamps.Open();
        return lamps;
    }

    /// <summary>
    /// A socket's save key is the lock's name followed by its slot name, as in panelSlot1, so
    /// renaming the lock here breaks the tests that read or write those keys.
    /// </summary>
    private WMP5ElevatorSwitch ResistorPanel() => _bench.Lock<WMP5ElevatorSwitch>("panel", 5, (l, b) =>
    {
        (l.m_Key, l.m_resistancewName, l.m_saveButtonName) = ([.. Resistors.Value], ["r1", "r2", "r3"], ["Slot0", "Slot1", "Slot2", "Slot3", "Slot4"]);
        (l.m_resistancew, l.m_sceneResistancew) = (b.Pictures(5), b.Pictures(5));
    });

    private LockClickChess StoneTable() => _bench.Lock<LockClickChess>("table", 25, (l, b) =>
    {
        l.m_Sprites = LockBench.Sprites(4);
        (l.m_myKey, l.m_Key) = ([.. Stones.Value.Start], [.. Stones.Value.Key]);
        (l.HorizonLine, l.VerticalLine) = (b.Pictures(24), b.Pictures(20));
    });
}
