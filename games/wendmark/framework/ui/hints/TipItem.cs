namespace Wendmark;

/// <summary>A row of <see cref="Window_Tips"/>.</summary>
public sealed class TipItem : HintListRowBase
{
    protected override string TextOf(string id) => LanguageManager.Instance.GetText(id);
}
