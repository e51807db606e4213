namespace Game02;

/// <summary>Level 17's monitor: the USB stick goes into its port, the screen loads, then shows what the stick holds.</summary>
public sealed class M17UButton : GetOrSetItem
{
    private const float Seconds = 1;

    /// <summary>The stick in its port.</summary>
    [Required] public Image m_uImage = null!;

    [Required] public Image m_screenLoading = null!;

    [Required] public Image m_screenImage = null!;

    public override void SmoothHandle()
    {
        Array.ForEach(m_RayCastFalseImages, image => image.RaycastTarget = false);
        Tweens.Sequence().SetTarget(this)
            .Append(m_uImage.TweenAlpha(1, Seconds))
            .Append(m_screenLoading.TweenAlpha(1, Seconds))
            .AppendInterval(Seconds)
            .Append(m_screenImage.TweenAlpha(1, Seconds))
            .AppendCallback(base.SmoothHandle);
    }
}
