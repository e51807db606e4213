namespace Wendmark;

/// <summary>A relay on an animated node: the clip's events hand over to whoever waits for them.</summary>
public sealed class VornStartEnd : Component
{
    public Action? OnActionCall { get; private set; }

    public Action? OnEndCall { get; private set; }

    public void PlayAnim(Action? action) => OnEndCall = action;

    public void PlayAction(Action? action) => OnActionCall = action;

    public void AnimEnd() => OnEndCall?.Invoke();

    public void ActoinEnd() => OnActionCall?.Invoke();
}
