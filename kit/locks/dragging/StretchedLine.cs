namespace Velmora.Kit.Locks;

/// <summary>Keeps a picture stretched between two nodes, a line that catches no touch.</summary>
public abstract class StretchedLine : Component
{
    /// <summary>Its thickness.</summary>
    public float lineWidth = 15;

    /// <summary>Where it starts.</summary>
    [Required] public Node Point1 = null!;

    /// <summary>Where it ends.</summary>
    [Required] public Node Point2 = null!;

    /// <summary>The picture, a child of this node.</summary>
    [Required] public Node Line = null!;

    protected override void OnCreate()
    {
        Line.SizeDelta = Vector2.Zero;
        Line.Require<Image>().RaycastTarget = false;
    }

    protected override void OnUpdate() => Line.Span(Point1.AnchoredPosition, Point2.AnchoredPosition, lineWidth);
}
