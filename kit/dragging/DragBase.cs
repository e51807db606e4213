namespace Velmora.Kit;

/// <summary>An element that follows the finger inside limits, keeping the point where it was gripped.</summary>
public class DragBase : Component, IBeginDragHandler, IDragHandler, IEndDragHandler
{
    private const float NoLimit = 9999;

    /// <summary>The upper limits of the anchored position.</summary>
    public Vector2 m_Max = new(NoLimit);

    /// <summary>The lower limits of the anchored position.</summary>
    public Vector2 m_Min = new(-NoLimit);

    /// <summary>From the finger to the anchored position, as it was gripped.</summary>
    protected Vector2 m_Offset { get; set; }
    private bool m_Init;

    /// <summary>Where the last step of the drag put it.</summary>
    protected Vector2 m_NowPos { get; set; }

    public virtual void Init() => m_Init = true;

    public virtual void OnBeginDrag(PointerEvent pointer) => m_Offset = Node.AnchoredPosition - InParent(pointer.PressPosition);

    public virtual void OnDrag(PointerEvent pointer)
    {
        m_NowPos = Vector2.Clamp(InParent(pointer.Position) + m_Offset, m_Min, m_Max);
        Node.AnchoredPosition = m_NowPos;
    }

    public virtual void OnEndDrag(PointerEvent pointer)
    {
    }

    protected override void OnCreate()
    {
        if (!m_Init)
        {
            Init();
        }
    }

    private Vector2 InParent(Vector2 screenPoint) => Node.Parent?.ToLocal(screenPoint) ?? screenPoint;
}
