namespace Game02;

/// <summary>The red flash of a refused try, on the digits, keys or buttons that made it.</summary>
public static class WrongFlash
{
    private const float Seconds = 0.15f;
    private static readonly Color Red = new(1, 0.3f, 0.25f, 1);

    public static void Flash(this Graphic graphic, Color? color = null)
    {
        Tweens.Complete(graphic);
        graphic.TweenColor(color ?? Red, Seconds).SetLoops(2, LoopType.Yoyo);
    }

    public static void Flash(this IEnumerable<Graphic?> graphics, Color? color = null)
    {
        foreach (var graphic in graphics)
        {
            graphic.OrNull()?.Flash(color);
        }
    }
}
