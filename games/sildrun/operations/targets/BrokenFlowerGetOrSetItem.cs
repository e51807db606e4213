/*
 * Replaces the change step of GetOrSetItem with an animation, so the tap's checks, gifts and save
 * come before it, and the base change runs as its last callback, 0.4 + 0.4 + 0.5 + 1 = 2.3 seconds
 * later.
 */
namespace Game02;

/// <summary>A flowerpot pushed off its ledge: it lifts, drops, breaks, and the key it hid lies in the shards.</summary>
public sealed class BrokenFlowerGetOrSetItem : GetOrSetItem
{
    private const float DropSeconds = 0.4f;
    private const float FloorY = -140;
    private const float BreakSeconds = 0.5f;
    private const float Pause = 1;

    [Required] public Image m_flowerImage = null!;

    [Required] public Image m_keyImage = null!;

    [Required] public Image m_brokenFlowerImage = null!;

    public override void SmoothHandle()
    {
        // Done before the sequence because the base change comes only at its end; these images
        // take no taps meanwhile.
        Array.ForEach(m_RayCastFalseImages, image => image.RaycastTarget = false);
        Tweens.Sequence().SetTarget(this)
            .Append(m_flowerImage.Node.TweenLocalMoveY(0, DropSeconds))
            .Append(m_flowerImage.Node.TweenLocalMoveY(FloorY, DropSeconds))
            .AppendCallback(() => SoundManager.Instance.PlayEffect(SoundName.flowerpotBroken))
            .Append(m_flowerImage.TweenAlpha(0, BreakSeconds))
            .Join(m_brokenFlowerImage.TweenAlpha(1, BreakSeconds))
            .Join(m_keyImage.TweenAlpha(1, BreakSeconds))
            .AppendInterval(Pause)
            .AppendCallback(base.SmoothHandle);
    }
}
