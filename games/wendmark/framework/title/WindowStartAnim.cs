namespace Wendmark;

/// <summary>The relay of the title's intro: remembers that it has played once.</summary>
public sealed class WindowStartAnim : Component
{
    /// <summary>The intro's clip.</summary>
    public ClipPlayer? m_Anim;

    public Action? OnAnimEndCall { get; set; }

    public bool isShow { get; private set; }

    public void AnimEnd()
    {
        isShow = true;
        OnAnimEndCall?.Invoke();
    }
}
