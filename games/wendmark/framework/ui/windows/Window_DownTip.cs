namespace Wendmark;

/// <summary>Asks before the chapter pack is fetched over mobile data.</summary>
public sealed class Window_DownTip : WindowBase
{
    private const string QuestionText = "2077";

    [Required] public Text m_Text = null!;

    /// <summary>The question, with {0} for the size in megabytes; worded in the player's language on first use.</summary>
    public string str = "";

    private readonly DownloadQuestion _question = new();

    public static Window_DownTip OpenWindow(string num, Action? onDown)
    {
        var window = WindowManager.Instance.OpenWindow<Window_DownTip>(WindowName.Window_DownTip);
        window.SetContent(num, onDown);
        return window;
    }

    public void SetContent(string num, Action? onDown)
    {
        if (str.Length == 0)
        {
            str = LanguageManager.Instance.GetText(QuestionText).Replace("[num]", "{0}", StringComparison.Ordinal);
        }

        _question.Ask(m_Text, str, num, onDown);
    }

    public void Btn_Down()
    {
        SoundManager.Instance.PlayButtonEffect();
        _question.Confirm();
        Close();
    }

    public void Btn_Cancel()
    {
        SoundManager.Instance.PlayButtonEffect();
        Close();
    }
}
