namespace Velmora.Engine;

// The rectangle. Y points up. Everything is worked out on demand, so it is right for inactive nodes too.
public sealed partial class Node
{
    private static readonly Vector2 Middle = new(0.5f);

    // Doubles, so that the many small turns of a tween add up to an exact angle.
    private (double X, double Y, double Z) _angles;
    private Matrix3x2 _turn = Matrix3x2.Identity;

    /// <summary>The lower left anchor, as a fraction of the parent's rectangle.</summary>
    public Vector2 AnchorMin { get; set; } = Middle;

    public Vector2 AnchorMax { get; set; } = Middle;

    /// <summary>The point that the node is placed by and turns about, as a fraction of its own rectangle.</summary>
    public Vector2 Pivot { get; set; } = Middle;

    /// <summary>The pivot's offset from the anchors.</summary>
    public Vector2 AnchoredPosition { get; set; }

    /// <summary>The size beyond what the anchors span.</summary>
    public Vector2 SizeDelta { get; set; } = new(100);

    public Vector2 LocalScale { get; set; } = Vector2.One;

    public Vector2 Size
    {
        get => AnchorSpan + SizeDelta;
        set => SizeDelta = value - AnchorSpan;
    }

    /// <summary>The rectangle in the node's own space, whose origin is the pivot.</summary>
    public Rect Rect
    {
        get
        {
            var size = Size;
            return new Rect(-Pivot * size, size);
        }
    }

    /// <summary>The lower left corner's offset from its anchor.</summary>
    public Vector2 OffsetMin
    {
        get => AnchoredPosition - (SizeDelta * Pivot);
        set => SetOffsets(value, OffsetMax);
    }

    public Vector2 OffsetMax
    {
        get => OffsetMin + SizeDelta;
        set => SetOffsets(OffsetMin, value);
    }

    /// <summary>The pivot's offset from the parent's pivot.</summary>
    public Vector2 LocalPosition
    {
        get => AnchorPoint + AnchoredPosition;
        set => AnchoredPosition = value - AnchorPoint;
    }

    /// <summary>Where the pivot is in the world, which is also where it is on the screen.</summary>
    public Vector2 WorldPosition
    {
        get => Parent?.ToWorld(LocalPosition) ?? LocalPosition;
        set => LocalPosition = Parent?.ToLocal(value) ?? value;
    }

    /// <summary>Degrees about x, y and z, each read back in [0, 360). Turns about x and y show as foreshortening.</summary>
    public Vector3 EulerAngles
    {
        get => new(Angles.Normalize(_angles.X), Angles.Normalize(_angles.Y), Angles.Normalize(_angles.Z));
        set => SetAngles(value.X, value.Y, value.Z);
    }

    /// <summary>Degrees anticlockwise about z, read back in [0, 360).</summary>
    public float Rotation
    {
        get => Angles.Normalize(_angles.Z);
        set => SetAngles(_angles.X, _angles.Y, value);
    }

    public float WorldRotation
    {
        get => Angles.Normalize(_angles.Z + (Parent?.WorldRotation ?? 0));
        set => Rotation = value - (Parent?.WorldRotation ?? 0);
    }

    public Vector2 WorldScale => LocalScale * (Parent?.WorldScale ?? Vector2.One);

    /// <summary>From this node's space to its parent's.</summary>
    public Matrix3x2 LocalMatrix => (Matrix3x2.CreateScale(LocalScale) * _turn) with { Translation = LocalPosition };

    public Matrix3x2 WorldMatrix => Parent == null ? LocalMatrix : LocalMatrix * Parent.WorldMatrix;

    /// <summary>The upright box round the rectangle on the screen.</summary>
    public Rect WorldBounds => Rect.Transformed(WorldMatrix);

    private Vector2 AnchorSpan => AnchorMin == AnchorMax || Parent == null ? default : (AnchorMax - AnchorMin) * Parent.Size;

    private Vector2 AnchorPoint =>
        Parent == null ? default : (AnchorMin + ((AnchorMax - AnchorMin) * Pivot) - Parent.Pivot) * Parent.Size;

    public Vector2 ToWorld(Vector2 localPoint) => Vector2.Transform(localPoint, WorldMatrix);

    /// <summary>A world or screen point in this node's space; the origin when the node is scaled to nothing.</summary>
    public Vector2 ToLocal(Vector2 worldPoint) => TryToLocal(worldPoint, out var local) ? local : default;

    public bool TryToLocal(Vector2 worldPoint, out Vector2 localPoint)
    {
        var invertible = Matrix3x2.Invert(WorldMatrix, out var inverse);
        localPoint = invertible ? Vector2.Transform(worldPoint, inverse) : default;
        return invertible;
    }

    public bool Contains(Vector2 worldPoint) => TryToLocal(worldPoint, out var local) && Rect.Contains(local);

    /// <summary>Makes the node fill its parent.</summary>
    public void Stretch()
    {
        AnchorMin = Vector2.Zero;
        AnchorMax = Vector2.One;
        SetOffsets(Vector2.Zero, Vector2.Zero);
    }

    public void Rotate(float degrees) => Rotate(0, 0, degrees);

    public void Rotate(double x, double y, double z) => SetAngles(_angles.X + x, _angles.Y + y, _angles.Z + z);

    private void SetOffsets(Vector2 min, Vector2 max)
    {
        SizeDelta = max - min;
        AnchoredPosition = min + (SizeDelta * Pivot);
    }

    private void SetAngles(double x, double y, double z)
    {
        _angles = (x % 360, y % 360, z % 360);
        var angles = EulerAngles;
        var right = Angles.Direction(angles.Z);
        var foreshortening = new Vector2(Angles.Direction(angles.Y).X, Angles.Direction(angles.X).X);
        _turn = new Matrix3x2(right.X, right.Y, -right.Y, right.X, 0, 0) * Matrix3x2.CreateScale(foreshortening);
    }
}
