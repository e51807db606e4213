namespace Velmora.Kit;

/// <summary>Where bundle files lie.</summary>
public static class BundleFolders
{
    public const string AssetBundlesFodlerName = "AssetBundles";

    /// <summary>One set of bundles serves every desktop.</summary>
    public const string PlatformName = "Linux";

    public static string BuiltIn => Path.Combine(Application.StreamingFolder, AssetBundlesFodlerName, PlatformName) + "/";

    /// <summary>The folder in the data folder where resource packs are unpacked.</summary>
    public const string DownloadedName = "DownRes";

    public static string Downloaded => Path.Combine(Application.DataFolder, DownloadedName);

    public static string DownloadedFile(string name) => Path.Combine(Downloaded, name);
}
