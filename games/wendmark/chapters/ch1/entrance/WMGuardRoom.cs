namespace Wendmark;

/// <summary>The guard hut, entered by a zoom through its door.</summary>
public sealed class WMGuardRoom : MissionPanelBase
{
    private const string Inside = "S10007";
    private const float OpenPause = 1;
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

    /// <summary>The hut's door, from the entrance: it is heard opening at once, and a moment later the view stands inside.</summary>
    public void OpenInterior()
    {
        SoundManager.Instance.PlayEffect(SoundName.open_door);
        Block(true);
        CoroutineManager.Instance.DelayStart(OpenPause, () =>
        {
            Btn_Open();
            m_outdoorImage.Node.LocalScale = ThroughTheDoor;
            m_indoorImage.LocalScale = Vector2.One;
            m_isEnter = true;
            m_indoorTouch.SetActive(true);
            m_outdoorImage.Node.SetActive(false);
            Block(false);
            Running.StartChat(Inside, save: true);
        });
    }

    /// <summary>The door, seen from outside within the hut's view: the view zooms in through it.</summary>
    public void EnterAnimation()
    {
        Block(true);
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
            });
    }

    /// <summary>The view comes back out through the door, which stays in sight.</summary>
    public void OutAnimation()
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
        });
    }

    /// <summary>The way out: from inside, back to the door; from the door, back to the entrance.</summary>
    public void GetBack()
    {
        if (m_isEnter)
        {
            OutAnimation();
        }
        else
        {
            Running.Frame.ClosePanel();
        }
    }

    private static void Block(bool blocked) => UIRoot.Instance.SetTouchRaycastTarget(blocked);
}
