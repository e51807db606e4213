namespace Wendmark;

/// <summary>
/// Fades and shows pictures and texts. Each first finishes what was fading them, without its callbacks; a number of
/// seconds is the length of the fade.
/// </summary>
public static class Extension
{
    private const float Translucent = 0.5f;

    public static Tween? Show(this Image? image, float seconds = Fades.DefaultSeconds) =>
        Fades.To(image, 1, "Show Image Is NULL!", seconds);

    public static Tween? Show(this Image? image, bool raycast) => Fades.To(image, 1, "Show Image Is NULL!", raycast: raycast);

    public static Tween? Show(this Text? text, float seconds) => Fades.To(text, 1, "Show Text Is NULL!", seconds);

    public static Tween? Show(this Text? text, bool raycast) => Fades.To(text, 1, "Show Text Is NULL!", raycast: raycast);

    public static Tween? Hide(this Image? image, float seconds = Fades.DefaultSeconds) =>
        Fades.To(image, 0, "Hide Image Is NULL!", seconds);

    public static Tween? Hide(this Image? image, bool raycast) => Fades.To(image, 0, "Hide Image Is NULL!", raycast: raycast);

    public static Tween? Hide(this Text? text, float seconds) => Fades.To(text, 0, "Hide Text Is NULL!", seconds);

    public static Tween? Hide(this Text? text, bool raycast) => Fades.To(text, 0, "Hide Text Is NULL!", raycast: raycast);

    public static Tween? ShowTranslucent(this Image? image, float alpha = Translucent) =>
        Fades.To(image, alpha, "ShowTranslucent Image Is NULL!");

    public static void Visiable(this Image? image) => Fades.Set(image, 1, "Visiable Image Is NULL!");

    public static void Visiable(this Image? image, bool raycast) => Fades.Set(image, 1, "Visiable Image Is NULL!", raycast);

    public static void Visiable(this Text? text) => Fades.Set(text, 1, "Visiable Text Is NULL!");

    public static void InVisiable(this Image? image) => Fades.Set(image, 0, "InVisiable Image Is NULL!");

    public static void InVisiable(this Image? image, bool raycast) => Fades.Set(image, 0, "InVisiable Image Is NULL!", raycast);

    public static void InVisiable(this Text? text) => Fades.Set(text, 0, "InVisiable Text Is NULL!");

    public static void Shadow(this Image? image, float alpha) => Fades.Set(image, alpha, "Shadow Image Is NULL!");

    public static void ShowColour(this Image? image, Color colour) => Fades.SetColor(image, colour, "ShowColour Image Is NULL!");

    /// <summary>Whether it is wholly transparent; a fade under way is left to run.</summary>
    public static bool IsLucency(this Image image) => image.Alpha == 0;

    public static void SetText(this Text text, int id) => text.SetText($"{id}");

    public static void SetText(this Text text, [Names(ContentKind.Text)] string id) => text.Value = LanguageManager.Instance.GetText(id);

    public static void SetSpriteText(this Image image, int id) => image.Sprite = LanguageManager.Instance.GetSpriteText($"{id}");

    /// <summary>Scrambles the text into a tick.</summary>
    public static Tween? PasswordRight(this Text? text) => Fades.Tick(text, "PasswordRight Text Is NULL!");

    /// <summary>Blinks the graphic so many times over the time given, then brings its alpha back and runs the action.</summary>
    public static BlinkAction RunBlink(this Graphic graphic, float duration, int blinks, Action? onEnd)
    {
        var blink = graphic.Node.GetOrAddComponent<BlinkAction>();
        blink.StartBlink(duration, blinks, onEnd);
        return blink;
    }

    public static void StopBlink(this Graphic graphic) => graphic.GetComponent<BlinkAction>()?.Stop();
}
