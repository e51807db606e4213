namespace kelvaro;

/// <summary>Plays its clip at every tap.</summary>
public sealed class UIPlaySound : Component, IPointerClickHandler
{
    /// <summary>The clip; none plays nothing.</summary>
    public AudioClip? m_AudioClip;

    public void OnPointerClick(PointerEvent pointer) => SoundManager.Instance.PlayEffect(m_AudioClip);
}
