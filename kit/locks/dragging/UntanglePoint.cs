namespace Velmora.Kit.Locks;

/// <summary>A point of an <see cref="UntangleLock{TPoint}"/>, which hands its drags to the lock.</summary>
public abstract class UntanglePoint : Component, IBeginDragHandler, IDragHandler, IEndDragHandler
{
    /// <summary>The upper limits of a drag.</summary>
    public Vector2 m_MaxPos = new(240, 200);

    /// <summary>The lower limits of a drag.</summary>
    public Vector2 m_MinPos = new(-240, -200);

    private IUntangleLock m_Lock = null!;

    public void Init(IUntangleLock puzzle) => m_Lock = puzzle;

    public void OnBeginDrag(PointerEvent pointer) => m_Lock.DragBegin(this);

    public void OnDrag(PointerEvent pointer) => m_Lock.DragMove(this, pointer.Delta);

    public void OnEndDrag(PointerEvent pointer) => m_Lock.DragEnd();
}

/// <summary>What a point tells its lock.</summary>
public interface IUntangleLock
{
    void DragBegin(UntanglePoint point);

    void DragMove(UntanglePoint point, Vector2 delta);

    void DragEnd();
}
