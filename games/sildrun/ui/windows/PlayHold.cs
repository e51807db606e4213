namespace Game02;

/// <summary>Pauses a running tween while a line, a hint or a question is open, and plays it on once it closes.</summary>
public sealed class PlayHold
{
    private bool _held;

    /// <summary>Whether play waits this frame; call once a frame with the tween it drives.</summary>
    public bool Follow(Tween? tween)
    {
        var holding = Hud.PlayIsHeld;
        if (holding && tween is { IsPlaying: true })
        {
            tween.Pause();
            _held = true;
        }
        else if (!holding && _held)
        {
            tween?.Play();
            _held = false;
        }

        return holding;
    }
}
