/*
 * Checks the geometry of nodes: rotation kept within one turn, anchors and pivots resolved to
 * world rectangles, and points converted between local and world space. It also covers destruction
 * of a node with its children. The world in _test is made before a test creates its nodes and is
 * disposed after it.
 */
namespace Velmora.Tests.Engine;

public sealed class RectangleTests : IDisposable
{
    private readonly TestWorld _test = new();

    public void Dispose() => _test.Dispose();

    [Theory]
    [InlineData(-90, 270)]
    [InlineData(450, 90)]
    [InlineData(-360, 0)]
    [InlineData(720, 0)]
    [InlineData(-0.5, 359.5)]
    public void RotationReadsBackInOneTurn(float set, float read)
    {
        var node = new Node("dial") { Rotation = set };

        Assert.Equal(read, node.Rotation);
    }

    [Fact]
    public void QuarterTurnsInSmallStepsComeBackExactly()
    {
        var node = new Node("dial");
        for (var step = 0; step < 270; step++)
        {
            // A third has no exact float form, yet 270 such steps must add up to exactly 90,
            // without drift.
            node.Rotate(1f / 3);
        }

        Assert.Equal(90, node.Rotation);
        // A positive quarter turn is counterclockwise and takes (x, y) to (-y, x).
        Assert.Equal(new Vector2(-20, 10), node.ToWorld(new Vector2(10, 20)));
    }

    [Fact]
    public void AnInactiveNodeIsPlacedAsIfItWereShown()
    {
        var panel = new Node("panel", active: false) { Size = new(400, 200), WorldPosition = new(300, 200) };
        var corner = new Node("corner", panel, active: false)
        {
            AnchorMin = Vector2.One,
            AnchorMax = Vector2.One,
            Pivot = Vector2.One,
            AnchoredPosition = new(-10, -10),
            Size = new(50, 50),
        };
        var strip = new Node("strip", panel) { AnchorMin = Vector2.Zero, AnchorMax = new(1, 0), SizeDelta = new(-20, 30) };

        // The panel's top right is (500, 300); the offset puts the pivot at (490, 290), and the 50
        // by 50 size reaches back from there to (440, 240).
        Assert.Equal(new Rect(440, 240, 50, 50), corner.WorldBounds);
        Assert.Equal(new Vector2(440, 240), corner.ToWorld(new Vector2(-50, -50)));
        Assert.Equal(new Vector2(-25, -25), corner.ToLocal(new Vector2(465, 265)));
        // The anchors span the panel's bottom edge, so SizeDelta adds to its 400 width and to zero
        // height: 380 by 30, centred on (300, 100).
        Assert.Equal(new Rect(110, 85, 380, 30), strip.WorldBounds);
    }

    [Fact]
    public void AFlattenedNodeHasNoInsideAndTakesNoPointInIt()
    {
        var flat = new Node("flat") { Size = new(100, 100), LocalScale = new(0, 1) };

        // A zero scale on X cannot be undone, so no local point exists.
        Assert.False(flat.TryToLocal(Vector2.Zero, out _));
        Assert.False(flat.Contains(Vector2.Zero));
    }

    [Fact]
    public void DestroyingNowTakesTheNodeAndItsComponentsAtOnce()
    {
        var root = new Node("root");
        var image = new Node("child", root).AddComponent<Image>();

        root.DestroyNow();

        Assert.Null(image.OrNull());
        Assert.Null(image.Node.OrNull());
        Assert.Empty(_test.World.Roots);
    }
}
