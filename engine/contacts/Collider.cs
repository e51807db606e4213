namespace Velmora.Engine;

/// <summary>A shape that tells the components of its node when it overlaps another. Scripts move it; nothing pushes it.</summary>
public abstract class Collider : Component
{
    /// <summary>The shape's centre, measured from the centre of the node's rectangle.</summary>
    public Vector2 Offset;

    /// <summary>Whether it reports contacts. Two colliders that both do not are never compared.</summary>
    public bool Reports = true;

    internal Vector2 LocalCenter => Node.Rect.Center + Offset;

    internal abstract ContactShape Shape { get; }

    public bool Overlaps(Collider other) => Shape.Overlaps(other.Shape);

    protected override void OnEnable() => World.State<Contacts>().Add(this);

    protected override void OnDisable() => World.State<Contacts>().Remove(this);
}
