namespace Velmora.Engine;

/// <summary>Punches and shakes. They add to what is there and end where they began, so overlapping ones leave no drift.</summary>
public static class WobbleTweens
{
    /// <summary>Swings a second.</summary>
    public const int DefaultVibrato = 10;

    private const int FewestSwings = 2;
    private const float FullTurn = 360;
    private const float HalfTurn = 180;

    public static Tween TweenPunchRotation(
        this Node node, Vector3 punch, float duration, int vibrato = DefaultVibrato, float elasticity = 1) =>
        node.TweenTurnBy(progress => punch * Swing(progress, duration, vibrato, elasticity), duration).SetEase(Ease.Linear);

    public static Tween TweenPunchPosition(
        this Node node, Vector2 punch, float duration, int vibrato = DefaultVibrato, float elasticity = 1) =>
        Offset(node, change => node.AnchoredPosition += change, t => punch * Swing(t, duration, vibrato, elasticity), duration);

    public static Tween TweenPunchScale(
        this Node node, Vector2 punch, float duration, int vibrato = DefaultVibrato, float elasticity = 1) =>
        Offset(node, change => node.LocalScale += change, t => punch * Swing(t, duration, vibrato, elasticity), duration);

    /// <summary>
    /// Each swing goes another way: any way at all, or with <paramref name="randomness"/> at most so many degrees from the
    /// last. Without <paramref name="fadeOut"/> every swing is as wide as the first.
    /// </summary>
    public static Tween TweenShakePosition(
        this Node node, Vector2 strength, float duration, int vibrato = DefaultVibrato, float? randomness = null, bool fadeOut = true)
    {
        var directions = ShakeDirections(Swings(duration, vibrato) + 1, randomness);
        return Offset(node, change => node.AnchoredPosition += change, OffsetAt, duration);

        Vector2 OffsetAt(float t) => strength * directions[SwingIndex(t, directions.Length)] * Swing(t, duration, vibrato, 1, fadeOut);
    }

    /// <summary>
    /// A punch about the given axes; with <paramref name="randomness"/> r, the size and sign of each swing vary by r / 180,
    /// so that from 90 on a swing may shrink to nothing, and at 180 turn the other way.
    /// </summary>
    public static Tween TweenShakeRotation(
        this Node node, Vector3 strength, float duration, int vibrato = DefaultVibrato, float? randomness = null, bool fadeOut = true)
    {
        if (randomness is null && fadeOut)
        {
            return node.TweenPunchRotation(strength, duration, vibrato);
        }

        var sizes = SwingSizes(Swings(duration, vibrato) + 1, randomness ?? 0);
        return node.TweenTurnBy(t => strength * sizes[SwingIndex(t, sizes.Length)] * Swing(t, duration, vibrato, 1, fadeOut), duration)
            .SetEase(Ease.Linear);
    }

    private static Vector2[] ShakeDirections(int count, float? randomness)
    {
        var directions = new Vector2[count];
        var angle = 0f;
        for (var i = 0; i < count; i++)
        {
            angle = randomness is { } most && i > 0 ? angle + Dice.Range(-most, most) : Dice.Range(0f, FullTurn);
            directions[i] = Angles.Direction(angle);
        }

        return directions;
    }

    private static float[] SwingSizes(int count, float randomness)
    {
        var spread = 2 * Math.Clamp(randomness, 0, HalfTurn) / HalfTurn;
        return [.. Enumerable.Range(0, count).Select(_ => spread > 0 ? Dice.Range(1 - spread, 1) : 1)];
    }

    private static int SwingIndex(float t, int count) => (int)(t * (count - 1));

    private static int Swings(float duration, int vibrato) => Math.Max((int)(duration * vibrato), FewestSwings);

    private static float Swing(float t, float duration, int vibrato, float elasticity, bool fadeOut = true)
    {
        var swing = float.SinPi(t * Swings(duration, vibrato)) * (fadeOut ? 1 - t : 1);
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
