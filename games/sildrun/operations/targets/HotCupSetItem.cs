/*
 * Fades the pour image in, holds it and fades it out, 1 + 0.5 + 1 = 2.5 s, and only then runs the
 * inherited SmoothHandle.
 */
namespace Game02;

/// <summary>Something hot poured into a cup: the pour shows, then goes.</summary>
public sealed class HotCupSetItem : GetOrSetItem
{
    private const float Seconds = 1;
    private const float Pause = 0.5f;

    [Required] public Image m_pourImage = null!;

    public override void SmoothHandle()
    {
        // Disarmed first, so that taps on these images cannot restart the pour midway.
        Array.ForEach(m_RayCastFalseImages, image => image.RaycastTarget = false);
        Tweens.Sequence().SetTarget(this)
            .Append(m_pourImage.TweenAlpha(1, Seconds))
            .AppendInterval(Pause)
            .Append(m_pourImage.TweenAlpha(0, Seconds))
            .AppendCallback(base.SmoothHandle);
    }
}
