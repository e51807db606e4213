namespace GRV;

/// <summary>A pop-up with a button that shows a text over the whole screen.</summary>
public sealed class ShowTextPop : PopBase
{
    /// <summary>The text.</summary>
    [Names(ContentKind.Text)] public string m_LanguageKey = "";

    public void Btn_ShowText() => UIRoot.Instance.ShowGameText(LanguageManager.GetText(m_LanguageKey));
}
