namespace Carrowick;

/// <summary>A hand that points at the hint button when the player has been idle.</summary>
public sealed class FingerHint : Component
{
    private const float fingerMaxTime = 30;
    private const float ShownSeconds = 8;
    private const string GateKey = "guid06";

    private static readonly Vector2 targetPos = new(-161, 230);
    private static readonly Vector2 Stroke = new(15, -15);

    /// <summary>The hand.</summary>
    [Required] public Image fingerImage = null!;

    private float m_fingerTimer;
    private bool isShowFinger;

    public void setShowFinger()
    {
        isShowFinger = true;
        BeginFingerTime();
    }

    public void stopShowFinger()
    {
        isShowFinger = false;
        BeginFingerTime();
    }

    public void BeginFingerTime()
    {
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
            ShowFinger();
        }
    }

    private void ShowFinger()
    {
        if (!GameDataManager.GetQuidData(GateKey))
        {
            BeginFingerTime();
            return;
        }

        fingerImage.Show();
        fingerImage.Node.Point(targetPos + Stroke, targetPos);
        CallAfter(ShownSeconds, BeginFingerTime);
    }
}
