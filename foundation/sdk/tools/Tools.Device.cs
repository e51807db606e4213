namespace V_SDK;

/// <summary>Facts about the application and the device, and the native dialogs.</summary>
public static partial class Tools
{
    private const string DeviceIdKey = "velmora_device";
    private const string DeviceIdFile = "device";
    private const int DeviceIdSeedLength = 24;

    /// <summary>The advertising id, once the native side has handed it in.</summary>
    public static string IOSADFA
    {
        get => Cache.IOSADFA;
        set => Cache.IOSADFA = value;
    }

    private static AndroidJavaClassMgr Bridge => AndroidJavaClassMgr.Instance;

    private static State Cache => World.Current.State<State>();

    public static string GetAppVersion() => Cache.AppVersion ??= Bridge.GetAppVer();

    public static string GetAppVersionCode() => Cache.AppVersionCode ??= Bridge.GetAppVersionCode();

    public static string GetEngineBuildVersion() => "";

    /// <summary>The folder under which this build's settings records lie.</summary>
    public static string GetPlatformName() => Platform.IsiOS ? "IOS" : "Android";

    public static bool IsChinese() => Application.Language == SystemLanguage.Chinese;

    public static bool IsDev() => Cache.IsDev ??= Bridge.IsDev();

    public static string GetIdfa() => Bridge.GetUUID();

    public static string GetTkID() => PlatformServices.Current.Analytics?.DeviceId ?? "";

    /// <summary>The device id is kept in three places. When the files disagree with the store, a new one replaces all.</summary>
    public static string GetDeviceID()
    {
        string[] files = [FileManager.PathOf(DeviceIdFile), Path.Join(Bridge.GetInternalPath(), DeviceIdFile)];
        string id = Preferences.GetString(DeviceIdKey);
        string? saved = files.Select(FileUtil.ReadFileByPath).FirstOrDefault(text => text.Length > 0);
        if (saved == id)
        {
            return id;
        }

        if (id.Length == 0 || saved != null)
        {
            id = md5(RandomString(DeviceIdSeedLength, lowerCase: true));
            Preferences.SetString(DeviceIdKey, id);
        }

        Array.ForEach(files, file => FileUtil.WriteFileByPath(file, id));
        return id;
    }

    public static bool IsNotificationOpen() => Bridge.IsMessageNotificationServiceOpen();

    public static void OpenNotificationSetting() => Bridge.OpenNotification();

    /// <summary>An empty second button makes a one-button alert. Only the latest alert's actions stay in force.</summary>
    public static void ShowNativeAlert(
        string title, string message, string firstButton, string secondButton = "", Action? first = null, Action? second = null)
    {
        VSDK.Instance.OnAlertCallBack = answer => (answer switch { "1" => first, "2" => second, _ => null })?.Invoke();
        Bridge.ShowAlert(title, message, firstButton, secondButton);
    }

    public static void RequestPermissions(string? permissions)
    {
        if (!string.IsNullOrEmpty(permissions))
        {
            Bridge.RequestPermissions(permissions);
        }
    }

    public static string GetPermisions()
    {
        if (Cache.permisions == null)
        {
            Cache.permisions = Bridge.GetPermisions();
            Log.i(nameof(GetPermisions), Cache.permisions);
        }

        return Cache.permisions;
    }

    public static void CopyToClipboard(string text) => Bridge.CopyTextToClipboard(text);

    public static void InitSelfCrash() => Bridge.InitSelfCrash();

    public static void TestCrash() => Bridge.TestCrash();

    public static void ExitGame() => Bridge.ExitGame();

    public static void ReStart() => Bridge.ReStart();

    public static int GetDiskFreeSpace() => Bridge.GetFreeSpace().ToInt();

    /// <summary>Only iOS rates inside the application.</summary>
    public static void OpenRater() => DeviceInfo_IOS.OpenRater();

    /// <summary>Only iOS unpacks natively.</summary>
    public static void UnZip(string zipPath, string targetDir) => DeviceInfo_IOS.UnZip(zipPath, targetDir);

    public static void DeleteDirectory(string path, bool isDeleteRoot = false) => FileUtil.DeleteDirectory(path, isDeleteRoot);

    public static void DeleteAllFile(DirectoryInfo folder) => FileUtil.DeleteAllFile(folder, deleteDir: true);

    public static void CopyFolder(string sourcePath, string destPath, bool CopyChildFolder = true) =>
        FileUtil.CopyFolder(sourcePath, destPath, CopyChildFolder);

    internal static void ShowWarning(string message) => ShowNativeAlert("警告", message, "确定");

    private sealed class State
    {
        public ChannelID channelID { get; set; }

        public string? AppVersion { get; set; }

        public string? AppVersionCode { get; set; }

        public string IOSADFA { get; set; } = "";

        public bool? IsDev { get; set; }

        public string? permisions { get; set; }
    }
}
