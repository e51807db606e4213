namespace Game02;

/// <summary>
/// Level 16's photo card, dragged about inside its frame. Let go near its place, it is saved and stays; the frame answers
/// with its solved look.
/// </summary>
public sealed class M16CardMove : OperationBaseNew, IBeginDragHandler, IDragHandler, IEndDragHandler
{
    /// <summary>Not touched by the card; the template's picture of it.</summary>
    public Image? m_image;

    /// <summary>The area, centred on the parent's origin, inside which the card follows the finger.</summary>
    public float width;

    public float height;

    public bool dragging;

    /// <summary>The anchored place where the card belongs.</summary>
    public Vector2 m_targetPoint;

    /// <summary>How far from that place a drop still counts.</summary>
    public float m_excursion;

    public bool isMove = true;

    // A slid card is stored as the level's flag, which a later entry reads to stand it straight again.
    public override void Init()
    {
        if (m_Value == 1 || GameDataManager.GetOpreationData(m_OperationName))
        {
            Node.AnchoredPosition = m_targetPoint;
            isMove = false;
            Complete(0);
        }
    }

    public void OnBeginDrag(PointerEvent pointer) => dragging = isMove;

    public void OnDrag(PointerEvent pointer)
    {
        if (!dragging || Node.Parent is not { } parent)
        {
            return;
        }

        var point = parent.ToLocal(pointer.Position);
        if (Math.Abs(point.X) <= width / 2 && Math.Abs(point.Y) <= height / 2)
        {
            Node.AnchoredPosition = point;
        }
    }

    public void OnEndDrag(PointerEvent pointer)
    {
        dragging = false;
        var place = Node.AnchoredPosition;
        var fits = Math.Abs(place.X - m_targetPoint.X) <= m_excursion && Math.Abs(place.Y - m_targetPoint.Y) < m_excursion;
        if (isMove && fits)
        {
            GameDataManager.SaveOperationData(m_OperationName);
            isMove = false;
            CompleteTween();
        }
    }
}
