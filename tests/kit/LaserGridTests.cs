/*
 * Follows a beam over a grid of turning pieces and checks the legs and segments that Trace
 * returns. Rows grow downward, and a trace without arguments enters column 6 at row 0 going down.
 * A test places its pieces, through the Grid helper where the default settings will do, and then
 * traces. The grid keeps changes between traces, as a two-way piece stays turned.
 */
using Velmora.Kit;

namespace Velmora.Tests.Kit;

public sealed class LaserGridTests
{
    [Fact]
    public void ABeamDownAnEmptyColumnDrawsSevenSegmentsLightsThemAndLeavesTheGrid()
    {
        var trace = new LaserGrid().Trace();

        Assert.Equal([0, 1, 2, 3, 4, 5, 6], trace.Segments.Select(segment => segment.Step));
        Assert.All(Enumerable.Range(0, 7), row => Assert.True(trace.IsLit(6, row)));
        Assert.Equal((false, false), (trace.Looped, trace.Received));
        // Step 6 lies 6 * 60 below the origin; up is positive in the offset although rows count
        // downward.
        Assert.Equal(new Vector2(0, -360), trace.Segments[^1].Offset(60));
    }

    [Theory]
    [InlineData(true, false, 3)]
    [InlineData(false, true, 3)]
    public void TwoPiecesFacingEachOtherLoopOnlyWhereNothingIsLit(bool marksLit, bool looped, int legs)
    {
        var grid = new LaserGrid(marksLit: marksLit);
        grid.Place(3, 1, LaserType.Down);
        grid.Place(3, 4, LaserType.Up);
        // The beam is turned back at row 4 and comes up to the piece at row 1 again. Both settings
        // end after three legs, but just the one without lit cells reports a loop.
        var trace = grid.Trace(LaserType.Down, 3, 0);

        Assert.Equal(looped, trace.Looped);
        Assert.Equal(legs, trace.Legs.Count);
    }

    [Fact]
    public void ALegGoingLeftPassesALitCellWithoutDrawingButCountsIt()
    {
        // The beam goes left along row 1, down column 2, right along row 5 and up column 5, then
        // left along row 3, where it crosses the cell of column 2 that was lit on the way down.
        var grid = Grid((6, 1, LaserType.Left), (2, 1, LaserType.Down), (2, 5, LaserType.Right), (5, 5, LaserType.Up), (5, 3, LaserType.Left));
        var trace = grid.Trace();

        var last = trace.Segments.Where(segment => segment.Origin == (5, 3)).Select(segment => segment.Step);
        // Step 3 is missing because column 5 - 3 = 2 is that lit cell; the numbering still goes on
        // to 4, so later segments keep their place.
        Assert.Equal([0, 1, 2, 4, 5], last);
        Assert.True(trace.IsLit(2, 3));
        Assert.False(trace.IsLit(3, 5));
    }

    [Theory]
    [InlineData(3, 3, true)]
    [InlineData(6, 3, false)]
    public void OnlyABeamGoingRightAndUpOpensTheReceiver(int x, int y, bool received)
    {
        // The beam goes down to row 2, left to column 1, down to row 5, then diagonally through
        // (2, 4) to (3, 3). The cell (6, 3) lies below the piece that turns it aside at (6, 2).
        var grid = Grid((6, 2, LaserType.Left), (1, 2, LaserType.Down), (1, 5, LaserType.RightUp));
        grid.Place(x, y, LaserType.Receive);

        Assert.Equal(received, grid.Trace().Received);
    }

    [Fact]
    public void WithoutLitCellsATwoWayPieceTurnsTheBeamDownOnceTheRestHasEndedAndStaysSo()
    {
        var grid = new LaserGrid(marksLit: false);
        grid.Place(6, 2, LaserType.Left, twoWay: true);
        grid.Place(3, 2, LaserType.Right);

        var first = grid.Trace();
        Assert.Equal(
            [(LaserType.Down, 6, 0), (LaserType.Left, 5, 2), (LaserType.Right, 4, 2), (LaserType.Down, 6, 2), (LaserType.Down, 6, 3)],
            first.Legs);
        Assert.DoesNotContain(first.Segments, segment => segment is { Leg: LaserType.Right, Step: > 0 });
        Assert.Equal(LaserType.Down, grid.PieceAt(6, 2));
        // The second trace meets the piece already turned down, so the legs to the left and back
        // are gone.
        Assert.Equal([(LaserType.Down, 6, 0), (LaserType.Down, 6, 3)], grid.Trace().Legs);
    }

    private static LaserGrid Grid(params (int X, int Y, LaserType Direction)[] pieces)
    {
        var grid = new LaserGrid();
        foreach (var (x, y, direction) in pieces)
        {
            grid.Place(x, y, direction);
        }

        return grid;
    }
}
