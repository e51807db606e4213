namespace Wendmark;

/// <summary>The far light rocks on its mast out on the lake: out to 30 degrees, back, a breath, and again.</summary>
public static class FarLightSwing
{
    public const float Angle = 30;
    public const float LegSeconds = 1;
    public const float PauseSeconds = 1;

    /// <summary>Kills the light's previous swing and starts a new one, which runs until killed.</summary>
    public static Sequence Start(Image light, Sequence? previous)
    {
        previous?.Kill();
        var mast = light.Node;
        return Tweens.Sequence().SetTarget(light)
            .Append(mast.TweenRotate(Angle, LegSeconds))
            .Append(mast.TweenRotate(0, LegSeconds))
            .AppendInterval(PauseSeconds)
            .SetLoops(-1);
    }
}
