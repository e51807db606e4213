namespace kelvaro;

/// <summary>The bow and the restless birds that the plum tree panel and the bird extra share.</summary>
public static class BirdFlight
{
    private const float RestY = -385;
    private const float StepSeconds = 0.5f;
    private const float AimSeconds = 0.1f;
    private const float FlightSeconds = 0.2f;
    private const float ArrowShrunk = 0.2f;

    private static readonly Vector3 Upright = new(0, 0, -90);
    private static readonly Vector3 Drawn = new(70, 0, -85);
    private static readonly Vector2 Nock = new(-15, -145);
    private static readonly Vector2 Ready = new(0, -240);
    private static readonly Vector3 Flying = new(85, 0, -89);

    /// <summary>Brings an arrow from the quiver onto the bow; kept, and paused until restarted.</summary>
    public static Tween SetArrow(Node arrow, Action armed) =>
        Tweens.Sequence()
            .AppendCallback(() =>
            {
                arrow.LocalScale = Vector2.One;
                arrow.EulerAngles = Upright;
            })
            .Append(arrow.TweenAnchoredMoveY(RestY, StepSeconds))
            .Append(arrow.TweenRotate(Drawn, StepSeconds))
            .Join(arrow.TweenAnchoredMove(Nock, StepSeconds))
            .Append(arrow.TweenAnchoredMove(Ready, StepSeconds))
            .AppendCallback(armed)
            .SetAutoKill(false)
            .Paused();

    /// <summary>Turns bow and arrow to the aim, then sends the arrow there, shrinking into the distance.</summary>
    public static void Shoot(Node bow, Node arrow, Vector2 aim, Action landed) =>
        Tweens.Sequence()
            .Append(bow.TweenRotate(new Vector3(0, 0, -aim.X / 70), AimSeconds))
            .Join(arrow.TweenRotate(new Vector3(70 - (aim.Y / 20), 0, -90 - (aim.X / 17.5f)), AimSeconds))
            .Append(arrow.TweenScale(ArrowShrunk, FlightSeconds))
            .Join(arrow.TweenRotate(Flying, FlightSeconds))
            .Join(arrow.TweenAnchoredMove(aim, FlightSeconds))
            .OnComplete(landed);

    /// <summary>Sends a bird to a random point of the area, facing its way; gives the seconds it then rests.</summary>
    public static float Flit(Node bird, Rect area)
    {
        var target = new Vector2(
            Dice.Range((int)area.X, (int)(area.X + area.Width)),
            Dice.Range((int)area.Y, (int)(area.Y + area.Height)));
        var facing = target.X > bird.AnchoredPosition.X ? -1 : 1;
        bird.LocalScale = new Vector2(facing, 1);
        var seconds = Dice.Range(0.5f, 1f);
        bird.TweenAnchoredMove(target, seconds);
        SoundManager.Instance.PlayEffect(SoundName.effect_bird);
        return Dice.Range(1f, 2f);
    }
}
