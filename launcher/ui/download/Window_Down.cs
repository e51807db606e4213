using V_SDK;

namespace Game;

/// <summary>
/// Takes a resource pack through download and unpacking, with a retry for each, up to the button into the game.
/// </summary>
public sealed class Window_Down : WindowBase
{
    private const float DotsSeconds = 1.2f;

    /// <summary>Said like the unpacking's failure: the Chinese, and the English beneath it.</summary>
    private const string DownloadFailed = "错误!\nThe story could not be downloaded.";

    private const string NoRoom = "空间不足!\nThere is not enough free space to unpack the story.";

    [Required] public ProgressBar m_ProgressBar = null!;

    /// <summary>The percentage, or the error.</summary>
    [Required] public Text m_Text = null!;

    /// <summary>The dots that are typed while the pack is unpacked.</summary>
    [Required] public Text m_UnpackText = null!;

    /// <summary>The download view.</summary>
    [Required] public Node DownObj = null!;

    /// <summary>The unpacking view.</summary>
    [Required] public Node UnpackObj = null!;

    /// <summary>The button that retries the download.</summary>
    [Required] public Node m_TryObj = null!;

    /// <summary>The button that retries the unpacking.</summary>
    [Required] public Node m_TyrZipObj = null!;

    /// <summary>What the button that retries the unpacking says went wrong.</summary>
    [Required] public Text m_UnpackMessage = null!;

    [Required] public Node m_CloseObj = null!;

    [Required] public Node m_GoGameObj = null!;

    private bool isStartDown;
    private PackFetch? _pack;
    private Action<bool>? OnCallBack;
    private Tween? _dots;
    private string? _unpackFailed;

    public static Window_Down OpenWindow() => WindowManager.Instance.OpenWindow<Window_Down>(WindowName.Window_Down);

    /// <param name="key">The version key of the pack.</param>
    /// <param name="onDone">Told false when a download fails, and true when the player goes on into the game.</param>
    /// <param name="size">The megabytes that the game announces, which bound what the pack may unpack to.</param>
    /// <param name="bundles">The game's bundles, the only files that the pack may write.</param>
    public void StartDownRes(string key, Action<bool>? onDone, string size, IReadOnlyCollection<string> bundles) =>
        Start(new PackFetch(key, size, bundles.Contains), onDone);

    private void Start(PackFetch pack, Action<bool>? onDone)
    {
        isStartDown = true;
        _pack = pack;
        OnCallBack = onDone;
        m_ProgressBar.Value = 0;
        m_Text.Value = "";
        m_CloseObj.SetActive(true);
        ShowOnly(DownObj);
        _pack.Download(OnDownloaded);
    }

    public void UnZipFile()
    {
        ShowOnly(UnpackObj);
        m_UnpackText.Value = "";
        _dots = m_UnpackText.TweenText(". . . . ", DotsSeconds).SetLoops(-1);

        // While its files are being replaced, the pack must not count as current.
        DataManager.SaveSetting(_pack!.Name, "");
        StartRoutine(_pack.Unpack(OnUnpacked));
    }

    public void Btn_GoGame()
    {
        OnCallBack?.Invoke(true);
        Btn_CloseWindow();
    }

    public void Btn_OnTry() => Start(_pack!, OnCallBack);

    public void Btn_OnTryZip() => UnZipFile();

    public void Btn_Close()
    {
        PackFetch.Stop();
        _dots?.Kill();
        Close();
    }

    protected override void OnUpdate()
    {
        if (isStartDown)
        {
            m_ProgressBar.Value = PackFetch.Progress;
            m_Text.Value = $"{m_ProgressBar.Value * 100:f1}% ";
        }
    }

    private void OnDownloaded(bool succeeded)
    {
        isStartDown = false;
        if (succeeded)
        {
            UnZipFile();
        }
        else
        {
            m_Text.Value = DownloadFailed;
            OnCallBack?.Invoke(false);
            m_TryObj.SetActive(true);
        }
    }

    private void OnUnpacked(bool complete)
    {
        _dots?.Kill();
        if (complete)
        {
            DataManager.SaveSetting(_pack!.Name, _pack.Name);
        }

        _unpackFailed ??= m_UnpackMessage.Value;
        m_UnpackMessage.Value = _pack!.LackedRoom ? NoRoom : _unpackFailed;

        ShowOnly(complete ? m_GoGameObj : m_TyrZipObj);
    }

    private void ShowOnly(Node shown)
    {
        foreach (var view in new[] { DownObj, UnpackObj, m_TryObj, m_TyrZipObj, m_GoGameObj })
        {
            view.SetActive(view == shown);
        }
    }
}
