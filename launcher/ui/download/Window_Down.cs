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

    [Required] public Node m_CloseObj = null!;

    [Required] public Node m_GoGameObj = null!;

    private bool isStartDown;
    private string m_GameName = "";
    private string m_AbSize = "";
    private string m_ZipFile = "";
    private string m_toZipFolder = "";
    private Action<bool>? OnCallBack;
    private Tween? _dots;

    private string FileName => $"{m_GameName}.zip".ToLowerInvariant();

    public static Window_Down OpenWindow() => WindowManager.Instance.OpenWindow<Window_Down>(WindowName.Window_Down);

    /// <param name="key">The version key of the pack.</param>
    /// <param name="onDone">Told false when a download fails, and true when the player goes on into the game.</param>
    /// <param name="size">The megabytes that the game announces, which bound what the pack may unpack to.</param>
    public void StartDownRes(string key, Action<bool>? onDone, string size = "")
    {
        isStartDown = true;
        m_GameName = key;
        m_AbSize = size;
        OnCallBack = onDone;
        m_ProgressBar.Value = 0;
        m_Text.Value = "";
        m_CloseObj.SetActive(true);
        ShowOnly(DownObj);

        var url = $"{ServiceSettings.Current.PackBaseUrl}velmora/{FileName}";
        Log.i($"下载文件的地址:{url}");
        GameAnalysis.DownEvent($"开始下载_{key}");
        DownFile.Instance.DownloadFile(url, FileName, OnDownloaded);
    }

    public void UnZipFile(string zipFile, string targetFolder)
    {
        m_ZipFile = zipFile;
        m_toZipFolder = targetFolder;
        ShowOnly(UnpackObj);
        m_UnpackText.Value = "";
        _dots = m_UnpackText.TweenText(". . . . ", DotsSeconds).SetLoops(-1);
        StartRoutine(Unpack());
    }

    public void Btn_GoGame()
    {
        OnCallBack?.Invoke(true);
        Btn_CloseWindow();
    }

    public void Btn_OnTry() => StartDownRes(m_GameName, OnCallBack, m_AbSize);

    public void Btn_OnTryZip() => UnZipFile(m_ZipFile, m_toZipFolder);

    public void Btn_Close()
    {
        DownFile.Instance.Close();
        _dots?.Kill();
        Close();
    }

    protected override void OnUpdate()
    {
        if (isStartDown)
        {
            m_ProgressBar.Value = DownFile.Instance.GetProcess();
            m_Text.Value = $"{m_ProgressBar.Value * 100:f1}% ";
        }
    }

    private void OnDownloaded(bool succeeded)
    {
        isStartDown = false;
        if (succeeded)
        {
            GameAnalysis.DownEvent($"下载成功_{m_GameName}");
            UnZipFile(Path.Combine(Application.DataFolder, FileName), BundleFolders.Downloaded);
        }
        else
        {
            m_Text.Value = DownloadFailed;
            OnCallBack?.Invoke(false);
            m_TryObj.SetActive(true);
        }
    }

    private IEnumerator Unpack()
    {
        // While its files are being replaced, the pack must not count as current.
        DataManager.SaveSetting(m_GameName, "");

        Log.i("uncompress enter...");
        var job = ZipHelper.UncompressToAsync(m_ZipFile, m_toZipFolder, createdFolder: true);
        job.context.sizeLimit = PackLimit.Of(m_AbSize);
        job.onComplete = OnUnpacked;
        job.onError = context => Log.e($"uncompress error :{context.error?.Message}");
        yield return job.Run();

        Log.i("uncompress exit...");
        _dots?.Kill();
        ShowOnly(job.context.complete ? m_GoGameObj : m_TyrZipObj);
    }

    private void OnUnpacked(ZipUncompressContext context)
    {
        Log.i($"uncompress complete complete:{context.complete}");
        DataManager.SaveSetting(m_GameName, m_GameName);
    }

    private void ShowOnly(Node shown)
    {
        foreach (var view in new[] { DownObj, UnpackObj, m_TryObj, m_TyrZipObj, m_GoGameObj })
        {
            view.SetActive(view == shown);
        }
    }
}
