namespace Carrowick;

/// <summary>Eight prisms joined by beams like the corners of a cube, to be dragged until no two beams cross.</summary>
public sealed class CwClinicLockLaserIntersect : UntangleLock<CwClinicLockIntersectItem>
{
    /// <summary>The lamp box's prisms move slower than the finger.</summary>
    protected override float DragScale => 1.4f;
}
