/*
 * Looks words and pictures up in LanguageManager and assigns them to screen parts; a null target
 * is skipped without a lookup.
 */
namespace kelvaro;

/// <summary>Puts the player's words into the screen's texts and pictures.</summary>
public static class TextExtension
{
    /// <summary>
    /// The number becomes a text key, so 12 looks up "12".
    /// </summary>
    public static void SetText(this Text? text, [Names(ContentKind.Text)] int id) => text?.Value = LanguageManager.Instance.GetText($"{id}");

    public static void SetText(this Text? text, [Names(ContentKind.Text)] string id) => text?.Value = LanguageManager.Instance.GetText(id);

    public static void SetText(this Text? text, TextID id) => text?.Value = LanguageManager.Instance.GetText(id);

    public static void SetSpriteText(this Image? image, SpriteTextId id) => image?.Sprite = LanguageManager.Instance.GetSpriteText(id);
}
