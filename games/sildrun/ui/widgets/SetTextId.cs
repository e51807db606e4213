namespace Game02;

/// <summary>Fills a text in the player's language.</summary>
public sealed class SetTextId : TextIdBase
{
    protected override string TextOf(string id) => LanguageManager.Instance.GetText(id);
}
