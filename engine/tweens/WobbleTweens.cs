namespace Velmora.Engine;

/// <summary>Punches and shakes. They add to what is there and end where they began, so overlapping ones leave no drift.</summary>
public static class WobbleTweens
{
    /// <summary>Swings a second.</summary>
    public const int DefaultVibrato = 10;

    private const int FewestSwings = 2;

    public static Tween TweenPunchRotation(
        this Node node, Vector3 punch, float duration, int vibrato = DefaultVibrato, float elasticity = 1) =>
        node.TweenTurnBy(progress => punch * Swing(progress, duration, vibrato, elasticity), duration).SetEase(Ease.Linear);

    public static Tween TweenPunchPosition(
        this Node node, Vector2 punch, float duration, int vibrato = DefaultVibrato, float elasticity = 1) =>
        Offset(node, change => node.AnchoredPosition += change, t => punch * Swing(t, duration, vibrato, elasticity), duration);

    public static Tween TweenPunchScale(
        this Node node, Vector2 punch, float duration, int vibrato = DefaultVibrato, float elasticity = 1) =>
        Offset(node, change => node.LocalScale += change, t => punch * Swing(t, duration, vibrato, elasticity), duration);

    public static Tween TweenShakePosition(this Node node, Vector2 strength, float duration, int vibrato = DefaultVibrato)
    {
        var directions = Enumerable.Range(0, Swings(duration, vibrato) + 1)
            .Select(_ => Angles.Direction(Dice.Range(0f, 360f)))
            .ToArray();
        return Offset(node, change => node.AnchoredPosition += change, OffsetAt, duration);

        Vector2 OffsetAt(float t) => strength * directions[(int)(t * (directions.Length - 1))] * Swing(t, duration, vibrato, 1);
    }

    public static Tween TweenShakeRotation(this Node node, Vector3 strength, float duration, int vibrato = DefaultVibrato) =>
        node.TweenPunchRotation(strength, duration, vibrato);

    private static int Swings(float duration, int vibrato) => Math.Max((int)(duration * vibrato), FewestSwings);

    private static float Swing(float t, float duration, int vibrato, float elasticity)
    {
        var swing = float.SinPi(t * Swings(duration, vibrato)) * (1 - t);
        return swing < 0 ? swing * elasticity : swing;
    }

    private static Tween Offset(Node node, Action<Vector2> add, Func<float, Vector2> offsetAt, float duration) =>
        Tweens.Progress(duration, () =>
        {
            var done = Vector2.Zero;
            return progress =>
            {
                var offset = offsetAt(Math.Clamp(progress, 0, 1));
                add(offset - done);
                done = offset;
            };
        }).SetTarget(node).SetEase(Ease.Linear);
}
