namespace Wendmark;

/// <summary>The guard hut, entered by a zoom through its door.</summary>
public sealed class WMGuardRoom : MissionPanelBase
{
    private const string Inside = "S10007";
    private const float ZoomSeconds = 0.5f;
    private const float FadeDelay = 0.3f;
    private const float ShutRoomScale = 0.85f;
    private static readonly Vector2 ThroughTheDoor = new(1.25f);

    /// <summary>The door seen from outside, which fades as the view goes in.</summary>
    [Required] public CanvasGroup m_outdoorImage = null!;

    [Required] public Node m_indoorImage = null!;

    /// <summary>What can be tapped inside.</summary>
    [Required] public Node m_indoorTouch = null!;

    public bool m_isEnter;

    /// <summary>The hut's door: the view goes in.</summary>
    public void OpenInterior()
    {
        Btn_Open();
        EnterAnimation();
    }

    public void EnterAnimation()
    {
        Block(true);
        m_outdoorImage.Node.SetActive(true);
        m_outdoorImage.Alpha = 1;
        m_indoorTouch.SetActive(false);
        m_indoorImage.LocalScale = new Vector2(ShutRoomScale);
        m_outdoorImage.Node.TweenScale(ThroughTheDoor, ZoomSeconds);
        m_indoorImage.TweenScale(1, ZoomSeconds);
        Tweens.Sequence().SetTarget(this)
            .AppendInterval(FadeDelay)
            .Append(m_outdoorImage.TweenAlpha(0, ZoomSeconds))
            .AppendCallback(() =>
            {
                m_isEnter = true;
                Block(false);
                m_indoorTouch.SetActive(true);
                m_outdoorImage.Node.SetActive(false);
                Running.StartChat(Inside, save: true);
            });
    }

    /// <summary>Out through the door, back to the entrance.</summary>
    public void OutAnimation(Action? then = null)
    {
        m_outdoorImage.Node.SetActive(true);
        m_indoorTouch.SetActive(false);
        Block(true);
        m_outdoorImage.Node.TweenScale(1, ZoomSeconds);
        m_indoorImage.TweenScale(ShutRoomScale, ZoomSeconds);
        m_outdoorImage.TweenAlpha(1, ZoomSeconds).OnComplete(() =>
        {
            m_isEnter = false;
            Block(false);
            then?.Invoke();
        });
    }

    /// <summary>The way out: the view comes out of the hut, and the entrance shows again.</summary>
    public void GetBack()
    {
        if (m_isEnter)
        {
            OutAnimation(Running.Frame.ClosePanel);
        }
        else
        {
            Running.Frame.ClosePanel();
        }
    }

    private static void Block(bool blocked) => UIRoot.Instance.SetTouchRaycastTarget(blocked);
}
