/*
 * Runs the cellar's puzzle rules and its clock as plain calls, with no scene or pointer. Starting
 * boards and answers come from the game's content, and the story's tap lists are replayed on them
 * to prove that each board can reach its answer. Further cases use small handmade boards to pin
 * down which free cell wins when several are open. The clock tests feed frame lengths to
 * SecondTick and count the beats.
 */
using Wendmark;

namespace Velmora.Tests.Wendmark;

/// <summary>The rules of the cellar's puzzles and its clock, on the boards and answers that the story proves.</summary>
public sealed class CellarRuleTests
{
    private const string Cellar = "WMP10Room1";

    private static readonly Lazy<(int[] Start, int[] Answer)> HopPad = new(() =>
        WendmarkContent.Read<WMP10ChineseChequersLock, (int[], int[])>(10, Cellar, l => (l.m_MyKey, l.m_Key)));

    private static readonly Lazy<string> CutOrder = new(() => WendmarkContent.Read<WMP10DefBombLock, string>(10, Cellar, l => l.m_Key));

    private static readonly Lazy<(int[] Start, int[] Answer)> RingSafe = new(() =>
        WendmarkContent.Read<WMP10BombLock, (int[], int[])>(10, Cellar, l => (l.m_MyKey, l.m_Key)));

    [Fact]
    public void TheHopBoardReachesItsAnswerOnTheStorysElevenTaps()
    {
        // A copy, because Hop changes the array in place and the lazily read start is shared.
        int[] board = [.. HopPad.Value.Start];
        (int Tap, int Lands)[] taps = [(1, 7), (5, 11), (8, 5), (9, 12), (14, 8), (2, 1), (8, 2), (7, 8), (6, 3), (8, 14), (10, 13)];

        foreach (var (tap, lands) in taps)
        {
            // Target only tells the landing cell; Hop then makes the move on the board, so the
            // order of these two lines matters.
            Assert.Equal(lands, HopBoard.Target(board, tap));
            Assert.True(HopBoard.Hop(board, tap));
        }

        Assert.Equal(HopPad.Value.Answer, board);
    }

    [Theory]
    [InlineData("empty cell", 7, null)]
    [InlineData("hemmed in", 0, null)]
    [InlineData("cell 6 goes right past two pieces", 6, 9)]
    [InlineData("cell 8 tries all eight, the last free", 8, 10)]
    public void AHopTakesTheFirstFreeCellOfItsList(string why, int cell, int? lands)
    {
        int[] board = [1, 1, 1, 1, 1, 1, 1, 0, 1, 0, 0, 2, 2, 2, 2, 2, 2];
        // Cells 7, 9 and 10 are the only empty ones. Filling 7 and 9 leaves 10 as the one place
        // where cell 8's piece can land.
        if (cell == 8)
        {
            board[7] = 2;
            board[9] = 2;
        }

        // Compared inside Assert.True so that the reason is shown on failure; two nulls count as
        // equal.
        Assert.True(lands == HopBoard.Target(board, cell), why);
    }

    [Fact]
    public void TheRingSafeReachesItsAnswerOnTheStorysEightTaps()
    {
        int[] ring = [.. RingSafe.Value.Start];
        (int Tap, int Lands)[] taps = [(4, 0), (5, 4), (6, 5), (0, 6), (3, 0), (4, 3), (5, 4), (0, 5)];

        foreach (var (tap, lands) in taps)
        {
            // The rule only names the hole, so the test swaps tile and hole itself before the next
            // tap.
            Assert.Equal(lands, RingSlide.Target(ring, tap));
            (ring[tap], ring[lands]) = (ring[lands], ring[tap]);
        }

        Assert.Equal(RingSafe.Value.Answer, ring);
    }

    /// <summary>
    /// Index 0 is the hub and 1 to 6 run round it, which makes 6 and 1 neighbours; -1 marks a hole.
    /// With holes at 2 and 4, the tile in cell 3 must go to 2.
    /// </summary>
    [Theory]
    [InlineData("the hub's tile goes to the lowest hole", new[] { 9, 1, -1, 3, -1, 5, 6 }, 0, 2)]
    [InlineData("cell 1 prefers the hub to the last cell", new[] { -1, 1, 2, 3, 4, 5, -1 }, 1, 0)]
    [InlineData("cell 1 reaches round to the last cell", new[] { 9, 1, 2, 3, 4, 5, -1 }, 1, 6)]
    [InlineData("the last cell reaches round to cell 1", new[] { 9, -1, 2, 3, 4, 5, 6 }, 6, 1)]
    [InlineData("the cell before comes before the cell after", new[] { 9, 1, -1, 3, -1, 5, 6 }, 3, 2)]
    [InlineData("no hole beside it", new[] { 9, 1, 2, 3, 4, 5, -1 }, 3, null)]
    [InlineData("a tap on the hole", new[] { 9, 1, 2, 3, 4, 5, -1 }, 6, null)]
    public void ARingTileSlidesIntoTheFirstHoleBesideIt(string why, int[] ring, int cell, int? lands) =>
        Assert.True(lands == RingSlide.Target(ring, cell), why);

    /// <summary>
    /// The result follows the answer's order and not the order given: wires 0, 2 and 4 read "204".
    /// Uncut wires are skipped, so 2 and 1 give "21", which the next test finds off track.
    /// </summary>
    [Theory]
    [InlineData(new int[0], "")]
    [InlineData(new[] { 2 }, "2")]
    [InlineData(new[] { 0, 2, 4 }, "204")]
    [InlineData(new[] { 2, 1 }, "21")]
    public void TheCutOrderIsReadFromTheWiresAlreadyCut(int[] cut, string order) =>
        Assert.Equal(order, WireOrder.Derive(CutOrder.Value, cut.Contains));

    /// <summary>
    /// A property and not inline data, because attribute arguments must be constants and the answer
    /// is read from the content.
    /// </summary>
    public static TheoryData<string, bool> Cuts => new()
    {
        { "", true }, { CutOrder.Value[..3], true }, { CutOrder.Value, true }, { "21", false }, { "0", false },
    };

    [Theory]
    [MemberData(nameof(Cuts))]
    public void ACutIsOnTrackWhileTheAnswerStartsWithIt(string cut, bool onTrack) =>
        Assert.Equal(onTrack, WireOrder.OnTrack(cut, CutOrder.Value));

    [Fact]
    public void TheClockTicksOnItsFirstFrameAndThenOnceASecond()
    {
        var tick = new SecondTick();
        var ticks = new List<int>();
        // 600 frames of 1/60 second make ten seconds, hence ten ticks with the first on frame 0.
        // Rounding in the summed floats can delay a beat by one frame, so a gap of 61 is accepted
        // too.
        for (var frame = 0; frame < 600; frame++)
        {
            if (tick.Advance(1 / 60f))
            {
                ticks.Add(frame);
            }
        }

        Assert.Equal(10, ticks.Count);
        Assert.Equal(0, ticks[0]);
        Assert.All(ticks.Zip(ticks.Skip(1)), pair => Assert.InRange(pair.Second - pair.First, 60, 61));
    }

    [Fact]
    public void AFrameLongerThanTheBeatStillTicksOnlyOnce()
    {
        var tick = new SecondTick();
        // The first call ticks even when no time has passed. The 2.5 seconds then give a single
        // tick, and the excess is not saved up: half a second later there is none.
        Assert.True(tick.Advance(0));
        Assert.True(tick.Advance(2.5f));
        Assert.False(tick.Advance(0.5f));
    }

    /// <summary>
    /// 479 is 7 times 60 plus 59; 5 shows that the seconds are padded to two digits and the minutes
    /// are not.
    /// </summary>
    [Theory]
    [InlineData(480, "8:00")]
    [InlineData(479, "7:59")]
    [InlineData(60, "1:00")]
    [InlineData(5, "0:05")]
    [InlineData(0, "0:00")]
    public void TheClockReadsMinutesAndTwoDigitSeconds(int seconds, string face) => Assert.Equal(face, SecondTick.Face(seconds));
}
