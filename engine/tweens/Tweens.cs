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

    public static void Complete(object target, Callbacks callbacks = Callbacks.End) =>
        Runner.Of(target).ForEach(tween => tween.Complete(callbacks));

    public static void Kill(object target, bool complete = false) => Runner.Of(target).ForEach(tween => tween.Kill(complete));

    public static void Pause(object target) => Runner.Of(target).ForEach(tween => tween.Pause());

    public static void Play(object target) => Runner.Of(target).ForEach(tween => tween.Play());

    public static bool IsTweening(object target) => Runner.Of(target).Exists(tween => tween.IsPlaying);

    /// <summary>Every tween of the world that has not been killed.</summary>
    public static IReadOnlyList<Tween> All() => Runner.Of(null);

    private static Tween Between<T>(Func<T> get, Action<T> set, T end, float duration, Func<T, T, float, T> lerp) =>
        Progress(duration, () =>
        {
            var start = get();
            return progress => set(lerp(start, end, progress));
        });
}
