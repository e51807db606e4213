namespace Carrowick;

/// <summary>A prism of the lamp box.</summary>
public sealed class CwClinicLockIntersectItem : Component, IBeginDragHandler, IDragHandler, IEndDragHandler
{
    /// <summary>The upper limits of a drag.</summary>
    public Vector2 m_MaxPos = new(240, 200);

    /// <summary>The lower limits of a drag.</summary>
    public Vector2 m_MinPos = new(-240, -200);

    private CwClinicLockLaserIntersect m_Lock = null!;

    public void Init(CwClinicLockLaserIntersect puzzle) => m_Lock = puzzle;

    public void OnBeginDrag(PointerEvent pointer) => m_Lock.DragBegin(this);

    public void OnDrag(PointerEvent pointer) => m_Lock.DragMove(this, pointer.Delta);

    public void OnEndDrag(PointerEvent pointer) => m_Lock.DragEnd();
}
