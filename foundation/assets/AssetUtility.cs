namespace Velmora.Asset;

public static class AssetUtility
{
    public const string AssetBundlesFodlerName = "AssetBundles";

    private const string DesktopFolder = AssetBundlesFodlerName + "/Linux";

    /// <summary>Null on a desktop.</summary>
    public static string? GetPlatformName() => V_SDK.Platform.IsRuntimeAndroid ? "Android" : null;

    /// <summary>An empty name gives the platform's folder.</summary>
    public static string GetAbPath(string? fileName) =>
        Path.Join(Application.StreamingFolder, GetPlatformName() ?? DesktopFolder, fileName);
}
