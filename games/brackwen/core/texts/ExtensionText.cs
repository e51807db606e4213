namespace Scrpts.Game01;

/// <summary>Puts a text, or a picture of a text, by its id into an element.</summary>
public static class ExtensionText
{
    public static void SetText(this Text text, int id) => text.SetText(id.ToString(CultureInfo.InvariantCulture));

    public static void SetText(this Text text, [Names(ContentKind.Text)] string id) => text.Value = LanguageManager.Instance.GetText(id);

    /// <summary>No text of this game has a picture, so the image is left without one.</summary>
    public static void SetSpriteText(this Image image, int id) =>
        image.Sprite = LanguageManager.Instance.GetSpriteText(id.ToString(CultureInfo.InvariantCulture));
}
