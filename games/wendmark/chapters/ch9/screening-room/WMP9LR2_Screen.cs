namespace Wendmark;

/// <summary>
/// The pull-down screen, close: once the cane's hook is in its ring it can be drawn down. Let go at the bottom it stays
/// and catches the projection; let go anywhere above, it rolls back up.
/// </summary>
public sealed class WMP9LR2_Screen : BagPopBase, IBeginDragHandler, IDragHandler, IEndDragHandler
{
    private const string CaneIn = "WMUse9KTWalkStick";
    private const float RollSpeed = 250;

    [Required] public Node m_screenTrans = null!;

    /// <summary>The same screen in the room behind.</summary>
    [Required] public Node m_mainScreenTrans = null!;

    /// <summary>The screen's travel, its top being where it starts.</summary>
    public float minY;

    public float maxY;

    /// <summary>The room's screen: rolled up, and pulled down.</summary>
    public float[] m_mainPoint = [0, 0];

    public Vector2 m_initScreenPoint;

    public bool m_isBeginTouch;

    public bool m_isAutoBack;

    private static bool CaneHooked => GameDataManager.GetOpreationData(CaneIn);

    public override void Init(params string[] parameters)
    {
        base.Init(parameters);
        m_initScreenPoint = m_screenTrans.AnchoredPosition;
    }

    public void OnBeginDrag(PointerEvent pointer)
    {
        if (CaneHooked)
        {
            m_isBeginTouch = true;
            Tweens.Kill(m_screenTrans);
        }
    }

    public void OnDrag(PointerEvent pointer)
    {
        if (!m_isBeginTouch)
        {
            return;
        }

        var place = m_screenTrans.AnchoredPosition;
        var y = Math.Clamp(place.Y + (pointer.Delta.Y / UIRoot.Instance.m_screenMovescale), minY, maxY);
        m_screenTrans.AnchoredPosition = place with { Y = y };
        if ((int)minY == (int)y)
        {
            if (m_isAutoBack)
            {
                SoundManager.Instance.PlayEffect(SoundName.unlocking);
            }

            m_isAutoBack = false;
        }
        else
        {
            m_isAutoBack = true;
        }
    }

    public void OnEndDrag(PointerEvent pointer)
    {
        if (!CaneHooked)
        {
            return;
        }

        m_isBeginTouch = false;
        var roomScreen = m_mainScreenTrans.AnchoredPosition;
        if (m_isAutoBack)
        {
            var seconds = (m_initScreenPoint.Y - m_screenTrans.AnchoredPosition.Y) / RollSpeed;
            m_screenTrans.TweenAnchoredMoveY(m_initScreenPoint.Y, seconds);
            m_mainScreenTrans.AnchoredPosition = roomScreen with { Y = m_mainPoint[0] };
        }
        else
        {
            m_mainScreenTrans.AnchoredPosition = roomScreen with { Y = m_mainPoint[1] };
        }
    }
}
