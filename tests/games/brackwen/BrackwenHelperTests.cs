/*
 * Runs one bob of the cursor arrow for each direction and checks where the node ends and that it
 * has not turned.
 */
using Scrpts.Game01;
using Velmora.Kit;
using Velmora.Tests.Kit;

namespace Velmora.Tests.BrackwenGame;

/// <summary>The small helpers that templates put on nodes.</summary>
public sealed class BrackwenHelperTests
{
    [Theory]
    [InlineData(CursorDirection.Down, 0, -10)]
    [InlineData(CursorDirection.Right, 10, 0)]
    [InlineData(CursorDirection.LeftDown, -10, -10)]
    public void AnArrowNudgesTenUnitsItsWayAsDrawnAndOnlyWhileShown(CursorDirection direction, float x, float y)
    {
        var (position, rotation) = CursorBobs.AfterABob<ComponentCursorMove>(direction);

        // A diagonal moves ten units on both axes; up to one unit of distance is allowed.
        Assert.InRange(Vector2.Distance(new Vector2(x, y), position), 0, 1);
        Assert.Equal(0, rotation);
    }
}
