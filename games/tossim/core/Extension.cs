namespace TS10;

/// <summary>Changes of picture that only this game makes; the fades are in <see cref="RoomGraphics"/>.</summary>
public static class Extension
{
    private const float ExchangeSeconds = 0.5f;
    private const float ClickSeconds = 0.1f;
    private const string Missing = "There is no image to show or hide.";

    public static void Visiable(this Image image) => Fades.SetColor(image, Color.White, Missing);

    public static void InVisiable(this Image image) => Fades.SetColor(image, Color.White.WithAlpha(0), Missing);

    /// <summary>Fades out, takes the new picture at its own size, and fades in. An exchange under way ends unfinished.</summary>
    public static void ExchangeSprite(this Image image, Sprite picture)
    {
        Tweens.Complete(image, Callbacks.None);
        image.TweenAlpha(0, ExchangeSeconds).OnComplete(() =>
        {
            image.Sprite = picture;
            image.SetNativeSize();
            image.TweenAlpha(1, ExchangeSeconds);
        });
    }

    /// <summary>Fades to an alpha and back, for ever.</summary>
    public static Tween Pulse(this Image image, float alpha, float seconds) =>
        image.TweenAlpha(alpha, seconds).SetEase(Ease.Linear).SetLoops(-1, LoopType.Yoyo);

    /// <summary>Ends the running turn, and clicks round to an angle.</summary>
    public static Tween ClickTo(this Node node, float degrees)
    {
        Tweens.Complete(node);
        return node.TweenRotate(degrees, ClickSeconds);
    }
}
