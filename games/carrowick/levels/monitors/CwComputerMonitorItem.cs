namespace Carrowick;

/// <summary>One monitor. Its own image fills as its time runs out; a ring fills while it is held.</summary>
public sealed class CwComputerMonitorItem : Component
{
    private const float Seconds = 10;
    private const float FillPerStep = 0.01f;

    /// <summary>The ring.</summary>
    [Required] public Image m_circleProgress = null!;

    /// <summary>The ring's track.</summary>
    [Required] public Image m_circleImage = null!;

    /// <summary>Shown while the monitor is lit.</summary>
    [Required] public Node m_alert = null!;

    /// <summary>Raised when the ring is full.</summary>
    public EventList onClickPressOver = new();

    /// <summary>Raised when the time has run out.</summary>
    public EventList onClickTimeOver = new();

    private bool isBeginTouch;

    private bool m_isStarTime => m_alert.ActiveSelf;

    private Image Timer => Node.Require<Image>();

    public void StarTime()
    {
        StopTime();
        m_alert.SetActive(true);
        Timer.TweenFill(1, Seconds).SetEase(Ease.Linear).OnComplete(onClickTimeOver.Invoke);
    }

    public void StopTime()
    {
        Tweens.Kill(Timer);
        Timer.FillAmount = 0;
        m_alert.SetActive(false);
        OnClickRelease();
    }

    public void OnPointerDown() => isBeginTouch = true;

    /// <summary>For every step of a hold.</summary>
    public void OnClickPress()
    {
        if (Input.TouchCount > 1 || !isBeginTouch || !m_isStarTime)
        {
            return;
        }

        m_circleProgress.Visiable();
        m_circleImage.Visiable();
        m_circleProgress.FillAmount += FillPerStep;
        if (m_circleProgress.FillAmount >= 1)
        {
            StopTime();
            SoundManager.Instance.PlayEffect(SoundName.button2);
            onClickPressOver.Invoke();
        }
    }

    public void OnClickRelease()
    {
        isBeginTouch = false;
        m_circleImage.Hide();
        m_circleProgress.FillAmount = 0;
    }
}
