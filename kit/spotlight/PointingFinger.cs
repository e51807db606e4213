namespace Velmora.Kit;

/// <summary>The movement of a tutorial's pointing finger.</summary>
public static class PointingFinger
{
    private const float StrokeSeconds = 0.5f;

    /// <summary>Moves the finger to one anchored position and then to and fro between it and another.</summary>
    /// <param name="strokes">How many moves follow the first; endless when negative.</param>
    public static void Point(this Node finger, Vector2 from, Vector2 to, int strokes = -1, Action? done = null)
    {
        Tweens.Kill(finger);
        finger.TweenAnchoredMove(from, StrokeSeconds).OnComplete(() =>
            finger.TweenAnchoredMove(to, StrokeSeconds)
                .SetEase(Ease.Linear)
                .SetLoops(strokes, LoopType.Yoyo)
                .OnComplete(() => done?.Invoke()));
    }
}
