/*
 * Gives images, texts and nodes short extension methods, most of which hand over to Fades,
 * LanguageManager or AssetBundleManager. Show and Hide start a fade and return its tween, which
 * may be null, while Visiable, InVisiable and Shadow set the alpha through Fades.Set. Null is not
 * accepted everywhere: SetAlpha, SetColor, TryShowPicture, Spin and RunBlink need a real object,
 * whereas SetText, SetX and SetY skip a null without a word. Several overloads differ only in the
 * type of a number or flag, so the type of the argument decides what happens.
 */
namespace GRV;

/// <summary>Short ways to fade, tint, label and move things. A missing image or text only logs a warning.</summary>
public static class Extension
{
    private const float ByteScale = 255;

    public static Tween? Show(this Graphic? graphic, float seconds = Fades.DefaultSeconds) =>
        Fades.To(graphic, 1, "Show Image Is NULL!", seconds);

    /// <summary>
    /// Passing a bool picks this overload, which fades for the default time and hands the flag on
    /// as the raycast setting. A float would pick the one above and set the duration instead.
    /// </summary>
    public static Tween? Show(this Graphic? graphic, bool raycast) =>
        Fades.To(graphic, 1, $"Show Image Is NULL!->{raycast}", raycast: raycast);

    public static Tween? ShowTranslucent(this Image? image, float alpha) =>
        Fades.To(image, alpha, "ShowTranslucent Image Is NULL!");

    public static Tween? Hide(this Graphic? graphic) => Fades.To(graphic, 0, "Hide Image Is NULL!");

    public static Tween? Hide(this Graphic? graphic, float seconds) =>
        Fades.To(graphic, 0, "SetDelay Hide Image Is NULL!", seconds);

    public static Tween? Hide(this Graphic? graphic, bool raycast) =>
        Fades.To(graphic, 0, $"Hide Image Is NULL!->{raycast}", raycast: raycast);

    public static void InVisiable(this Graphic? graphic) => Fades.Set(graphic, 0, "InVisiable Hide Image Is NULL!");

    public static void InVisiable(this Image? image, bool raycast) =>
        Fades.Set(image, 0, "InVisiable Hide Image Is NULL! RaycastTarget", raycast);

    public static void Visiable(this Graphic? graphic) => Fades.Set(graphic, 1, "Visiable Image Is NULL!");

    public static void Visiable(this Image? image, bool raycast) =>
        Fades.Set(image, 1, "Visiable Image Is NULL! RaycastTarget", raycast);

    public static void Shadow(this Image? image, float alpha) => Fades.Set(image, alpha, "Shadow Image Is NULL!");

    public static void ShowColour(this Image? image, float r, float g, float b, float a) =>
        Fades.SetColor(image, GetColor(r, g, b, a), "ShowColour Image Is NULL!");

    public static Tween? Show(this Text? text, float seconds) => Fades.To(text, 1, "Show Text Is NULL!", seconds);

    public static Tween? Show(this Text? text, bool raycast) => Fades.To(text, 1, "Show Text Is NULL!", raycast: raycast);

    public static Tween? Hide(this Text? text, float seconds) => Fades.To(text, 0, "Hide Text Is NULL!", seconds);

    public static Tween? Hide(this Text? text, bool raycast) =>
        Fades.To(text, 0, "Hide Text Is NULL! RaycastTarget", raycast: raycast);

    public static void InVisiable(this Text? text) => Fades.Set(text, 0, "InVisiable Text Is NULL!");

    public static void Visiable(this Text? text) => Fades.Set(text, 1, "Visiable Text Is NULL!");

    public static Tween? PasswordRight(this Text? text) => Fades.Tick(text, "PasswordRight Text Is NULL!");

    /// <summary>Shows the named sprite. If there is none, the image keeps its own.</summary>
    public static void SetSprite(this Image? image, [Names(ContentKind.Sprite)] string name)
    {
        if (image == null)
        {
            Log.w("Image Is NULL!");
        }
        else if (string.IsNullOrEmpty(name))
        {
            Log.w("Image Name Is NULL!");
        }
        else
        {
            // The lookup gives null for an unknown name, and assigning that would blank the image.
            image.Sprite = AssetBundleManager.Sprite(name) ?? image.Sprite;
        }
    }

    /// <summary>Shows the named sprite at a given width, keeping its shape, and tells whether there is one.</summary>
    public static bool TryShowPicture(this Image image, [Names(ContentKind.Sprite)] string name, float width)
    {
        if (AssetBundleManager.Sprite(name) is not { } sprite)
        {
            return false;
        }

        image.Sprite = sprite;
        // Both sides are scaled by the same factor: a 200 by 100 sprite shown at width 400 gets
        // the factor 2 and becomes 400 by 200.
        image.Node.Size = sprite.Size * (width / sprite.Size.X);
        return true;
    }

    /// <summary>
    /// A null image is skipped, and an id without a sprite leaves the present one in place.
    /// </summary>
    public static void SetSpriteText(this Image? image, int spriteId) =>
        image?.Sprite = LanguageManager.GetSpriteText($"{spriteId}") ?? image.Sprite;

    /// <summary>
    /// An int counts from 0 to 255 and a float from 0 to 1, so SetAlpha(1) is almost invisible
    /// while SetAlpha(1f) is opaque.
    /// </summary>
    public static void SetAlpha(this Image image, int value) => image.Alpha = value / ByteScale;

    public static void SetAlpha(this Image image, float value) => image.Alpha = value;

    public static void SetText(this Text? text, [Names(ContentKind.Text)] string textId) => Label(text, textId, textId);

    /// <summary>
    /// The number behind the enum member is the id that is looked up, so renumbering TextID changes
    /// which text appears. The member's name is only used in the warning.
    /// </summary>
    public static void SetText(this Text? text, TextID textId) => Label(text, $"{(int)textId}", $"{textId}");

    public static void SetColor(this Graphic graphic, int r, int g, int b, int a) => graphic.Color = GetColor(r, g, b, a);

    /// <summary>
    /// Whole numbers are divided by 255, so (255, 0, 0, 255) is opaque red. The float overload
    /// takes its parts as they are, from 0 to 1.
    /// </summary>
    public static Color GetColor(int r, int g, int b, int a) => new(r / ByteScale, g / ByteScale, b / ByteScale, a / ByteScale);

    public static Color GetColor(float r, float g, float b, float a) => new(r, g, b, a);

    /// <summary>
    /// Only X is replaced and Y is kept. The position is a value, so it has to be copied, changed
    /// and assigned back as a whole.
    /// </summary>
    public static void SetX(this Node? node, float x) => node?.AnchoredPosition = node.AnchoredPosition with { X = x };

    public static void SetY(this Node? node, float y) => node?.AnchoredPosition = node.AnchoredPosition with { Y = y };

    /// <summary>Turns a node about its pivot without end.</summary>
    public static Tween Spin(this Node node, float degrees, float seconds) =>
        node.TweenRotate(degrees, seconds, RotateMode.Added).SetEase(Ease.Linear).SetLoops(-1);

    public static Blink RunBlink(this Graphic graphic, float duration, int blinks, Action? onEndAction)
    {
        // Reuses the node's Blink if it has one, so repeated calls don't pile up components on the
        // node.
        var blink = graphic.Node.GetOrAddComponent<Blink>();
        blink.StartBlink(duration, blinks, onEndAction);
        return blink;
    }

    public static void RemoveChild(Node parent, string childName)
    {
        // Removes every direct child with this name, not just the first, and doesn't look at
        // grandchildren.
        foreach (var child in parent.Children.Where(child => child.Name == childName))
        {
            child.Destroy();
        }
    }

    public static void RemoveAllChild(Node parent)
    {
        // Goes from the last child to the first.
        foreach (var child in parent.Children.Reverse())
        {
            child.Destroy();
        }
    }

    /// <summary>-1 for no text, and 0 for one that is no number.</summary>
    public static int ToInt(this string? text) => string.IsNullOrEmpty(text) ? -1 : V_SDK.Tools.Str2Int(text);

    private static void Label(Text? text, string id, string idInWarning)
    {
        if (text == null)
        {
            return;
        }

        text.Value = LanguageManager.GetText(id);
        // A lookup that hands back the id itself is taken to mean that there is no translation.
        // The id then stays visible on screen, and the warning names the node to look at.
        if (text.Value == id)
        {
            Log.w($"{text.Node.Name}  ID = \"{idInWarning}\" 没有多语言");
        }
    }
}
