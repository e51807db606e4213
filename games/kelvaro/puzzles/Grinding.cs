namespace kelvaro;

/// <summary>A pestle's round in its mortar: across to the left while it lifts and drops, then back to the right, higher.</summary>
public static class Grinding
{
    private const float LeftX = 0;
    private const float RightX = 70;
    private const float LowLift = 50;
    private const float HighLift = 80;
    private const float StrokeSeconds = 0.5f;
    private const int Rounds = 2;

    /// <summary>Seconds from the start of a round to its second stroke.</summary>
    public const float HalfRound = StrokeSeconds;

    /// <summary>One round, on which a caller may hang more at <see cref="HalfRound"/>.</summary>
    public static Sequence Round(Node pestle)
    {
        var restY = pestle.AnchoredPosition.Y;
        return Tweens.Sequence()
            .Append(pestle.TweenAnchoredMoveX(LeftX, StrokeSeconds))
            .Join(Lift(pestle, restY, LowLift))
            .Append(pestle.TweenAnchoredMoveX(RightX, StrokeSeconds))
            .Join(Lift(pestle, restY, HighLift));
    }

    /// <summary>Two rounds, kept paused to be restarted for every flower.</summary>
    public static Tween Twice(Node pestle) => Round(pestle).SetLoops(Rounds).SetAutoKill(false).Paused();

    private static Tween Lift(Node pestle, float restY, float liftY) =>
        Tweens.Sequence()
            .Append(pestle.TweenAnchoredMoveY(liftY, StrokeSeconds / 2))
            .Append(pestle.TweenAnchoredMoveY(restY, StrokeSeconds / 2));
}
