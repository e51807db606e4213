namespace Wendmark;

/// <summary>Plays its node's clip and reports the end; the clip's last event calls <see cref="AnimEnd"/>.</summary>
public class AnimBase : Component
{
    public Action? m_callback { get; private set; }

    public void PlayAnim(Action? callback)
    {
        m_callback = callback;
        GetComponent<ClipPlayer>()?.Play();
    }

    public void AnimEnd() => m_callback?.Invoke();
}

/// <summary>Reports the end of a clip that its caller starts, by showing the clip's node.</summary>
public class EndAnim : Component
{
    public Action? OnEndCall { get; private set; }

    public void PlayAnim(Action? callback) => OnEndCall = callback;

    public void AnimEnd() => OnEndCall?.Invoke();
}

/// <summary>Makes its node's image, or else its text, blink a number of times.</summary>
public sealed class BlinkAction : Blinking;

/// <summary>In the prologue, money changes hands; the clip's last event hands over.</summary>
public sealed class PayMoneyAnim : EndAnim;
