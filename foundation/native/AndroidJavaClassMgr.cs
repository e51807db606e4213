using V_SDK;

/// <summary>The calls into the Java utility class. Without a Java side each gives a desktop's answer, or does nothing.</summary>
public sealed class AndroidJavaClassMgr
{
    private const string UtilityClass = "com.velmora.sdk.AppUtils";
    private const string DesktopInternalFolder = "internal";
    private const string DesktopFreeSpace = "100";

    private IJavaObject? appUtils;
    private string _internalPath = "";

    public static AndroidJavaClassMgr Instance => World.Current.State<AndroidJavaClassMgr>();

    private static IJavaBridge? Java => PlatformServices.Current.Java;

    public IJavaObject? GetCurrentActivity() => Java?.CurrentActivity;

    public object? GetCurApplication() => Java?.Class(UtilityClass).Call("getCurApplication");

    public IJavaObject? GetAppUtils() => appUtils ??= Java?.New(UtilityClass);

    public string GetPackageName() => $"{GetCurrentActivity()?.Call("getPackageName")}";

    public string GetPackageName2() => Call("packageName", GetCurrentActivity());

    public string GetAppVer() => Call("appVer", GetCurrentActivity());

    public string GetAppVersionCode() => Call("versionCode", GetCurrentActivity());

    public void ShowLoading(string title, string message) => Call("showProgressDialog", title, message);

    public void HideLoading() => Call("hideProgressDialog");

    /// <summary>The pressed button comes back later, as <see cref="VSDK.AlertCallBack"/>.</summary>
    public void ShowAlert(string title, string message, string firstButton, string secondButton) =>
        CallOr(() => AskHost(title, message, firstButton, secondButton), "ShowAlert", GetCurrentActivity(), title, message,
            firstButton, secondButton);

    /// <summary>Consent comes back later, as <see cref="VSDK.PrivacyCall"/>.</summary>
    public void ShowPrivacy(string title, string content, string protocols, string button) =>
        Call("ShowPrivacyDialog", title, content, protocols, button);

    public void ShowPrivacyWeb(string? url) => CallOr(() => Application.OpenUrl(url), "ShowWeb", url);

    public bool IsMessageNotificationServiceOpen() =>
        GetAppUtils()?.Call("IsNotificationOpen", GetCurrentActivity()) is not false;

    public void OpenNotification() => Call("OpenNotificationSetting", GetCurrentActivity());

    /// <param name="permissions">Names joined by commas.</param>
    public void RequestPermissions(string permissions) => Call("requestPermissions", permissions);

    public string GetUUID() => Call("GetUUID");

    public string GetInternalPath()
    {
        if (_internalPath.Length == 0)
        {
            _internalPath =
                Java == null ? FileManager.PathOf(DesktopInternalFolder) : Call("GetInternalPath", GetCurrentActivity());
        }

        return _internalPath;
    }

    public void CopyTextToClipboard(string text) => Call("CopyTextToClipboard", GetCurrentActivity(), text);

    public bool IsDev() => Velmora.Core.BuildSetting.IsDB;

    public void InitSelfCrash() => Call("InitSelfCrash");

    public void TestCrash() => Call("TestCrash");

    public string GetPermisions() => Call("getPermisions");

    public void ExitGame() => CallOr(Application.Quit, "exitGame");

    public void ReStart() => Call("reStart");

    public string GetAPKPath() => Call("GetAPKPath");

    public string GetFreeSpace() => Java == null ? DesktopFreeSpace : Call("getInternalFreeSpace");

    public string GetIMEI() => Call("getIMEI");

    public string GetAndroidID() => Call("getAndroidID");

    private static void AskHost(string title, string message, string firstButton, string secondButton)
    {
        string[] buttons = secondButton.Length == 0 ? [firstButton] : [firstButton, secondButton];
        Journal.Warning($"{title}: {message}");
        World.Current.Background.Post(() =>
        {
            int pressed = World.Current.Host.ShowMessage?.Invoke(title, message, buttons) ?? 0;
            VSDK.Instance.AlertCallBack(pressed == 0 || buttons.Length == 1 ? "1" : "2");
        });
    }

    private string Call(string method, params object?[] arguments) => $"{GetAppUtils()?.Call(method, arguments)}";

    private void CallOr(Action onDesktop, string method, params object?[] arguments)
    {
        if (Java == null)
        {
            onDesktop();
        }
        else
        {
            Call(method, arguments);
        }
    }
}
