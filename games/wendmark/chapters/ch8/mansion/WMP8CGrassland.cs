namespace Wendmark;

/// <summary>
/// The terrarium: the turf, with the tile lying on it, is slid under the feeding hatch, where the tile drops out.
/// </summary>
public sealed class WMP8CGrassland : LockBase
{
    private static readonly Vector2 TileAbove = new(0, 50);

    /// <summary>The turf.</summary>
    [Required] public Node m_trans = null!;

    /// <summary>The tile that rides on the turf.</summary>
    [Required] public Node m_mahjongTrans = null!;

    public int minX;

    public int maxX;

    public int minY;

    public int maxY;

    /// <summary>Where the turf must come to rest, as an anchored position.</summary>
    public Vector2 m_keyVector;

    /// <summary>How near it must come, on each axis.</summary>
    public float m_pXY;

    public void DragBegin()
    {
    }

    public void DragEnd()
    {
    }

    /// <summary>A drag step of the turf, in screen pixels.</summary>
    public void DragMove(float dx, float dy)
    {
        if (m_LockOpend)
        {
            return;
        }

        var scale = UIRoot.Instance.m_screenMovescale;
        var at = m_trans.AnchoredPosition;
        var moved = new Vector2(Math.Clamp(at.X + (dx / scale), minX, maxX), Math.Clamp(at.Y + (dy / scale), minY, maxY));
        m_trans.AnchoredPosition = moved;
        m_mahjongTrans.AnchoredPosition = moved + TileAbove;
        OpenIf(Math.Abs(moved.X - m_keyVector.X) <= m_pXY && Math.Abs(moved.Y - m_keyVector.Y) <= m_pXY);
    }
}

/// <summary>The terrarium's turf as the finger holds it: one finger only.</summary>
public sealed class WMP8CMahjongItem : Component, IBeginDragHandler, IDragHandler, IEndDragHandler
{
    [Required] public WMP8CGrassland m_lock = null!;

    public void OnBeginDrag(PointerEvent pointer)
    {
        if (OneFinger)
        {
            m_lock.DragBegin();
        }
    }

    public void OnDrag(PointerEvent pointer)
    {
        if (OneFinger)
        {
            m_lock.DragMove(pointer.Delta.X, pointer.Delta.Y);
        }
    }

    public void OnEndDrag(PointerEvent pointer)
    {
        if (OneFinger)
        {
            m_lock.DragEnd();
        }
    }

    private static bool OneFinger => Input.TouchCount <= 1;
}
