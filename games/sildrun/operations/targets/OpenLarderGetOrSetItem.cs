namespace Game02;

/// <summary>A larder's padlock opened: the shut lock gives way to the open one.</summary>
public sealed class OpenLarderGetOrSetItem : GetOrSetItem
{
    private const float Seconds = 1;

    [Required] public Image m_lockImage = null!;

    [Required] public Image m_openLockImage = null!;

    public override void SmoothHandle()
    {
        Array.ForEach(m_RayCastFalseImages, image => image.RaycastTarget = false);
        Tweens.Sequence().SetTarget(this)
            .Append(m_lockImage.TweenAlpha(0, Seconds))
            .Join(m_openLockImage.TweenAlpha(1, Seconds))
            .AppendCallback(base.SmoothHandle);
    }
}
