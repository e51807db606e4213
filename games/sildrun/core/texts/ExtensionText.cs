namespace Game02;

/// <summary>Puts a text by its id into a text element.</summary>
public static class ExtensionText
{
    public static void SetText(this Text text, int id) => text.SetText(id.ToString(CultureInfo.InvariantCulture));

    public static void SetText(this Text text, [Names(ContentKind.Text)] string id) => text.Value = LanguageManager.Instance.GetText(id);
}
