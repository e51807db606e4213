namespace Game02;

/// <summary>Level 16's cue stroke: with the cue, the arm strikes the white and the stroke plays before the table changes.</summary>
public sealed class M16TouchBall : GetOrSetItem
{
    private const string Stroke = "M16BallAnim";
    private const float StrokeSeconds = 3;
    private const float FadeSeconds = 1;

    [Required] public Animator m_ballAnim = null!;

    /// <summary>The arm holding the cue.</summary>
    [Required] public Image m_ballArmImage = null!;

    public override void SmoothHandle()
    {
        Array.ForEach(m_RayCastFalseImages, image => image.RaycastTarget = false);
        PlayBilliards();
        var level = MissionManager.Instance.m_MissionNow;
        CallAfter(StrokeSeconds, () =>
        {
            if (MissionManager.Instance.m_MissionNow == level)
            {
                m_ballArmImage.TweenAlpha(0, FadeSeconds);
                base.SmoothHandle();
            }
        });
    }

    public void PlayBilliards()
    {
        m_ballArmImage.Visiable();
        m_ballAnim.Play(Stroke);
    }
}
