/*
 * Extension methods that fade, show or hide an Image or Text, or fill a Text from the language
 * table. The fades go through Fades.To and hand back a tween that a caller can chain, while the
 * immediate variants go through Fades.Set and return nothing. The sequence helpers at the end need
 * a graphic that exists: they tween its alpha directly, without the null handling of Fades.
 */
namespace Carrowick;

/// <summary>One-call fades and texts. A fade takes a second, and a missing graphic only logs a warning.</summary>
public static class Extension
{
    public static Tween Show(this Image? image) => Fades.To(image, 1, "Show Image Is NULL!")!;

    /// <summary>
    /// The delay comes before the fade and does not shorten it; without a tween there is nothing to
    /// delay, and the result is null.
    /// </summary>
    public static Tween? Show(this Image? image, float delay) => image.Show()?.SetDelay(delay);

    public static Tween Show(this Image? image, bool raycast) =>
        Fades.To(image, 1, $"Show Image Is NULL!->{raycast}", raycast: raycast)!;

    public static Tween ShowTranslucent(this Image? image, float alpha) =>
        Fades.To(image, alpha, "ShowTranslucent Image Is NULL!")!;

    public static Tween Hide(this Image? image) => Fades.To(image, 0, "Hide Image Is NULL!")!;

    public static Tween Hide(this Image? image, bool raycast) =>
        Fades.To(image, 0, $"Hide Image Is NULL!->{raycast}", raycast: raycast)!;

    /// <summary>
    /// Calls Fades.To itself instead of Hide, so that its warning can be told from the undelayed
    /// one.
    /// </summary>
    public static Tween? Hide(this Image? image, float delay) =>
        Fades.To(image, 0, "SetDelay Hide Image Is NULL!")?.SetDelay(delay);

    public static void Visiable(this Image? image) => Fades.Set(image, 1, "Visiable Image Is NULL!");

    public static void Visiable(this Image? image, bool raycast) =>
        Fades.Set(image, 1, "Visiable Image Is NULL! RaycastTarget", raycast);

    public static void InVisiable(this Image? image) => Fades.Set(image, 0, "InVisiable Hide Image Is NULL!");

    public static void InVisiable(this Image? image, bool raycast) =>
        Fades.Set(image, 0, "InVisiable Hide Image Is NULL! RaycastTarget", raycast);

    /// <summary>
    /// Sets the given alpha at once, where ShowTranslucent fades to it.
    /// </summary>
    public static void Shadow(this Image? image, float alpha) => Fades.Set(image, alpha, "Shadow Image Is NULL!");

    public static void ShowColour(this Image? image, Color color) => Fades.SetColor(image, color, "ShowColour Image Is NULL!");

    /// <summary>
    /// Here the number is the length of the fade, but for an Image it is a delay: text.Show(2f)
    /// fades for two seconds, image.Show(2f) waits two seconds and then fades for one.
    /// </summary>
    public static Tween Show(this Text? text, float seconds) => Fades.To(text, 1, "Show Text Is NULL!", seconds)!;

    public static Tween Hide(this Text? text, float seconds) => Fades.To(text, 0, "Hide Text Is NULL!", seconds)!;

    public static Tween Show(this Text? text, bool raycast) => Fades.To(text, 1, "Show Text Is NULL!", raycast: raycast)!;

    public static Tween Hide(this Text? text, bool raycast) =>
        Fades.To(text, 0, "Hide Text Is NULL! RaycastTarget", raycast: raycast)!;

    public static void Visiable(this Text? text) => Fades.Set(text, 1, "Visiable Text Is NULL!");

    public static void InVisiable(this Text? text) => Fades.Set(text, 0, "InVisiable Text Is NULL!");

    public static Tween PasswordRight(this Text? text) => Fades.Tick(text, "PasswordRight Text Is NULL!")!;

    /// <summary>
    /// With a null text the right-hand side is not evaluated, so the id is not looked up and an
    /// unknown one is not logged.
    /// </summary>
    public static void SetText(this Text? text, [Names(ContentKind.Text)] string id) =>
        text?.Value = LanguageManager.Instance.GetText(id);

    public static void SetText(this Text? text, TextID id) => text?.Value = LanguageManager.Instance.GetText(id);

    /// <summary>A sequence that ends with its owner.</summary>
    public static Sequence Sequence(this Component owner) => Tweens.Sequence().SetTarget(owner);

    /// <summary>A one-second fade as a step of a sequence.</summary>
    public static Sequence AppendFade(this Sequence sequence, Graphic graphic, float alpha) =>
        sequence.Append(graphic.TweenAlpha(alpha, Fades.DefaultSeconds));

    /// <summary>A one-second fade beside the step before.</summary>
    public static Sequence JoinFade(this Sequence sequence, Graphic graphic, float alpha) =>
        sequence.Join(graphic.TweenAlpha(alpha, Fades.DefaultSeconds));
}
