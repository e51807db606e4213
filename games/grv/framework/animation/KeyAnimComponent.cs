namespace GRV;

/// <summary>A key appears in its lock, turns, and is gone.</summary>
public sealed class KeyAnimComponent : AnimationComponent
{
    /// <summary>The key, transparent at first.</summary>
    [Required] public Image m_SourceImage = null!;

    public override void CompleteTween()
    {
        m_SourceImage.Node.SetActive(false);
        base.CompleteTween();
    }

    protected override Sequence Build() => Tweens.Sequence()
        .Append(m_SourceImage.TweenAlpha(1, 0.3f))
        .Append(m_SourceImage.Node.TweenRotate(70, 0.5f, RotateMode.Added))
        .Append(m_SourceImage.TweenAlpha(0, 0.1f));
}
