namespace Wendmark;

/// <summary>One ball of the chain, and the cell it lies on.</summary>
public sealed class WMA2C2BallInfo : Component
{
    public int m_gridIndex;

    public int m_initIndex { get; private set; }

    public Image m_image => field ??= Node.Require<Image>();

    public void Init() => m_initIndex = m_gridIndex;

    public void InitGrid() => m_gridIndex = m_initIndex;
}

/// <summary>The grip on one end ball of the chain: the head's (key 0) or the tail's. It hands its drags to the lock.</summary>
public sealed class WMA2C2BallItem : Component, IBeginDragHandler, IDragHandler, IEndDragHandler
{
    /// <summary>0 on the head, anything else on the tail.</summary>
    public int m_itemkey;

    public int m_PosX;

    public int m_PosY;

    public WMA2C2BallLock? m_Lock { get; private set; }

    public int m_initPosX { get; private set; }

    public int m_initPosY { get; private set; }

    public Vector2 m_initPoint { get; private set; }

    public bool IsHead => m_itemkey == 0;

    private static bool OneFinger => Input.TouchCount <= 1;

    public void Init(WMA2C2BallLock puzzle)
    {
        m_Lock = puzzle;
        m_initPosX = m_PosX;
        m_initPosY = m_PosY;
        m_initPoint = Node.AnchoredPosition;
    }

    public void InitPoint()
    {
        m_PosX = m_initPosX;
        m_PosY = m_initPosY;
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
            m_Lock?.DragMove(this, pointer.Delta);
        }
    }

    public void OnEndDrag(PointerEvent pointer)
    {
        if (OneFinger)
        {
            m_Lock?.DragEnd(this);
        }
    }
}

/// <summary>A link of the chain, kept stretched between two balls.</summary>
public sealed class WMA2C2BallLine : StretchedLine;
