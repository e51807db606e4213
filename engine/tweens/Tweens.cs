namespace Velmora.Engine;

/// <summary>Makes tweens of any value, and handles all tweens of one target together.</summary>
public static class Tweens
{
    private static TweenRunner Runner => World.Current.State<TweenRunner>();

    public static Sequence Sequence() => new();

    /// <summary>
    /// The general form: when it starts it calls <paramref name="begin"/>,
    /// whose result then takes each progress.
    /// </summary>
    public static Tween Progress(float duration, Func<Action<float>> begin) => new ValueTween(duration, begin);

    public static Tween To(Func<float> get, Action<float> set, float end, float duration) =>
        Between(get, set, end, duration, float.Lerp);

    public static Tween To(Func<Vector2> get, Action<Vector2> set, Vector2 end, float duration) =>
        Between(get, set, end, duration, Vector2.Lerp);

    public static Tween To(Func<Vector3> get, Action<Vector3> set, Vector3 end, float duration) =>
        Between(get, set, end, duration, Vector3.Lerp);

    public static Tween To(Func<Color> get, Action<Color> set, Color end, float duration) =>
        Between(get, set, end, duration, Color.Lerp);

    // A script may settle its graphics in every step, so these allocate nothing for a target without tweens.
    public static void Complete(object target, Callbacks callbacks = Callbacks.End)
    {
        var tweens = Runner.Of(target);
        for (var i = 0; i < tweens.Count; i++)
        {
            tweens[i].Complete(callbacks);
        }
    }

    public static void Kill(object target, bool complete = false)
    {
        var tweens = Runner.Of(target);
        for (var i = 0; i < tweens.Count; i++)
        {
            tweens[i].Kill(complete);
        }
    }

    public static void Pause(object target)
    {
        var tweens = Runner.Of(target);
        for (var i = 0; i < tweens.Count; i++)
        {
            tweens[i].Pause();
        }
    }

    public static void Play(object target)
    {
        var tweens = Runner.Of(target);
        for (var i = 0; i < tweens.Count; i++)
        {
            tweens[i].Play();
        }
    }

    public static bool IsTweening(object target)
    {
        var tweens = Runner.Of(target);
        for (var i = 0; i < tweens.Count; i++)
        {
            if (tweens[i].IsPlaying)
            {
                return true;
            }
        }

        return false;
    }

    /// <summary>Every tween of the world that has not been killed.</summary>
    public static IReadOnlyList<Tween> All() => Runner.Of(null);

    private static Tween Between<T>(Func<T> get, Action<T> set, T end, float duration, Func<T, T, float, T> lerp) =>
        Progress(duration, () =>
        {
            var start = get();
            return progress => set(lerp(start, end, progress));
        });
}
