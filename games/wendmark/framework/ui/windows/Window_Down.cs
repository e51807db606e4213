/*
 * Leads the player from a question through download and unpacking to a button that enters the
 * game. OpenWaitDown stores the pack, the setting key and the callback; Btn_Down then hands over
 * to StartDownRes, which creates the fetch. Its result arrives in OnDownloaded, which starts the
 * unpacking routine, and OnUnpacked finishes it. OpenWaitDown has to come first, because
 * StartDownRes leaves m_saveName as it was.
 */
namespace Wendmark;

/// <summary>
/// Asks to fetch the pack of the later chapters, and shows its download and unpacking. A failure says so and offers a
/// retry; the caller hears false only when the player closes the window, and true when the player goes in.
/// </summary>
public sealed class Window_Down : WindowBase
{
    private const string Heading = "1126";
    private const string SizeLine = "1125";
    private const string Failed = "1123";
    private const string UnpackFailed = "1124";
    private const string PackSize = "55MB";
    private const float DotsSeconds = 1.2f;

    [Required] public Node m_WaitGo = null!;

    [Required] public Node m_DownPanel = null!;

    [Required] public Text m_titleText = null!;

    [Required] public Text m_capacityText = null!;

    [Required] public ProgressBar m_ProgressBar = null!;

    /// <summary>The percentage, or what went wrong.</summary>
    [Required] public Text m_Text = null!;

    [Required] public Node DownObj = null!;

    [Required] public Node UnpackObj = null!;

    [Required] public Text m_UnpackText = null!;

    [Required] public Node m_TryObj = null!;

    [Required] public Node m_CloseObj = null!;

    [Required] public Node m_GoGameObj = null!;

    public string m_GameName = "";

    /// <summary>The setting stored once the pack is unpacked.</summary>
    public string m_saveName = "";

    public Action<bool>? OnCallBack;

    /// <summary>
    /// True only while a download runs. It lets OnUpdate write the percentage, so it must be off
    /// before m_Text can hold an error.
    /// </summary>
    public bool isStartDown;

    private Game.PackFetch? _pack;
    private Tween? _dots;

    public static Window_Down OpenWindow() => WindowManager.Instance.OpenWindow<Window_Down>(WindowName.Window_Down);

    public void OpenWaitDown(int chapter, string pack, string key, Action<bool> callback)
    {
        m_titleText.Value = Words(Heading).Replace("[num]", $"{chapter}", StringComparison.Ordinal);
        m_capacityText.Value = Words(SizeLine).Replace("[num]", PackSize, StringComparison.Ordinal);
        (m_GameName, m_saveName, OnCallBack) = (pack, key, callback);
        m_WaitGo.SetActive(true);
        m_DownPanel.SetActive(false);
    }

    public void Btn_Down()
    {
        m_WaitGo.SetActive(false);
        m_DownPanel.SetActive(true);
        StartDownRes(m_GameName, OnCallBack);
    }

    /// <summary>
    /// Each attempt, first or retry, gets a new PackFetch and a bar back at zero. ShowOnly also
    /// hides the retry button left by an earlier failure.
    /// </summary>
    public void StartDownRes(string pack, Action<bool>? callback)
    {
        (m_GameName, OnCallBack) = (pack, callback);
        _pack = new Game.PackFetch(pack, PackSize, AssetBundleManager.IsChapterBundle);
        isStartDown = true;
        m_ProgressBar.Value = 0;
        m_Text.Value = "";
        ShowOnly(DownObj);
        m_CloseObj.SetActive(true);
        _pack.Download(OnDownloaded);
    }

    public void Btn_OnTry() => StartDownRes(m_GameName, OnCallBack);

    /// <summary>Back to the question, the download stopped.</summary>
    public void Btn_PanelClose()
    {
        Stop();
        m_DownPanel.SetActive(false);
        m_WaitGo.SetActive(true);
    }

    public void Btn_Close()
    {
        Stop();
        OnCallBack?.Invoke(false);
        Close();
    }

    public void Btn_GoGame()
    {
        SoundManager.Instance.PlayButtonEffect();
        OnCallBack?.Invoke(true);
        Close();
    }

    protected override void OnUpdate()
    {
        if (isStartDown)
        {
            m_ProgressBar.Value = Game.PackFetch.Progress;
            // A progress of 0.256 shows as 25.6%.
            m_Text.Value = $"{m_ProgressBar.Value * 100:f1}% ";
        }
    }

    private static string Words(string id) => LanguageManager.Instance.GetText(id);

    private void Stop()
    {
        isStartDown = false;
        Game.PackFetch.Stop();
        _dots?.Kill();
    }

    private void OnDownloaded(bool succeeded)
    {
        // Cleared before Fail writes its message; otherwise the next OnUpdate would replace that
        // message with a percentage.
        isStartDown = false;
        Game.PackFetch.Stop();
        if (!succeeded)
        {
            Fail(Failed);
            return;
        }

        ShowOnly(UnpackObj);
        m_ProgressBar.Value = 1;
        m_UnpackText.Value = "";
        // Loops without end, so OnUnpacked or Stop has to kill it.
        _dots = m_UnpackText.TweenText("......", DotsSeconds).SetLoops(-1);
        StartRoutine(_pack!.Unpack(OnUnpacked));
    }

    private void OnUnpacked(bool complete)
    {
        _dots?.Kill();
        if (!complete)
        {
            Fail(UnpackFailed);
            return;
        }

        // Stored only after a complete unpacking, so a failed one leaves the setting untouched and
        // can be retried.
        GameDataManager.SaveSetting(m_saveName, "1");
        ShowOnly(m_GoGameObj);
        // With the close button hidden, the button into the game is the one left of the two.
        m_CloseObj.SetActive(false);
    }

    // What went wrong stays on screen with the retry; the caller hears of it only if the window is closed.
    private void Fail(string textId)
    {
        // ShowOnly comes first because it switches m_TryObj off; the retry is then turned on
        // beside the download view, whose text carries the message.
        ShowOnly(DownObj);
        m_Text.Value = Words(textId);
        m_TryObj.SetActive(true);
        m_CloseObj.SetActive(true);
    }

    /// <summary>
    /// Keeps the four views exclusive. The close button is not among them, so callers set it
    /// themselves.
    /// </summary>
    private void ShowOnly(Node shown)
    {
        foreach (var view in new[] { DownObj, UnpackObj, m_TryObj, m_GoGameObj })
        {
            view.SetActive(view == shown);
        }
    }
}
