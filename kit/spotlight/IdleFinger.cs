namespace Velmora.Kit;

/// <summary>
/// A hand that, once the player has made no progress for a while in a room, fades in and bobs near the hint button for a
/// few seconds; then the wait starts again. Windows that hold play stop the count, closing them restarts it.
/// </summary>
public abstract class IdleFinger : Component
{
    private const float fingerMaxTime = 30;
    private const float ShownSeconds = 8;

    private static readonly Vector2 targetPos = new(-161, 230);
    private static readonly Vector2 Stroke = new(15, -15);

    /// <summary>The hand.</summary>
    [Required] public Image fingerImage = null!;

    private float m_fingerTimer;
    private bool isShowFinger;
    private bool interstitialOK;

    /// <summary>Whether the hand may show at all; a closed gate only restarts the count.</summary>
    protected abstract bool GateOpen { get; }

    /// <summary>Lets the count run, from the start.</summary>
    public void setShowFinger()
    {
        isShowFinger = true;
        BeginFingerTime();
    }

    /// <summary>Holds the count, and hides the hand.</summary>
    public void stopShowFinger()
    {
        isShowFinger = false;
        BeginFingerTime();
    }

    /// <summary>Starts the count again and fades the hand out.</summary>
    public void BeginFingerTime()
    {
        interstitialOK = false;
        m_fingerTimer = fingerMaxTime;
        fingerImage.Node.AnchoredPosition = targetPos;
        StopFingerTime();
    }

    public void StopFingerTime() => fingerImage.Hide();

    protected override void OnUpdate()
    {
        if (!isShowFinger || m_fingerTimer <= 0)
        {
            return;
        }

        m_fingerTimer -= Time.Delta;
        if (m_fingerTimer <= 0)
        {
            m_fingerTimer = 0;
            interstitialOK = true;
            ShowFinger();
        }
    }

    private void ShowFinger()
    {
        if (!interstitialOK || !GateOpen)
        {
            BeginFingerTime();
            return;
        }

        fingerImage.Show();
        fingerImage.Node.Point(targetPos + Stroke, targetPos);
        CallAfter(ShownSeconds, BeginFingerTime);
    }
}
