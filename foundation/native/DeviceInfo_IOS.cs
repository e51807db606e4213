/// <summary>The native entries of iOS. No native library stands behind them in this build.</summary>
public static class DeviceInfo_IOS
{
    public static bool IsMessageNotificationServiceOpen() => true;

    public static bool IsDev() => true;

    public static string GetBundleVersion_IOS() => "";

    public static string GetAppInfo() => "";

    public static string GetIdfa() => Guid.Empty.ToString();

    public static void showLoading(string title, string message)
    {
    }

    public static void hideLoading()
    {
    }

    public static void ShowPrivacy(string title, string content, string protocols, string button)
    {
    }

    public static void ShowPrivacyWeb(string url)
    {
    }

    public static void OpenNotification()
    {
    }

    public static void ShowAlert(string title, string message, string firstButton, string secondButton)
    {
    }

    public static void UnZip(string zipPath, string targetDir)
    {
    }

    public static void CopyTextToClipboard(string text)
    {
    }

    public static void TestCrash()
    {
    }

    public static void ExitGame()
    {
    }

    public static void OpenRater()
    {
    }
}
