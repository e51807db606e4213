/*
 * Checks the rules of Sildrun's lock puzzles one at a time, each on a LockBench rather than in a
 * played room. A test builds a lock through _bench.Lock, whose callback fills in the answer and
 * parts, then taps triggers by index or buttons by name. Results are read from the lock's IsSolved
 * and fields, and from the logs kept by the bench's Game and Template. Animated locks need a Wait
 * between taps, and a log is taken beforehand where the assertion must see just the next step.
 */
using Game02;
using Velmora.Tests.Kit.Locks;

namespace Velmora.Tests.SildrunGame;

public sealed class SildrunLockRuleTests : IDisposable
{
    /// <summary>
    /// xUnit builds a new instance of the class for each test case, so gold, flags and logs on the
    /// bench never carry over from one case to the next.
    /// </summary>
    private readonly LockBench _bench = new();

    /// <summary>
    /// Each row is the lock's kind, the gold held and whether the skip goes through. The price is
    /// 2, so 2 pays exactly, while 1 and 0 fall short.
    /// </summary>
    public static TheoryData<string, int, bool> Payments => new()
    {
        { "pipes", 2, true },
        { "pipes", 1, false },
        { "drawing", 2, true },
        { "drawing", 0, false },
        { "sudoku", 2, true },
        { "sudoku", 1, false },
    };

    public void Dispose() => _bench.Dispose();

    [Theory]
    [MemberData(nameof(Payments))]
    public void APaidSkipTakesItsPriceAndSolvesOrTakesNothingShortOfGold(string kind, int gold, bool paid)
    {
        _bench.Game.Gold = gold;
        // No answer is entered here, so a solved lock can come from the break button alone; the
        // drawing even starts at [1, 0] against an answer of [0, 1].
        Velmora.Kit.Locks.LockBase puzzle = kind switch
        {
            "pipes" => _bench.Lock<WaterPipelineLock>(kind, 1, (l, b) =>
            {
                (l.m_Key, l.m_MaxKey) = ([1], 4);
                b.Button("break", l.SwitchBreak);
            }),
            "drawing" => _bench.Lock<DrawingLock>(kind, 2, (l, b) =>
            {
                (l.m_MyKey, l.m_Key, l.m_Sprites, l.m_shadow) = ([1, 0], [0, 1], LockBench.Sprites(2), b.Pictures(2));
                (l.m_drawImage, l.m_breakButton) = (b.Picture("drawer"), b.Picture("paid"));
                b.Button("break", l.SwitchBreak);
            }),
            _ => _bench.Lock<SudokuLock>(kind, 1, (l, b) =>
            {
                (l.m_Key, l.m_Texts) = ([3], b.Texts(1));
                b.Button("break", l.BreakButton);
            }),
        };

        _bench.Tap("break");
        _bench.Wait(1.5f);

        // A paid row starts with exactly the price and must end at 0; an unpaid one must keep its
        // gold, so nothing is taken in part.
        Assert.Equal((paid, paid ? 0 : gold), (puzzle.IsSolved, _bench.Game.Gold));
        Assert.Equal(!paid, _bench.Game.TakeLog().Contains("not enough gold", StringComparison.Ordinal));
    }

    /// <summary>
    /// A turn is entered as the index of its trigger, so the answer "0010" is the taps 0, 0, 1, 0.
    /// </summary>
    [Fact]
    public void TheSafeDialJudgesOnlyOnceBothWaysAndThreeTurnsAreInAndThenTurnsHome()
    {
        var dial = _bench.Picture("dial").Node;
        var puzzle = _bench.Lock<SafeDepositBoxLock>("safe", 2, (l, _) => (l.m_Key, l.m_Power, l.m_Trans) = ("0010", 30, dial));

        // These three turns already go both ways, yet the dial must still take taps: nothing has
        // been judged.
        foreach (var trigger in new[] { 1, 0, 0 })
        {
            _bench.Tap(puzzle, trigger);
            _bench.Wait(0.2f);
            Assert.True(puzzle.m_Triggers[0].RaycastTarget);
        }

        // The fourth turn makes 1001, which is wrong. Taps are refused while the dial turns home,
        // and accepted again once its rotation is back at 0.
        _bench.Tap(puzzle, 1);
        Assert.False(puzzle.m_Triggers[0].RaycastTarget);
        _bench.Wait(1.1f);
        Assert.Equal((0f, true), (dial.Rotation, puzzle.m_Triggers[0].RaycastTarget));

        // Solving with exactly four turns also proves that the wrong entry was cleared, as
        // leftover turns would spoil this one.
        foreach (var trigger in new[] { 0, 0, 1, 0 })
        {
            _bench.Tap(puzzle, trigger);
            _bench.Wait(0.2f);
        }

        Assert.True(puzzle.IsSolved);
    }

    /// <summary>
    /// With isAuto off, six turns against a two-turn answer neither open the lock nor stop it
    /// taking taps, although the first two are the answer 01. Invoking the game's Skip opens it.
    /// </summary>
    [Fact]
    public void ASafeDialThatOnlyASkipOpensTakesAnEntryLongerThanItsAnswer()
    {
        var puzzle = _bench.Lock<SafeDepositBoxLock>("safe", 2, (l, b) =>
            (l.m_Key, l.m_Power, l.m_Trans, l.isAuto) = ("01", 30, b.Picture("dial").Node, false));

        foreach (var trigger in new[] { 0, 1, 1, 0, 1, 1 })
        {
            _bench.Tap(puzzle, trigger);
            _bench.Wait(0.2f);
        }

        Assert.False(puzzle.IsSolved);
        _bench.Game.Skip!.Invoke();
        Assert.True(puzzle.IsSolved);
    }

    [Fact]
    public void GearsWaitForTheSudokuThenCountLeftAndRightApartAndStartAfreshAtEachOpening()
    {
        var puzzle = _bench.Lock<GearLock>("gears", 2, (l, b) =>
        {
            (l.m_Key, l.m_MaxKey) = ([-2, 1, 0, 0], 6);
            b.Button("left", () => l.Btn_TriggerLeftClick(0), -100);
            b.Button("right", () => l.Btn_TriggerRightClick(0), 100);
        });
        // Emptied first, so that the comparison below sees just the message from the refused tap.
        _bench.Template.TakeLog();
        _bench.Tap("left");
        Assert.Equal("top 2505", _bench.Template.TakeLog());

        // The flag belongs to the bench's game, so it also frees the second lock below. Left,
        // right, left then gives -2 and 1; were the two directions netted, the result would be -1
        // and the lock would stay shut.
        _bench.Game.SaveOperationData("PCM5SetSudokuLock");
        _bench.Tap("left", "right", "left");
        Assert.True(puzzle.IsSolved);

        var again = _bench.Lock<GearLock>("more gears", 2, (l, b) =>
        {
            (l.m_Key, l.m_MaxKey) = ([-2, 0, 0, 0], 6);
            b.Button("left", () => l.Btn_TriggerLeftClick(0), -100);
        });
        // One left before reopening and one after would make -2 if the count survived. The lock
        // stays shut until a second left after Open, and the click on 9 adds nothing.
        _bench.Tap("left");
        again.Open();
        again.Btn_TriggerClick(9);
        _bench.Tap("left");
        Assert.False(again.IsSolved);
        _bench.Tap("left");
        Assert.True(again.IsSolved);
    }

    /// <summary>
    /// The tap adds one step to the starting position. With an answer of 3, starting at 2 gives 3
    /// and at 4 gives 5, which both fit; 0 gives 1 and 3 gives 4, which do not.
    /// </summary>
    [Theory]
    [InlineData(0, false)]
    [InlineData(2, true)]
    [InlineData(3, false)]
    [InlineData(4, true)]
    public void AStraightPipeFitsAtItsAnswerAndHalfATurnLaterOnly(int before, bool fits)
    {
        var puzzle = _bench.Lock<WaterPipelineLock>("pipes", 1, (l, _) =>
            (l.m_Key, l.m_MyKey, l.m_MaxKey, l.isStraightPipe) = ([3], [before], 8, [true]));
        _bench.Tap(puzzle, 0);
        _bench.Wait(0.5f);

        Assert.Equal(fits, puzzle.IsSolved);
    }

    /// <summary>
    /// The answer [2, 3] means two presses of trigger 0, then three of trigger 1. The second row
    /// fails although it ends with the whole answer, because trigger 1 came too early; the third
    /// fails on one press too many.
    /// </summary>
    [Theory]
    [InlineData(new[] { 0, 0, 1, 1, 1 }, true)]
    [InlineData(new[] { 0, 1, 0, 0, 1, 1, 1 }, false)]
    [InlineData(new[] { 0, 0, 0, 1, 1, 1 }, false)]
    public void PressesPerTriggerMustFinishOneTriggerBeforeTheNext(int[] taps, bool opens)
    {
        var puzzle = _bench.Lock<LockClickFixedOrder>("order", 2, (l, _) => (l.m_Key, l.m_failChatId) = ([2, 3], "wrong"));
        _bench.Tap(puzzle, taps);

        Assert.Equal(opens, puzzle.IsSolved);
        Assert.Equal(!opens, _bench.Game.TakeLog().Contains("chat wrong", StringComparison.Ordinal));
    }

    /// <summary>
    /// Trigger 0 confirms a digit, 1 steps it up and 2 steps it down. Down from 0 gives 9, so 2, 0,
    /// 1, 0 enters 9 and 1.
    /// </summary>
    [Fact]
    public void TheDigitSwitchWrapsBothWaysAndJudgesOnlyAtTheLastConfirm()
    {
        var puzzle = _bench.Lock<LockClickSwitchNumber>("switch", 3, (l, b) => (l.m_Key, l.m_Texts) = ([9, 1, 0], b.Texts(3)));
        _bench.Tap(puzzle, 2, 0, 1, 0);
        Assert.Equal("91", string.Concat(puzzle.m_Texts.Take(2).Select(text => text.Value)));
        _bench.Game.TakeLog();

        // The last digit is confirmed as 1 instead of 0. That third confirm judges the code, puts
        // all three digits back to 0 and starts the entry over.
        _bench.Tap(puzzle, 1, 0);
        Assert.Equal("000", string.Concat(puzzle.m_Texts.Select(text => text.Value)));
        Assert.Contains("chat PCM13_1282 again", _bench.Game.TakeLog(), StringComparison.Ordinal);

        _bench.Tap(puzzle, 2, 0, 1, 0, 0);
        Assert.True(puzzle.IsSolved);
    }

    /// <summary>
    /// Tapping dial 0 leaves it at 0 and moves the other two to 1. The reset must bring back both
    /// the stored positions and the drawn rotations, hence the wait before reading them.
    /// </summary>
    [Fact]
    public void DialsThatTurnTheOthersStepAllButTheOneTappedAndResetToNought()
    {
        var puzzle = _bench.Lock<Locked>("locked", 3, (l, _) => (l.m_Key, l.m_MaxKey) = ([3, 3, 3], 4));
        _bench.Tap(puzzle, 0);
        Assert.Equal([0, 1, 1], puzzle.m_MyKey);

        _bench.Game.Reset!.Invoke();
        _bench.Wait(0.2f);
        Assert.Equal([0, 0, 0], puzzle.m_MyKey);
        Assert.All(puzzle.m_Triggers, dial => Assert.Equal(0, dial.Node.Rotation));
    }

    /// <summary>
    /// An answer of 0 can't be reached by tapping, since 9 is followed by 1, so the lock stays open
    /// to all ten taps.
    /// </summary>
    [Fact]
    public void TheSudokuNeverShowsNoughtAndItsResetLeavesTheRoomsDisplay()
    {
        var puzzle = _bench.Lock<SudokuLock>("sudoku", 1, (l, b) =>
        {
            (l.m_Key, l.m_Texts, l.m_LockTexts) = ([0], b.Texts(1), b.Texts(1));
            b.Button("reset", l.ResetButton);
        });
        var shown = new List<string>();
        for (var tap = 0; tap < 10; tap++)
        {
            _bench.Tap(puzzle, 0);
            shown.Add(puzzle.m_Texts[0].Value);
        }

        Assert.Equal(["1", "2", "3", "4", "5", "6", "7", "8", "9", "1"], shown);
        Assert.False(puzzle.IsSolved);
        // The reset empties the puzzle's own text, while the second display keeps the 1 left by
        // the tenth tap.
        _bench.Tap("reset");
        Assert.Equal(("", "1"), (puzzle.m_Texts[0].Value, puzzle.m_LockTexts[0].Value));
    }

    /// <summary>
    /// Both locks are given the same door picture, which starts untappable. Solving the colours
    /// must leave it so and play no paragraph; solving the numbers as well makes it tappable, and
    /// the pop-up closes before the chat begins.
    /// </summary>
    [Fact]
    public void ThePairShowsItsResultAndPlaysItsParagraphOnlyWhenTheSecondOpens()
    {
        var door = _bench.Picture("door");
        door.RaycastTarget = false;
        var colours = _bench.Lock<ColorLockMgr>("PCM12ColorLockMgr", 4, (l, _) =>
            (l.m_Key, l.m_Sprites, l.m_Pair.m_MyImageRaycastTrue) = ([4, 2, 1, 1], LockBench.Sprites(5), [door]));
        _bench.Game.TakeLog();
        _bench.Tap(colours, 3);
        Assert.True(colours.IsSolved);
        Assert.DoesNotContain("chat 267", _bench.Game.TakeLog(), StringComparison.Ordinal);
        Assert.False(door.RaycastTarget);

        var numbers = _bench.Lock<NumberLockMgr>("PCM12NumberLockMgr", 1, (l, b) =>
            (l.m_Key, l.m_Texts, l.m_Pair.m_MyImageRaycastTrue) = ([1], b.Texts(1), [door]));
        _bench.Tap(numbers, 0);
        Assert.Contains("close pop, chat 267", _bench.Game.TakeLog(), StringComparison.Ordinal);
        Assert.True(door.RaycastTarget);
    }

    /// <summary>
    /// The answer [1, 0] asks for wire 0 to be cut and wire 1 left. A tap without the tongs
    /// selected brings a message instead of a cut.
    /// </summary>
    [Fact]
    public void AWrongCutLeavesTheBoxShutUntilItIsOpenedAfresh()
    {
        var puzzle = _bench.Lock<DistributionBoxPanel>("wires", 2, (l, b) => (l.m_Key, l.m_breakImage) = ([1, 0], b.Pictures(2)));
        _bench.Template.TakeLog();
        _bench.Tap(puzzle, 0);
        Assert.Equal("top 2500", _bench.Template.TakeLog());

        _bench.Game.SelectedName = "M5Tongs";
        // Wire 1 is the wrong one, so cutting wire 0 afterwards no longer helps. Opening the box
        // again hides the cut on wire 1 and lets wire 0 alone solve it.
        _bench.Tap(puzzle, 1, 0);
        Assert.False(puzzle.IsSolved);

        puzzle.Open();
        Assert.Equal(0, puzzle.m_breakImage[1].Color.A);
        _bench.Game.SelectedName = "M5Tongs";
        _bench.Tap(puzzle, 0);
        Assert.True(puzzle.IsSolved);
    }
}
