using V_SDK;
using Velmora.Core;

/// <summary>
/// The entry of the SDK layer. It starts the services, watches the back key and takes the native side's
/// answers.
/// </summary>
public sealed class VSDK : Component
{
    /// <summary>The native side addresses its answers to this name.</summary>
    public const string NodeName = "V_SDK";

    private const int FramesPerSecond = 60;
    private const float NetworkCheckSeconds = 3;
    private const float CrashHandlerDelaySeconds = 0.5f;

    private Action? OnPrivacyCall;
    private Action<bool, string>? OnUnZipCallBack;

    public static VSDK Instance =>
        Hosted<VSDK>.On(() => SceneSingletonCreator.FindNode(NodeName, build: true, dontDestroy: true)!);

    public static string ChannelName => VSDKSetting.GetChannelName();

    public bool IsSdkInit { get; private set; }

    /// <summary>Whether a lost network raises an alert that ends the application.</summary>
    public bool StartNetWorkCheck { get; set; }

    /// <summary>Takes the answer of the native alert that is showing.</summary>
    public Action<string>? OnAlertCallBack { get; set; }

    public static void GetServerTime()
    {
        if (V_SDK.GetServerTime.NTPServerTime < 1)
        {
            V_SDK.GetServerTime.DataStandardTime();
        }
    }

    public static void InitBugly(string androidAppId, string iosAppId, bool isDebug) =>
        VSDK_Factory.InitBugly(androidAppId, iosAppId, isDebug);

    /// <summary>Starts the SDK. Later calls do nothing.</summary>
    public void Init()
    {
        if (IsSdkInit)
        {
            return;
        }

        Journal.Info("==VSDK init1");
        Time.StepRate = FramesPerSecond;
        V_SDK.DelayCallAction.Create();
        V_SDK.GetServerTime.HaveNetWork = Network.IsReachable;
        GetServerTime();
        AnalyzeInit.Init();
        AdManager.Create();
        _ = TimeMgr.Instance;
        Log.i($"====渠道: {Tools.GetChannelStr()} --渠道ID:{(int)Tools.GetChannelID()}");
        Log.w($"====版本:{Tools.GetAppVersion()}_{Tools.GetAppVersionCode()}");
        EventCenter.AddEvent(this, EventCenterName.PlayVideoName, network => Log.i($"VSDK====播放激励 {network} 广告"));
        EventCenter.AddEvent(this, EventCenterName.PlayInterstitialName, network => Log.i($"VSDK====播放插页 {network} 广告"));
        V_SDK.DelayCallAction.Instance.DelayStart(CrashHandlerDelaySeconds, Tools.InitSelfCrash);
        IsSdkInit = true;
    }

    public void ExitGame() => AdManager.Instance.ExitGame();

    public void ShowWeb(string? url) => ShowPrivacyWeb(url);

    public void ShowPrivacyWeb(string? url) => VSDK_Factory.ShowWebView(url);

    /// <summary>The action runs when the native side reports consent.</summary>
    public void ShowPrivacy(PrivacyData? data, Action? onPrivacyCall, bool isAllLanguage)
    {
        OnPrivacyCall = onPrivacyCall;
        VSDK_Factory.ShowPrivacy(data, isAllLanguage);
    }

    public bool CheckSupportASTC() => VSDK_Factory.CheckSupportASTC();

    public void UnZip(string zipPath, string targetDir, Action<bool, string>? callBack)
    {
        OnUnZipCallBack = callBack;
        ZipHelper.AsyncUnZip(zipPath, targetDir, callBack, "");
    }

    /// <summary>From the native side: "1" for the first button, "2" for the second.</summary>
    public void AlertCallBack(string button) => OnAlertCallBack?.Invoke(button);

    /// <summary>From the native side: the player accepted the privacy dialog.</summary>
    public void PrivacyCall(string message)
    {
        Log.i("=====同意了隐私协议========");
        OnPrivacyCall?.Invoke();
        Preferences.SetInt("GamePrivacyOk", 1);
    }

    /// <summary>From the native side: the advertising id.</summary>
    public void IdafCallBack(string id)
    {
        Log.i("==IOS IDFA:" + Secret.Mask(id));
        Tools.IOSADFA = id;
        EventCenter.SendEvent(EventCenterName.IDFA, id);
    }

    /// <summary>From the native side: "1" when an archive was unpacked.</summary>
    public void UnZipCallBack(string result) => OnUnZipCallBack?.Invoke(result == "1", "");

    protected override void OnStart() =>
        CallRepeating(NetworkCheckSeconds, NetworkCheckSeconds, VSDK_Factory.CheckAndShowNetworkError);

    protected override void OnUpdate()
    {
        if (Input.KeyReleased(Key.Escape))
        {
            ExitGame();
        }
    }
}
