namespace GRV;

/// <summary>The sound of a thing. A lock or target on the same node plays it on completing; so can any event.</summary>
public sealed class SoundCue : Component
{
    /// <summary>The sound.</summary>
    [Required] public AudioClip m_Clip = null!;

    /// <summary>Whether it also sounds when the node is switched on.</summary>
    public bool m_OnEnable;

    public void PlayCue() => SoundManager.Instance.PlayOverMusic(m_Clip);

    protected override void OnEnable()
    {
        if (m_OnEnable)
        {
            PlayCue();
        }
    }
}
