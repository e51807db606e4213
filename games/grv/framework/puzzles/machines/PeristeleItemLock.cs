namespace GRV;

/// <summary>The pick of a <see cref="LockUnlockingRoom"/>.</summary>
public class PeristeleItemLock : Component, IBeginDragHandler, IDragHandler, IEndDragHandler
{
    /// <summary>The lock that it drives.</summary>
    public LockUnlockingRoom? m_Lock;

    public void OnBeginDrag(PointerEvent pointer) => m_Lock?.DragBegin();

    public void OnDrag(PointerEvent pointer) => m_Lock?.DragMove(this, pointer.Delta);

    public void OnEndDrag(PointerEvent pointer) => m_Lock?.DragEnd();
}
