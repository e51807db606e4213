namespace Wendmark;

/// <summary>An explosion of the pocket game: its frames play once where something was shot down.</summary>
public sealed class WMBomb : Component
{
    [Required] public Node myTransform = null!;

    [Required] public PlayFrameBySprites m_spriste = null!;

    public void Play() => m_spriste.Play();
}
