namespace Wendmark;

/// <summary>The game's one message box: a text with an OK button, or a question with yes and no.</summary>
public sealed class Window_CW : MessageBoxWindow<WindowName>
{
    private const string BtnYes = "202";
    private const string BtnCancel = "203";
    private const string GoldNotEnough = "111";
    private const string BtnGetGold = "206";
    private const string DeleteChapterTitle = "926";
    private const string DeleteChapterContent = "925";
    private const string BreakGuideContent = "705";

    protected override ScreenFit Fit => UIRoot.Instance.Fit;

    protected override string YesId => BtnYes;

    protected override string CancelId => BtnCancel;

    public static Window_CW OpenWindow() => WindowManager.Instance.OpenWindow<Window_CW>(WindowName.Window_CW);

    public void ShowGoldNotEnough()
    {
        Tell(null, TextOf(GoldNotEnough));
        m_CWOKText.Value = TextOf(BtnGetGold);
    }

    /// <summary>Asks whether the chapter should start again from its beginning.</summary>
    public void DeleteChapter(Action yes) => Ask(DeleteChapterTitle, TextOf(DeleteChapterContent), yes);

    /// <summary>Asks whether the tutorial should end now, over the spotlight and the cover, which may hold input then.</summary>
    public void ShowGuidBreak(Action yes)
    {
        UIRoot.Instance.RaiseOverAll(Node);
        Ask(null, TextOf(BreakGuideContent), yes);
    }

    protected override string TextOf(string id) => LanguageManager.Instance.GetText(id);
}
