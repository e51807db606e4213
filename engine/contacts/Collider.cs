namespace Velmora.Engine;

/// <summary>
/// A shape that tells the components of its node when it touches another. A trigger only reports overlaps: scripts move
/// it and nothing pushes it. A solid one also holds bodies back (see <see cref="Body"/>), and reports their contacts.
/// </summary>
public abstract class Collider : Component
{
    /// <summary>The shape's centre, measured from the centre of the node's rectangle.</summary>
    public Vector2 Offset;

    /// <summary>Whether it reports contacts. Two colliders that both do not are never compared.</summary>
    public bool Reports = true;

    /// <summary>For a solid collider, how much of its speed a body keeps when it strikes, from 0 to 1.</summary>
    public float Bounce;

    /// <summary>For a solid collider, how much it holds back a body that slides along it.</summary>
    public float Friction = DefaultFriction;

    private const float DefaultFriction = 0.4f;

    /// <summary>True unless a template says otherwise; may change while playing.</summary>
    [Field]
    public bool IsTrigger { get; set; } = true;

    internal Vector2 LocalCenter => Node.Rect.Center + Offset;

    internal abstract ContactShape Shape { get; }

    public bool Overlaps(Collider other) => Shape.Overlaps(other.Shape);

    protected override void OnEnable() => World.State<Contacts>().Add(this);

    protected override void OnDisable() => World.State<Contacts>().Remove(this);
}
