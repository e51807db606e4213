namespace Velmora.Kit.Rooms;

/// <summary>The fades and small changes that room scripts make. A fade first ends whatever was running on its target.</summary>
public static class RoomGraphics
{
    private const string Missing = "There is no graphic to fade.";

    /// <summary>How long a solved code shows its tick before its view moves on.</summary>
    private const float SolvedSeconds = 0.6f;

    public static Tween ShowImage(this Image image, bool? raycastTarget = null) => Fade(image, 1, raycastTarget);

    public static Tween HideImage(this Image image, bool? raycastTarget = null) => Fade(image, 0, raycastTarget);

    public static Tween ShowText(this Text text) => Fade(text, 1);

    public static Tween HideText(this Text text) => Fade(text, 0);

    /// <summary>Fades the picture out, then switches its node off.</summary>
    public static void HideRawImage(this Image image) => image.HideImage().OnComplete(() => image.Node.SetActive(false));

    /// <summary>Scrambles a code into a tick, and holds the tick a moment so that the solved state is seen.</summary>
    public static Tween PasswordRight(this Text text, Action? then = null)
    {
        var tick = Tweens.Sequence().Append(Present(Fades.Tick(text, Missing))).AppendInterval(SolvedSeconds);
        return tick.OnComplete(then);
    }

    public static void SetText(this Text text, [Names(ContentKind.Text)] int id) =>
        text.Value = LanguageManager.Instance.GetText(id);

    public static void SetText(this Text text, Enum id) => text.Value = LanguageManager.Instance.GetText(id);

    public static void TakeTaps(this IEnumerable<Graphic> targets, bool takesTaps)
    {
        foreach (var target in targets)
        {
            target.RaycastTarget = takesTaps;
        }
    }

    /// <summary>Shows a picture on an image that has an aspect fitter.</summary>
    public static void ShowFitted(this Image image, Sprite? picture)
    {
        image.Sprite = picture;
        if (picture != null)
        {
            image.Node.Require<AspectFitter>().AspectRatio = picture.Size.X / picture.Size.Y;
        }
    }

    private static Tween Fade(Graphic graphic, float alpha, bool? takesTaps = null) =>
        Present(Fades.To(graphic, alpha, Missing, raycast: takesTaps));

    /// <summary>A graphic that has gone gives a tween that does nothing, so that callers need not ask.</summary>
    private static Tween Present(Tween? tween) => tween ?? Tweens.Sequence();
}
