namespace RWPN;

/// <summary>A ring of the stick table. It lies under its stick's node, which has the table's rectangle.</summary>
public class DragCircle : DragBase
{
    private const float BackSeconds = 0.15f;

    // The drop areas, from the table's top left corner.
    private const float Top = -112.1f;
    private const float Bottom = -395.9f;
    private const float Left = 321;
    private const float FirstBorder = 479;
    private const float SecondBorder = 656;
    private const float Right = 756;

    /// <summary>The stick that it is on.</summary>
    public int m_Col;

    /// <summary>Its height on that stick, from the bottom.</summary>
    public int m_ColIndex;

    /// <summary>Its colour.</summary>
    public int m_Key;

    private Vector2 m_region;

    public Image m_Image => Node.Require<Image>();

    private Pop8_StickTable m_PopStickTable => Node.GetComponentInParent<Pop8_StickTable>()!;

    public static int? StickAt(Vector2 place) => place switch
    {
        { Y: < Bottom or > Top } or { X: <= Left or >= Right } => null,
        { X: <= FirstBorder } => 0,
        { X: <= SecondBorder } => 1,
        _ => 2,
    };

    public override void OnBeginDrag(PointerEvent pointer)
    {
        Node.SetParent(m_PopStickTable.m_CircleParentTrans[m_Col].Parent);
        base.OnBeginDrag(pointer);
        m_region = Node.AnchoredPosition;
    }

    public override void OnEndDrag(PointerEvent pointer)
    {
        OnDrag(pointer);
        if (StickAt(Node.AnchoredPosition) is { } stick && stick != m_Col && m_PopStickTable.SetKey(m_Col, m_ColIndex, stick))
        {
            m_PopStickTable.Seat(this);
        }
        else
        {
            Back();
        }
    }

    public void Back()
    {
        m_Image.RaycastTarget = false;
        Node.TweenAnchoredMove(m_region, BackSeconds).OnComplete(() =>
        {
            m_PopStickTable.Seat(this);
            m_Image.RaycastTarget = m_PopStickTable.IsOnTop(this);
        });
    }
}
