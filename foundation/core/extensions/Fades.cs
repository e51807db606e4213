/// <summary>
/// The body of every game's Show, Hide and Visiable helpers. Each first jumps the graphic's running tweens to their
/// end, without their callbacks. A missing graphic only logs the given warning.
/// </summary>
public static class Fades
{
    public const float DefaultSeconds = 1;

    private const float TickSeconds = 0.5f;

    /// <param name="raycast">Whether it takes taps from now on; null leaves that as it is.</param>
    public static Tween? To(
        Graphic? graphic, float alpha, string warning, float seconds = DefaultSeconds, bool? raycast = null) =>
        Settle(graphic, warning, raycast)?.TweenAlpha(alpha, seconds);

    public static void Set(Graphic? graphic, float alpha, string warning, bool? raycast = null) =>
        Settle(graphic, warning, raycast)?.Alpha = alpha;

    public static void SetColor(Graphic? graphic, Color color, string warning) => Settle(graphic, warning, null)?.Color = color;

    /// <summary>Scrambles a text into a tick.</summary>
    public static Tween? Tick(Text? text, string warning) =>
        Settle(text, warning, null)?.TweenText("✓", TickSeconds, scramble: true);

    private static T? Settle<T>(T? graphic, string warning, bool? raycast)
        where T : Graphic
    {
        if (!graphic.IsAlive())
        {
            Journal.Warning(warning);
            return null;
        }

        Tweens.Complete(graphic, Callbacks.None);
        graphic.RaycastTarget = raycast ?? graphic.RaycastTarget;
        return graphic;
    }
}
