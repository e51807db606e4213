namespace Velmora.Engine;

/// <summary>Settings of a tween, for chaining. A later callback replaces the earlier one of its kind.</summary>
public static class TweenSettings
{
    public static T SetEase<T>(this T tween, Ease ease)
        where T : Tween
    {
        tween.Ease = ease;
        return tween;
    }

    public static T SetDelay<T>(this T tween, float seconds)
        where T : Tween
    {
        tween.Delay = seconds;
        return tween;
    }

    /// <summary>Loops are counted by leg, so there and back is two; a negative count never ends.</summary>
    public static T SetLoops<T>(this T tween, int legs, LoopType type = LoopType.Restart)
        where T : Tween
    {
        tween.Loops = legs == 0 ? 1 : legs;
        tween.LoopType = type;
        return tween;
    }

    /// <summary>With false the tween is kept after its end, to be restarted or played backwards.</summary>
    public static T SetAutoKill<T>(this T tween, bool autoKill)
        where T : Tween
    {
        tween.AutoKill = autoKill;
        return tween;
    }

    public static T SetUnscaled<T>(this T tween)
        where T : Tween
    {
        tween.Unscaled = true;
        return tween;
    }

    /// <summary>
    /// Names what the tween belongs to and, if a later tween of the same
    /// should win, which property it changes.
    /// </summary>
    public static T SetTarget<T>(this T tween, object target, string? property = null)
        where T : Tween
    {
        tween.Target = target;
        if (tween is ValueTween value)
        {
            value.Property = property;
        }

        return tween;
    }

    public static T Paused<T>(this T tween)
        where T : Tween
    {
        tween.Pause();
        return tween;
    }

    public static T OnStart<T>(this T tween, Action? callback)
        where T : Tween
    {
        tween.Started = callback;
        return tween;
    }

    public static T OnUpdate<T>(this T tween, Action? callback)
        where T : Tween
    {
        tween.Updated = callback;
        return tween;
    }

    /// <summary>Runs at the end of every leg, the last included.</summary>
    public static T OnLoop<T>(this T tween, Action? callback)
        where T : Tween
    {
        tween.LegEnded = callback;
        return tween;
    }

    public static T OnComplete<T>(this T tween, Action? callback)
        where T : Tween
    {
        tween.Completed = callback;
        return tween;
    }

    /// <summary>Runs when a backward play reaches the start.</summary>
    public static T OnRewind<T>(this T tween, Action? callback)
        where T : Tween
    {
        tween.Rewound = callback;
        return tween;
    }
}
