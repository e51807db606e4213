namespace GRV;

/// <summary>A tile of the <see cref="M7DoorGame"/>. One drag slides it one place.</summary>
public sealed class M7GraphItem : Component, IBeginDragHandler, IDragHandler
{
    private const float LeastDrag = 10;

    /// <summary>Its lock.</summary>
    [Required] public M7DoorGame gameLock = null!;

    private bool m_isBeginTouch;
    private Vector2 m_touchPoint;

    /// <summary>The place that it stands on.</summary>
    public int m_itemIndex { get; set; }

    /// <summary>Its number among the tiles.</summary>
    public int m_index { get; set; }

    public void OnBeginDrag(PointerEvent pointer)
    {
        m_isBeginTouch = true;
        m_touchPoint = pointer.Position;
    }

    public void OnDrag(PointerEvent pointer)
    {
        var rise = pointer.Position.Y - m_touchPoint.Y;
        if (m_isBeginTouch && Math.Abs(rise) > LeastDrag)
        {
            m_isBeginTouch = false;
            gameLock.GraphSlide(m_index, m_itemIndex, rise < 0);
        }
    }
}
