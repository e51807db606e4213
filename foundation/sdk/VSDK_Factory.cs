using V_SDK;

/// <summary>The few operations of the SDK whose form depends on the platform.</summary>
public static class VSDK_Factory
{
    private const int ChineseNumber = 1;
    private const int EnglishNumber = 2;
    private const int JapaneseNumber = 6;

    /// <summary>No crash reporter is linked in; only the device id that it would need is made.</summary>
    public static void InitBugly(string androidAppId, string iosAppId, bool isDebug) => Tools.GetDeviceID();

    /// <summary>The content build makes no texture that a device could fail to read.</summary>
    public static bool CheckSupportASTC() => true;

    /// <summary>Only iOS has a native privacy dialog.</summary>
    public static void ShowPrivacy(PrivacyData? data, bool isAllLanguage)
    {
    }

    public static void ShowWebView(string? url) => AndroidJavaClassMgr.Instance.ShowPrivacyWeb(url);

    public static int GetNowLanguage() => Application.Language switch
    {
        SystemLanguage.Chinese => ChineseNumber,
        SystemLanguage.Japanese => JapaneseNumber,
        _ => EnglishNumber,
    };

    public static void CheckAndShowNetworkError()
    {
        GetServerTime.HaveNetWork = Network.IsReachable;
        State state = World.Current.State<State>();
        if (!VSDK.Instance.StartNetWorkCheck || GetServerTime.HaveNetWork || state.alertIsShow)
        {
            return;
        }

        state.alertIsShow = true;
        (string title, string message, string button) = NetworkAlert();
        Tools.ShowNativeAlert(title, message, button, "", Application.Quit);
    }

    private static (string Title, string Message, string Button) NetworkAlert() => Application.Language switch
    {
        SystemLanguage.Chinese =>
            ("网络错误", "请打开网络后重启游戏，独立游戏不易，广告是我们唯一的收入来源，还请支持与理解，谢谢！", "退出游戏"),
        SystemLanguage.Japanese =>
            ("ネットワークエラー", "ネットを開けってゲームを再開してください、ゲームの開発をサポートしてありがとうございます。", "クローズ"),
        _ => (
            "Network error",
            "Please enable network and try again, indie game development is not easy, please understand and support us!",
            "Exit"),
    };

    private sealed class State
    {
        public bool alertIsShow { get; set; }
    }
}
