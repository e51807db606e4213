namespace Velmora.Engine;

/// <summary>A box given by its two half axes, or a circle given by its radius, in world units.</summary>
internal readonly record struct ContactShape(Vector2 Center, Vector2 Right, Vector2 Up, float Radius)
{
    // Convex shapes overlap unless some line separates them, and only these few directions can hold one.
    public bool Overlaps(ContactShape other) => !HasSeparatingLine(other) && !other.HasSeparatingLine(this);

    private static Vector2 Normal(Vector2 side) => new(-side.Y, side.X);

    private bool HasSeparatingLine(ContactShape other) => Radius > 0
        ? Separates(other.NearestCorner(Center) - Center, other)
        : Separates(Normal(Right), other) || Separates(Normal(Up), other) || (Right == default && Up == default);

    private Vector2 NearestCorner(Vector2 point) => Center + Facing(Right, point) + Facing(Up, point);

    private Vector2 Facing(Vector2 axis, Vector2 point) => Vector2.Dot(point - Center, axis) < 0 ? -axis : axis;

    private bool Separates(Vector2 axis, ContactShape other) =>
        Math.Abs(Vector2.Dot(other.Center - Center, axis)) > Reach(axis) + other.Reach(axis);

    private float Reach(Vector2 axis) =>
        Math.Abs(Vector2.Dot(Right, axis)) + Math.Abs(Vector2.Dot(Up, axis)) + (Radius * axis.Length());
}
