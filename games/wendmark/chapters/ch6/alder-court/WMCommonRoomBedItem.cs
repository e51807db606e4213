namespace Wendmark;

/// <summary>A pillow of the bed, or one of its bolted slats: it stands in one cell of the frame and writes its key there.</summary>
public sealed class WMCommonRoomBedItem : Component, IBeginDragHandler, IDragHandler, IEndDragHandler
{
    /// <summary>Its column, from 0 at the left.</summary>
    public int m_PosX;

    /// <summary>Its row, from 0 at the top.</summary>
    public int m_PosY;

    /// <summary>Its width in cells.</summary>
    public int m_SizeX = 1;

    /// <summary>Its height in cells.</summary>
    public int m_SizeY = 1;

    /// <summary>0 slides across only, 1 up and down only, any other both, settling into whole cells.</summary>
    public int m_MoveType;

    /// <summary>What it writes into its cell; above 0.</summary>
    public int m_itemkey;

    public int m_initPosX { get; private set; }

    public int m_initPosY { get; private set; }

    public Vector2 m_initPoint { get; private set; }

    /// <summary>Where its cell's point lies; a released pillow goes there.</summary>
    public Vector2 m_point { get; set; }

    public WMCommonRoomBedLock? m_Lock { get; private set; }

    public void Init(WMCommonRoomBedLock bedLock)
    {
        m_Lock = bedLock;
        m_initPoint = Node.AnchoredPosition;
        m_point = m_initPoint;
        (m_initPosX, m_initPosY) = (m_PosX, m_PosY);
    }

    /// <summary>Back to its first cell.</summary>
    public void InitPoint()
    {
        (m_PosX, m_PosY) = (m_initPosX, m_initPosY);
        m_point = m_initPoint;
        Node.AnchoredPosition = m_initPoint;
    }

    public void OnBeginDrag(PointerEvent pointer)
    {
        if (OneFinger)
        {
            m_Lock?.DragBegin(this);
        }
    }

    public void OnDrag(PointerEvent pointer)
    {
        if (OneFinger)
        {
            m_Lock?.DragMove(this, pointer.Delta.X, pointer.Delta.Y);
        }
    }

    public void OnEndDrag(PointerEvent pointer)
    {
        if (OneFinger)
        {
            m_Lock?.DragEnd(this);
        }
    }

    private static bool OneFinger => Input.TouchCount <= 1;
}
