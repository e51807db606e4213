namespace Wendmark;

/// <summary>Fills a fixed label of a window in the player's language.</summary>
public sealed class SetTextId : TextIdBase
{
    protected override string TextOf(string id) => LanguageManager.Instance.GetText(id);
}
