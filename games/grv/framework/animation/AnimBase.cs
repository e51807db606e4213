namespace GRV;

/// <summary>Plays its node's clip, and reports the end. The clip calls <see cref="AnimEnd"/> from an event.</summary>
public class AnimBase : Component
{
    public Action? m_callback { get; set; }

    public bool isPlaying { get; private set; }

    public void PlayAnim(Action? callback = null)
    {
        isPlaying = true;
        Node.SetActive(true);
        m_callback = callback;
        GetComponent<ClipPlayer>()?.Play();
    }

    public void AnimEnd()
    {
        isPlaying = false;
        m_callback?.Invoke();
    }

    // It may have been asked to play while a parent was hidden.
    protected override void OnStart()
    {
        if (isPlaying)
        {
            GetComponent<ClipPlayer>()?.Play();
        }
    }
}
