namespace RWPN;

/// <summary>What room scripts do to groups of pictures, and the motions that several rooms share.</summary>
public static class RoomEffects
{
    /// <summary>How long a dial, slider or wheel takes over one step.</summary>
    public const float StepSeconds = 0.1f;

    private const int FlashLegs = 4;
    private const float QuakeSeconds = 999;
    private const float QuakeStrength = 6;
    private const float LandingSeconds = 0.5f;
    private const float RattleDelay = 0.4f;
    private const float RattleStrength = 5;
    private const int RattleVibrato = 100;

    public static void ShowImages(this IEnumerable<Image> images)
    {
        foreach (var image in images)
        {
            image.ShowImage();
        }
    }

    public static void HideImages(this IEnumerable<Image> images)
    {
        foreach (var image in images)
        {
            image.HideImage();
        }
    }

    public static void Whiten(this IEnumerable<Image> images)
    {
        foreach (var image in images)
        {
            image.Color = Color.White;
        }
    }

    public static void ToggleGrey(this Image image) => image.Color = image.Color.R == Color.Gray.R ? Color.White : Color.Gray;

    public static Tween Flash(this Graphic graphic, Color color, float seconds = StepSeconds)
    {
        Tweens.Complete(graphic);
        return graphic.TweenColor(color, seconds).SetLoops(FlashLegs, LoopType.Yoyo);
    }

    /// <summary>The answer to a wrong entry. Returns the flash of the first.</summary>
    public static Tween FlashRed(this IEnumerable<Graphic> graphics, float seconds = StepSeconds) =>
        graphics.Select(graphic => graphic.Flash(Color.Red, seconds)).ToList()[0];

    public static Tween StepToY(this Node node, float y)
    {
        Tweens.Complete(node);
        return node.TweenAnchoredMoveY(y, StepSeconds);
    }

    public static void StepRound(this Node node, float degrees)
    {
        Tweens.Complete(node);
        node.TweenRotate(degrees, StepSeconds, RotateMode.Added);
    }

    public static void PlaceAtY(this Node node, float y) => node.AnchoredPosition = node.AnchoredPosition with { Y = y };

    /// <summary>Shakes until it is killed or the node goes.</summary>
    public static Tween Quake(this Node node) => node.TweenShakePosition(new Vector2(QuakeStrength), QuakeSeconds);

    /// <summary>Something heavy arrives: it bounces, then rattles.</summary>
    public static void LandAtY(this Node node, float y)
    {
        node.TweenAnchoredMoveY(y, LandingSeconds).SetEase(Ease.OutBounce);
        node.TweenShakePosition(new Vector2(RattleStrength), LandingSeconds, RattleVibrato).SetDelay(RattleDelay);
    }
}
