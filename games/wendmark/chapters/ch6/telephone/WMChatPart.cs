namespace Wendmark;

/// <summary>
/// A sticker of the chat, dragged onto its outline: near enough on both axes it settles there greyed, otherwise it goes
/// back to where it lay.
/// </summary>
public sealed class WMChatPart : DragBase
{
    private const float SnapSeconds = 0.1f;
    private static readonly Color Placed = new(0.5f, 0.5f, 0.5f);

    /// <summary>The lock the sticker belongs to.</summary>
    [Required] public LockJigsawBase m_Controller = null!;

    /// <summary>Its outline's anchored position.</summary>
    public Vector2 m_RegionPos;

    /// <summary>How far off its outline a drop still counts, on each axis.</summary>
    public float m_MistakeValue = 20;

    /// <summary>Its scale while held and once placed.</summary>
    public float m_touchAmplify = 1;

    public Image m_Trigger { get; private set; } = null!;

    public Vector2 m_initPost { get; private set; }

    public string m_KeyName { get; private set; } = "";

    public bool m_Complete { get; private set; }

    public float m_localScale { get; private set; }

    public override void Init()
    {
        base.Init();
        m_Trigger = Node.Require<Image>();
        m_KeyName = m_Controller.m_OpreationName;
        m_localScale = Node.LocalScale.X;
        if (GameDataManager.GetOpreationData(m_KeyName))
        {
            Show(touchable: false);
            m_Complete = true;
            Node.AnchoredPosition = m_RegionPos;
            Node.SetAsFirstSibling();
            return;
        }

        if (m_Controller.m_NeedSetAll && !GameDataManager.GetOpreationData("Set" + m_KeyName))
        {
            return;
        }

        Show(touchable: true);
        m_initPost = Node.AnchoredPosition;
    }

    public override void OnDrag(PointerEvent pointer)
    {
        base.OnDrag(pointer);
        Node.TweenScale(m_touchAmplify, SnapSeconds);
        Node.SetAsLastSibling();
    }

    public override void OnEndDrag(PointerEvent pointer)
    {
        ChargeCorrect();
        m_Controller.ChargeCorrect();
    }

    /// <summary>Settles the sticker on its outline when it was let go near enough; otherwise sends it back.</summary>
    public bool ChargeCorrect()
    {
        var off = Node.AnchoredPosition - m_RegionPos;
        if (Math.Abs(off.X) > m_MistakeValue || Math.Abs(off.Y) > m_MistakeValue)
        {
            initPoint();
            return false;
        }

        m_Trigger.RaycastTarget = false;
        Node.TweenAnchoredMove(m_RegionPos, SnapSeconds);
        Node.SetAsFirstSibling();
        m_Complete = true;
        Node.TweenScale(m_touchAmplify, SnapSeconds);
        m_Trigger.Color = Placed;
        return true;
    }

    public void initPoint()
    {
        m_Complete = false;
        Node.TweenAnchoredMove(m_initPost, SnapSeconds);
        Node.SetAsFirstSibling();
        Node.TweenScale(m_localScale, SnapSeconds);
        m_Trigger.RaycastTarget = true;
    }

    /// <summary>Placed, in its own colour.</summary>
    public void SetComplete()
    {
        m_Complete = true;
        m_Trigger.RaycastTarget = false;
        Node.AnchoredPosition = m_RegionPos;
    }

    public void InitColor() => m_Trigger.Color = Color.White;

    private void Show(bool touchable)
    {
        m_Trigger.Alpha = 1;
        m_Trigger.RaycastTarget = touchable;
    }
}
