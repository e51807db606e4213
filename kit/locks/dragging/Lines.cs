namespace Velmora.Kit.Locks;

/// <summary>Straight lines made of stretched pictures.</summary>
public static class Lines
{
    private static readonly Vector2 LeftEnd = new(0, 0.5f);

    /// <summary>Lays a node from one anchored position to another.</summary>
    public static void Span(this Node line, Vector2 from, Vector2 to, float width)
    {
        line.Pivot = LeftEnd;
        line.AnchoredPosition = from;
        line.SizeDelta = new Vector2(Vector2.Distance(from, to), width);
        line.Rotation = Angles.Of(to - from);
    }
}
