/*
 * Builds tweens that change one visible property of a graphic, group, image, material or text. The
 * simple ones give Tweens.To a getter, a setter and the end value, then tag the tween with the
 * object and the property's name. TweenText instead gives Tweens.Progress a function that measures
 * both texts once and returns the action that draws each progress.
 */
namespace Velmora.Engine;

/// <summary>Tweens of graphics, groups and materials. Each of them is a target of its own, apart from its node.</summary>
public static class GraphicTweens
{
    private const string ScrambleCharacters = "ABCDEFGHIJKLMNOPQRSTUVWXYZabcdefghijklmnopqrstuvwxyz0123456789";

    public static Tween TweenColor(this Graphic graphic, Color end, float duration) =>
        Tweens.To(() => graphic.Color, color => graphic.Color = color, end, duration).SetTarget(graphic, nameof(Graphic.Color));

    public static Tween TweenAlpha(this Graphic graphic, float end, float duration) =>
        Tweens.To(() => graphic.Alpha, alpha => graphic.Alpha = alpha, end, duration).SetTarget(graphic, nameof(Graphic.Alpha));

    public static Tween TweenAlpha(this CanvasGroup group, float end, float duration) =>
        Tweens.To(() => group.Alpha, alpha => group.Alpha = alpha, end, duration).SetTarget(group, nameof(CanvasGroup.Alpha));

    public static Tween TweenFill(this Image image, float end, float duration) =>
        Tweens.To(() => image.FillAmount, fill => image.FillAmount = fill, end, duration)
            .SetTarget(image, nameof(Image.FillAmount));

    /// <summary>
    /// The key is the float's own name, so tweens of two floats of one material are labelled apart.
    /// </summary>
    public static Tween TweenFloat(this Material material, string name, float end, float duration) =>
        Tweens.To(() => material.GetFloat(name), value => material.SetFloat(name, value), end, duration)
            .SetTarget(material, name);

    /// <summary>
    /// Types new words, never showing half a tag. With <paramref name="scramble"/> what is still to come flickers.
    /// </summary>
    public static Tween TweenText(this Text text, string end, float duration, bool scramble = false) =>
        Tweens.Progress(duration, () =>
        {
            var length = RichText.VisibleLength(end);
            // Measured once, because the scramble branch overwrites text.Value and would otherwise
            // shift its own starting length.
            var startLength = RichText.VisibleLength(text.Value);
            return progress =>
            {
                // The cast drops the fraction: 10 characters at progress 0.55 show 5.
                var count = (int)(length * progress);
                if (progress >= 1)
                {
                    text.Value = end;
                }
                else if (scramble)
                {
                    // Never below the final length, so a longer old text shrinks gradually while a
                    // shorter one jumps to full length. From 20 characters to 10 at progress 0.5
                    // the total is 15: 5 typed and 10 random.
                    var total = Math.Max(length, (int)MathF.Round(float.Lerp(startLength, length, progress)));
                    text.Value = RichText.Prefix(end, count) + Dice.Source.GetString(ScrambleCharacters, total - count);
                }
                else
                {
                    text.ShowStartOf(end, count);
                }
            };
        }).SetTarget(text, nameof(Text.Value));
}
