namespace Carrowick;

/// <summary>A clip on this node whose last event calls <see cref="AnimEnd"/>.</summary>
public abstract class EndingClip : Component
{
    private Action? OnEndCall;

    /// <summary>Switches the node on and plays the clip from its start.</summary>
    public void PlayAnim(Action? ended)
    {
        OnEndCall = ended;
        Node.SetActive(true);
        Node.Require<ClipPlayer>().Play();
    }

    public virtual void AnimEnd() => OnEndCall?.Invoke();
}

/// <summary>The animation that leaves the title; it plays once.</summary>
public sealed class WindowStartAnim : EndingClip
{
    public bool isShow { get; private set; }

    public override void AnimEnd()
    {
        isShow = true;
        base.AnimEnd();
    }
}

/// <summary>In the intro, money changes hands.</summary>
public sealed class PayMoneyAnim : EndingClip;

/// <summary>In the intro, the trap closes.</summary>
public sealed class EndAnim : EndingClip;
