namespace Velmora.Kit.Steps;

/// <summary>Fills a text in the player's language.</summary>
public abstract class TextIdBase : Component
{
    /// <summary>What it says.</summary>
    [Names(ContentKind.Text)] public string textId = "";

    /// <summary>The text to fill; the node's own when unset.</summary>
    public Text? m_text;

    protected override void OnEnable() => RestText();

    /// <summary>Fills the text again, as after a change of language.</summary>
    public void RestText()
    {
        if (textId != "")
        {
            (m_text ?? GetComponent<Text>())?.Value = TextOf(textId);
        }
    }

    /// <summary>The text of an id in the player's language.</summary>
    protected abstract string TextOf(string id);
}
