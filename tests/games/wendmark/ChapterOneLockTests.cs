/*
 * Puts the ticket rolls, the television's colours and the sewer's valve knobs on a LockBench and
 * works them by taps. Kinds pairs each lock's builder with the play that solves it and, where
 * there is one, a stray play; one theory sends them all through the shared solve, restore and skip
 * check. The other tests look at single moves and their limits. The set-up methods take the boards
 * from the shipped scenes, so a changed board can break the solutions and rows written here.
 */
using Velmora.Tests.Kit.Locks;
using Wendmark;
using static Velmora.Tests.Kit.Locks.LockCases;

namespace Velmora.Tests.Wendmark;

/// <summary>The puzzles between the fair's entrance and the plaza.</summary>
public sealed class ChapterOneLockTests : IDisposable
{
    /// <summary>
    /// Long enough for a pressed colour's bar to finish moving, so that the next press counts.
    /// </summary>
    private const float BarSeconds = 1.1f;

    // The shortest solution of the shipped box, trigger by trigger.
    private static readonly int[] KnobSolution = [0, 1, 0, 1, 0, 2, 1, 2, 1, 2, 2, 3, 4, 4, 5, 5, 6, 6];

    /// <summary>
    /// The colours are solved through Colours rather than Taps, because presses that follow each
    /// other at once would be dropped while a bar moves. Their stray play is null, so that kind has
    /// none to try.
    /// </summary>
    private static readonly Dictionary<string, (Build Build, Play Solve, Play? Stray)> Kinds = new()
    {
        ["ticket rolls"] = (Make<WMTicketLock>(3, SetUpRolls), Taps(0, 0, 0, 1, 2), Taps(1)),
        ["television colours"] = (Make<WMTvColorLock>(4, SetUpColours), Colours(2, 1, 0, 3), null),
        ["valve knobs"] = (Make<WMSwerBoxLock>(7, SetUpKnobs), Taps(KnobSolution), Taps(3)),
    };


    // The locks as the chapter's scenes place them, for their boards.
    private static readonly Lazy<WMSwerBoxLock> Knobs = new(() => WendmarkContent.Read<WMSwerBoxLock, WMSwerBoxLock>(1, "WMSewer", l => l));

    /// <summary>
    /// Read on first use and then shared by the whole class, which is why the set-ups copy the
    /// arrays that moves change.
    /// </summary>
    private static readonly Lazy<WMTicketLock> Rolls = new(() => WendmarkContent.Read<WMTicketLock, WMTicketLock>(1, "WMTicketLobby", l => l));

    private static readonly Lazy<string> BarsOrder = new(() => WendmarkContent.Read<WMTvColorLock, string>(1, "WMInlet", l => l.m_Key));

    private readonly LockBench _bench = new();

    /// <summary>
    /// Only the name travels as test data; the delegates are looked up in Kinds inside the test.
    /// </summary>
    public static TheoryData<string> Names => [.. Kinds.Keys];

    public void Dispose() => _bench.Dispose();

    [Theory]
    [MemberData(nameof(Names))]
    public void EachIsSolvedRestoredAndSkipped(string kind) => ResetSolveRestoreSkip(_bench, kind, Kinds[kind]);

    // Rows 0 to 2: a roll at the top end going up turns back, one at the bottom going down turns back.
    [Theory]
    [InlineData(2, true, 1, false)]
    [InlineData(0, false, 1, true)]
    [InlineData(1, true, 2, true)]
    [InlineData(1, false, 0, false)]
    public void ARollTurnsBackAtEitherEnd(int row, bool up, int next, bool stillUp)
    {
        // The shipped rolls can reach row 3, as the levers below show. With m_MaxKey set to 3 the
        // rows run from 0 to 2, so row 2 becomes the top end.
        var rolls = _bench.Lock<WMTicketLock>("rolls", 3, SetUpRolls);
        (rolls.m_MaxKey, rolls.m_MyKey[0], rolls.m_direction[0]) = (3, row, up);

        rolls.MoveTrig(0);

        Assert.Equal((next, stillUp), (rolls.m_MyKey[0], rolls.m_direction[0]));
    }

    /// <summary>
    /// Rolls 0 and 2 both start at row 2, the first going up and the last going down. Lever 0
    /// leaves roll 2 at 2, lever 2 leaves roll 0 at 2, and the middle lever gives 3 and 1. Roll 1
    /// ends at 2 each time, since all three levers move it.
    /// </summary>
    [Theory]
    [InlineData(0, new[] { 3, 2, 2 })]
    [InlineData(1, new[] { 3, 2, 1 })]
    [InlineData(2, new[] { 2, 2, 1 })]
    public void TheMiddleLeverMovesAllThreeAndTheOthersTwo(int lever, int[] rows)
    {
        var rolls = _bench.Lock<WMTicketLock>("rolls", 3, SetUpRolls);

        _bench.Tap(rolls, lever);

        Assert.Equal(rows, rolls.m_MyKey);
    }

    [Fact]
    public void ASkipPutsEveryRollAtTheSameRow()
    {
        var rolls = _bench.Lock<WMTicketLock>("rolls", 3, SetUpRolls);

        rolls.LockOpen();
        _bench.Wait(0.5f);

        Assert.Equal([2, 2, 2], rolls.m_MyKey);
        // A single distinct height shows that the pictures have moved too, not just the row
        // numbers.
        Assert.Single(rolls.m_MoveTrans.Select(roll => roll.AnchoredPosition.Y).Distinct());
    }

    [Fact]
    public void AWrongOrderClearsTheSlotsAndTheRightOneOpens()
    {
        var television = _bench.Lock<WMTvColorLock>("television", 4, SetUpColours);

        // The last two colours are swapped. The right order is then entered on the same lock with
        // no reset, so a wrong try must leave nothing behind.
        Colours(2, 1, 3, 0)(_bench, television);
        Assert.Equal("", television.m_MyKey);
        Assert.All(television.m_centerImage, slot => Assert.Equal(0, slot.Alpha));
        Assert.False(television.IsSolved);

        Colours(2, 1, 0, 3)(_bench, television);
        Assert.True(television.IsSolved);
    }

    [Fact]
    public void AColourTakesItsSlotOnceItsBarHasGrownAndAPressWhileABarMovesIsIgnored()
    {
        var television = _bench.Lock<WMTvColorLock>("television", 4, SetUpColours);

        // Button 1 is pressed straight after button 2, while the first bar is still moving.
        _bench.Tap(television, 2, 1);
        // The slot is still unfilled after 0.22 seconds and filled by 0.88. The slot goes by the
        // order of presses and the sprite by the button, so button 2 fills slot 0 with sprite 2.
        _bench.Wait(BarSeconds / 5);
        Assert.NotSame(television.m_centerSprite[2], television.m_centerImage[0].Sprite);
        _bench.Wait(BarSeconds * 0.6f);
        Assert.Same(television.m_centerSprite[2], television.m_centerImage[0].Sprite);
        _bench.Wait(BarSeconds);

        // Nearly two seconds have passed since the taps, so a press that was merely held back
        // would have shown up by now.
        Assert.Equal("2", television.m_MyKey);
    }

    [Fact]
    public void TheButtonsDimWhileABarMovesSoAnIgnoredPressIsSeen()
    {
        var television = _bench.Lock<WMTvColorLock>("television", 4, SetUpColours);

        _bench.Tap(television, 2, 1);
        _bench.Wait(BarSeconds / 2);
        // All the buttons dim, not only the pressed one, because none of them is taken until the
        // bar is done.
        Assert.All(television.m_Triggers, button => Assert.True(button.Alpha < 1));
        _bench.Wait(BarSeconds);

        Assert.All(television.m_Triggers, button => Assert.Equal(1, button.Alpha));
    }

    [Fact]
    public void ABlockedKnobTurnsBackTheOtherWayOrStays()
    {
        var knobs = _bench.Lock<WMSwerBoxLock>("knobs", 7, SetUpKnobs);

        // Knob 0 steps on to 1; from there 2 is knob 1's, so it turns back to 0.
        _bench.Tap(knobs, 0);
        Assert.Equal(1, knobs.m_MyKey[0]);
        _bench.Tap(knobs, 0);
        Assert.Equal((0, true), (knobs.m_MyKey[0], knobs.m_isDirection[0]));

        // Knob 3 between its pin at 6 and knob 4: with knob 4 at 7 it has nowhere to go from 0 backwards but 7.
        (knobs.m_MyKey[3], knobs.m_MyKey[4], knobs.m_isDirection[3]) = (7, 0, false);
        _bench.Tap(knobs, 3);
        Assert.Equal(7, knobs.m_MyKey[3]);
    }

    [Fact]
    public void ADegreePerNotchIsAWholeNumberClockwise()
    {
        var knobs = _bench.Lock<WMSwerBoxLock>("knobs", 7, SetUpKnobs);

        // 45 degrees is an eighth of a turn, and the minus makes it clockwise. Knob 1 stands at
        // notch 2, so 2 times -45 gives -90, which reads back as 270.
        Assert.Equal(-45, knobs.m_Power);
        Assert.Equal(270, knobs.m_Trans[1].Rotation); // two notches clockwise, read back anticlockwise
    }

    /// <summary>
    /// Takes the shipped board but copies each array: taps write into m_MyKey, and a shared array
    /// would carry one test's moves into the next.
    /// </summary>
    private static void SetUpKnobs(WMSwerBoxLock knobs, LockBench bench)
    {
        var sewer = Knobs.Value;
        (knobs.m_Trans, knobs.m_MaxKey, knobs.m_MyKey, knobs.m_Key) = (bench.Nodes(7), sewer.m_MaxKey, [.. sewer.m_MyKey], [.. sewer.m_Key]);
        (knobs.m_moveSmall, knobs.m_moveMiddle, knobs.m_moveBig) = ([.. sewer.m_moveSmall], [.. sewer.m_moveMiddle], [.. sewer.m_moveBig]);
    }

    private static void SetUpRolls(WMTicketLock rolls, LockBench bench)
    {
        var lobby = Rolls.Value;
        (rolls.m_MoveTrans, rolls.m_MaxKey, rolls.m_Distance) = (bench.Nodes(3), lobby.m_MaxKey, lobby.m_Distance);
        (rolls.m_MyKey, rolls.m_direction) = ([.. lobby.m_MyKey], [.. lobby.m_direction]);
    }

    /// <summary>
    /// The order is a string and cannot be changed in place, so it is shared as it is; the bars,
    /// slots and sprites come from the bench, four of each.
    /// </summary>
    private static void SetUpColours(WMTvColorLock television, LockBench bench)
    {
        (television.m_Key, television.m_barImages, television.m_centerImage) = (BarsOrder.Value, bench.Pictures(4), bench.Pictures(4));
        (television.m_maxSize, television.m_centerSprite) = ([.. Enumerable.Repeat(new Vector2(36, 170), 4)], LockBench.Sprites(4));
    }

    /// <summary>
    /// Waits out the bar after every press, the last one too, so the lock has settled when the play
    /// returns.
    /// </summary>
    private static Play Colours(params int[] buttons) => (bench, television) =>
    {
        foreach (var button in buttons)
        {
            bench.Tap(television, button);
            bench.Wait(BarSeconds);
        }
    };
}
