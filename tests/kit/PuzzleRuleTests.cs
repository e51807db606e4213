/*
 * Exercises puzzle rules that work on plain values, with no stage or world: dials, typed codes,
 * orders of taps, a board of pieces and frame sequences. Most hand their result back through the
 * return value or a ref argument, while a Dials instance holds its positions between calls to
 * Step.
 */
using Velmora.Kit;

namespace Velmora.Tests.Kit;

public class PuzzleRuleTests
{
    [Fact]
    public void DialsWrapBothWays()
    {
        int[] answer = [0, 2];
        var dials = new Dials(Dials.Start(answer, [2]), answer, steps: 3);

        // Dial 0 starts at 2 and steps on past the last of its 3 places to 0. Dial 1 was given no
        // start, begins at 0 and steps back to 2.
        Assert.Equal(0, dials.Step(0));
        Assert.False(dials.IsSolved);
        Assert.Equal(2, dials.Step(1, -1));
        Assert.True(dials.IsSolved);
        Assert.Equal(-51, Dials.DegreesPerStep(7));
    }

    [Fact]
    public void ABouncingSliderRunsToTheEndOfItsTrackAndBack()
    {
        var (notch, back) = (0, false);
        var seen = new List<int>();
        for (var tap = 0; tap < 8; tap++)
        {
            (notch, back) = Dials.Bounce(notch, back, steps: 4);
            seen.Add(notch);
        }

        Assert.Equal([1, 2, 3, 2, 1, 0, 1, 2], seen);
    }

    /// <summary>
    /// Case is ignored in judging but kept in the entry. A full wrong entry stays as typed, and a
    /// further key changes nothing.
    /// </summary>
    [Theory]
    [InlineData("dO", "o", EntryResult.Incomplete, "dOo")]
    [InlineData("dOo", "R", EntryResult.Right, "dOoR")]
    [InlineData("doo", "m", EntryResult.Wrong, "doom")]
    [InlineData("doom", "r", EntryResult.Ignored, "doom")]
    public void AKeypadKeepsWhatWasTyped(string entry, string key, EntryResult result, string after)
    {
        Assert.Equal(result, CodeEntry.Type(ref entry, key, "Door", 4));
        Assert.Equal(after, entry);
    }

    /// <summary>
    /// The tapped number is appended as text, so 12 adds two characters at once. Unlike on the
    /// keypad, a wrong entry of full length is emptied.
    /// </summary>
    [Theory]
    [InlineData("", 0, EntryResult.Incomplete, "0")]
    [InlineData("0", 12, EntryResult.Right, "012")]
    [InlineData("01", 1, EntryResult.Wrong, "")]
    public void AnOrderOfTapsIsJudgedAtFullLength(string entry, int tapped, EntryResult result, string after)
    {
        Assert.Equal(result, CodeEntry.Follow(ref entry, tapped, "012"));
        Assert.Equal(after, entry);
    }

    /// <summary>
    /// On this board, 3 cells wide, 0 is free, -1 is blocked and a positive number is a piece. The
    /// piece at 2 is stuck although cell 3 is free, because 3 begins the next row; the piece at 3
    /// takes 7 and not the free cell 2 for the same reason.
    /// </summary>
    [Theory]
    [InlineData(new[] { 0, 0, 0, 0, 1, 0, 0, 0, 0 }, 4, 5)]
    [InlineData(new[] { 0, -1, -1, 2, 1, 3, 0, 0, 0 }, 4, 0)]
    [InlineData(new[] { 0, -1, 1, 0, -1, 2, 0, 0, 0 }, 2, null)]
    [InlineData(new[] { -1, -1, 0, 1, 2, 0, -1, 0, 0 }, 3, 7)]
    [InlineData(new[] { -1, 0, 0, 0, 0, 0, 0, 0, 0 }, 0, null)]
    public void APieceTakesTheFirstFreeNeighbourAndNeverWraps(int[] cells, int tapped, int? target) =>
        Assert.Equal(target, KingBoard.Move(cells, 3, tapped));

    [Fact]
    public void FramesRunForwardOrToAndFro()
    {
        Assert.Equal([0, 1, 2, 0, 1, 2], FrameOrder.Forward(3, 2));
        Assert.Equal([0, 1, 2, 1, 0], FrameOrder.PingPong(3, 2));
        // A count of -1 goes on without end, hence Take; with no frames, the next check shows,
        // even that count yields nothing.
        Assert.Equal([0, 1, 0, 1, 0], FrameOrder.PingPong(2, -1).Take(5));
        Assert.Empty(FrameOrder.Forward(0, -1));
    }
}
