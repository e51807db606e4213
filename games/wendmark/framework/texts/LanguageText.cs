namespace Wendmark;

/// <summary>Fills its label with a fixed text, in the player's language, whenever it is shown.</summary>
public sealed class LanguageText : Component
{
    [Names(ContentKind.Text)] public string m_LanguageKey = "";

    /// <summary>The label; the node's own when unset.</summary>
    public Text? m_Text;

    protected override void OnEnable() => (m_Text ?? GetComponent<Text>())?.Value = LanguageManager.Instance.GetText(m_LanguageKey);
}
