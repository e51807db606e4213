namespace Game;

/// <summary>Asks before a pack is fetched over mobile data.</summary>
public sealed class Window_DownTip : WindowBase
{
    [Required] public Text m_Text = null!;

    /// <summary>The question, with {0} for the size in megabytes.</summary>
    public string str = "你现在正在使用非WIFI网络,下载新章节将会消耗{0}M流量";

    private readonly DownloadQuestion _question = new();

    public static Window_DownTip OpenWindow(string num, Action? onDown)
    {
        var window = WindowManager.Instance.OpenWindow<Window_DownTip>(WindowName.Window_DownTip);
        window.SetContent(num, onDown);
        return window;
    }

    public void SetContent(string num, Action? onDown) => _question.Ask(m_Text, str, num, onDown);

    public void Btn_Down()
    {
        _question.Confirm();
        Close();
    }

    public void Btn_Cancel() => Close();
}
