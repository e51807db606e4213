using V_SDK;

namespace Game;

/// <summary>Downloads one file at a time into the data folder, and resumes it when the kind of network changes.</summary>
public sealed class DownFile : Component
{
    public const string WiFi = "WiFi";
    public const string Mobile = "Mobile";
    public const string None = "None";

    private const float WatchSeconds = 2;
    private const float RestartSeconds = 0.3f;

    private Action<bool>? OnActionResult;
    private string m_Url = "";
    private string m_FileName = "";
    private string m_NowNetWork = None;
    private PackTransfer? _transfer;
    private CancellationTokenSource? _stop;
    private Task _lastAttempt = Task.CompletedTask;

    public static DownFile Instance => Hosted<DownFile>.OnPersistent(nameof(DownFile));

    /// <summary>How long the server may stay silent before a download counts as broken.</summary>
    public TimeSpan Patience { get; set; } = TimeSpan.FromSeconds(10);

    public bool isDowning => _stop != null;

    public static string GetNowNetWork() => Network.Reachability switch
    {
        NetworkReachability.LocalNetwork => WiFi,
        NetworkReachability.CarrierData => Mobile,
        _ => None,
    };

    /// <summary>Starts or resumes a download in place of any other. It ends in exactly one result, unless it is closed.</summary>
    public void DownloadFile(string url, string fileName, Action<bool>? onResult)
    {
        Close();
        m_Url = url;
        m_FileName = fileName;
        OnActionResult = onResult;
        _transfer = null;
        StartTransfer();
    }

    public float GetProcess() => GetLength() < 1 ? 0 : Math.Clamp((float)GetCurrentLength() / GetLength(), 0, 1);

    public long GetCurrentLength() => _transfer?.Received ?? 0;

    public long GetLength() => _transfer?.Total ?? 0;

    /// <summary>Stops without a result. What has arrived is kept for the next attempt.</summary>
    public void Close()
    {
        OnActionResult = null;
        StopTransfer();
    }

    protected override void OnDestroy() => StopTransfer();

    private void StartTransfer()
    {
        Log.i("threadDownload");
        m_NowNetWork = GetNowNetWork();
        if (m_NowNetWork == None)
        {
            Report(false);
            return;
        }

        Log.i("threadDownload2");
        Log.i("StartDown");

        var stop = _stop = new CancellationTokenSource();
        var path = Path.Combine(Application.DataFolder, m_FileName);
        _transfer = new PackTransfer(PlatformServices.Current.Http, m_Url, path, Patience);
        var attempt = RunAfterAsync(_lastAttempt, _transfer, stop.Token);
        _lastAttempt = attempt;
        World.Background.Track(attempt, succeeded =>
        {
            if (!stop.IsCancellationRequested)
            {
                Report(succeeded);
            }
        });
        CallRepeating(WatchSeconds, WatchSeconds, CheckNetWork);
    }

    // The attempt before may still have the temporary file open.
    private static Task<bool> RunAfterAsync(Task before, PackTransfer transfer, CancellationToken stop) =>
        before.ContinueWith(_ => transfer.RunAsync(stop), TaskScheduler.Default).Unwrap();

    private void StopTransfer()
    {
        CancelCalls();
        _stop?.Cancel();
        _stop = null;
    }

    private void CheckNetWork()
    {
        Log.i("IEnumerator  CheckNetWork");
        var now = GetNowNetWork();
        if (now == m_NowNetWork)
        {
            return;
        }

        if (now == None)
        {
            Report(false);
            return;
        }

        Log.i("CheckNetWork DownloadFile");
        StopTransfer();
        CallAfter(RestartSeconds, StartTransfer);
    }

    private void Report(bool succeeded)
    {
        var onResult = OnActionResult;
        Close();
        onResult?.Invoke(succeeded);
    }
}
