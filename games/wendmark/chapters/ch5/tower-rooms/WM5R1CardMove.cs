namespace Wendmark;

/// <summary>
/// The tarot card on the parlour's table, dragged into the empty frame of the wall panel. Dropped near enough, it snaps
/// in and completes; dropped elsewhere, it stays where it fell and shakes.
/// </summary>
public sealed class WM5R1CardMove : OperationBase, IBeginDragHandler, IDragHandler, IEndDragHandler
{
    /// <summary>The width of the box the card can be dragged in, centred on the layout's origin.</summary>
    public float width;

    /// <summary>The height of that box.</summary>
    public float height;

    /// <summary>Where the card belongs.</summary>
    public Vector2 m_targetPoint;

    /// <summary>How far from the target, on each axis, a drop still counts.</summary>
    public float m_excursion;

    private bool dragging;
    private bool isMove = true;

    // The base restores the solved look too, or a restart would lose what the card brought out.
    public override void Init()
    {
        base.Init();
        if (m_Value == 1)
        {
            Node.AnchoredPosition = m_targetPoint;
            isMove = false;
        }
    }

    public void OnBeginDrag(PointerEvent pointer) => dragging = isMove && Input.TouchCount <= 1;

    public void OnDrag(PointerEvent pointer)
    {
        if (!dragging || Input.TouchCount > 1)
        {
            return;
        }

        var moved = Node.AnchoredPosition + (pointer.Delta / UIRoot.Instance.m_screenMovescale);
        var half = new Vector2(width, height) / 2;
        Node.AnchoredPosition = Vector2.Clamp(moved, -half, half);
    }

    public void OnEndDrag(PointerEvent pointer)
    {
        dragging = false;
        if (!isMove)
        {
            return;
        }

        if (!IsOnTarget(Node.AnchoredPosition))
        {
            Node.Refuse();
            return;
        }

        Node.AnchoredPosition = m_targetPoint;
        isMove = false;
        CompleteTween();
    }

    // The bounds are inclusive across and exclusive up and down.
    private bool IsOnTarget(Vector2 at) =>
        Math.Abs(at.X - m_targetPoint.X) <= m_excursion && Math.Abs(at.Y - m_targetPoint.Y) < m_excursion;
}
