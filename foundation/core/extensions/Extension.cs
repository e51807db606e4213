/// <summary>One-second fades and instant visibility for images and texts.</summary>
public static class Extension
{
    private const string Missing = "The graphic to show or hide is missing.";

    /// <summary>
    /// A missing graphic gives a null tween along with the warning.
    /// </summary>
    public static Tween Show(this Graphic graphic) => Fades.To(graphic, 1, Missing)!;

    /// <param name="showTime">Seconds before the fade begins.</param>
    public static Tween Show(this Image image, float showTime) => image.Show().SetDelay(showTime);

    /// <summary>
    /// The raycast flag takes effect at once, before the fade has run.
    /// </summary>
    public static Tween Show(this Graphic graphic, bool RaycastTarget) => Fades.To(graphic, 1, Missing, raycast: RaycastTarget)!;

    public static Tween Hide(this Graphic graphic) => Fades.To(graphic, 0, Missing)!;

    /// <summary>
    /// Passing false stops taps from the first moment, while the graphic is still fading out.
    /// </summary>
    public static Tween Hide(this Graphic graphic, bool RaycastTarget) => Fades.To(graphic, 0, Missing, raycast: RaycastTarget)!;

    /// <summary>
    /// Here the shadow value is simply the new alpha, applied at once and without clamping.
    /// </summary>
    public static void Shadow(this Image image, float shadow) => Fades.Set(image, shadow, Missing);

    public static void Visiable(this Graphic graphic) => Fades.Set(graphic, 1, Missing);

    public static void Visiable(this Image image, bool RaycastTarget) => Fades.Set(image, 1, Missing, RaycastTarget);

    public static void InVisiable(this Graphic graphic) => Fades.Set(graphic, 0, Missing);

    public static void InVisiable(this Image image, bool RaycastTarget) => Fades.Set(image, 0, Missing, RaycastTarget);

    /// <summary>
    /// Replaces the text's content with a tick over half a second; its alpha stays as it is.
    /// </summary>
    public static Tween PasswordRight(this Text text) => Fades.Tick(text, Missing)!;
}
