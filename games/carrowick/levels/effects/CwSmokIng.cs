/*
 * Runs one looping tween sequence while the component is enabled: the flash fades in and out, then
 * the smoke is shown and played for five seconds.
 */
namespace Carrowick;

/// <summary>Something that sparks and then smokes, over and over.</summary>
public sealed class CwSmokIng : Component
{
    /// <summary>The flash.</summary>
    [Required] public Image m_sparkImage = null!;

    /// <summary>The smoke.</summary>
    [Required] public PlayFrameBySprites m_smokingImage = null!;

    private Sequence? somkSeq;

    protected override void OnEnable()
    {
        // Kills the sequence of an earlier enable, so that two endless loops do not drive the same
        // images.
        somkSeq?.Kill();
        somkSeq = this.Sequence()
            .AppendFade(m_sparkImage, 1)
            .AppendInterval(seconds: 1)
            .AppendFade(m_sparkImage, 0)
            .AppendCallback(m_smokingImage.Show)
            .AppendInterval(seconds: 1)
            .AppendCallback(m_smokingImage.Play)
            .AppendInterval(seconds: 5)
            .SetLoops(-1);
    }

    protected override void OnDisable() => somkSeq?.Kill();
}
