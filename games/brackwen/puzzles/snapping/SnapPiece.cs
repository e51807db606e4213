namespace Scrpts.Game01;

/// <summary>A piece that is dragged freely within its area and seats itself when let go near its place.</summary>
public abstract class SnapPiece : DragBase
{
    private static readonly Vector2 DefaultReach = new(265);

    /// <summary>Its place.</summary>
    public Vector2 m_TargetPos;

    /// <summary>The lower corner of the area it can be dragged in.</summary>
    public Vector2 m_MinPos = -DefaultReach;

    /// <summary>The upper corner of that area.</summary>
    public Vector2 m_MaxPos = DefaultReach;

    internal SnapLock? Lock { get; set; }

    public override void Init()
    {
        base.Init();
        (m_Min, m_Max) = (m_MinPos, m_MaxPos);
    }

    public override void OnBeginDrag(PointerEvent pointer)
    {
        base.OnBeginDrag(pointer);
        Node.SetAsLastSibling();
    }

    public override void OnEndDrag(PointerEvent pointer) => Lock?.DragEnd(this);
}

/// <summary>A piece of the jigsaw.</summary>
public sealed class LockJigsawDragItem : SnapPiece;

/// <summary>A gear, to be dragged onto its axle.</summary>
public sealed class LockGearItem : SnapPiece;
