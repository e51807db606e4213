namespace Velmora.Kit;

/// <summary>Where bundle files lie.</summary>
public static class BundleFolders
{
    public const string AssetBundlesFodlerName = "AssetBundles";

    /// <summary>One set of bundles serves every desktop.</summary>
    public const string PlatformName = "Linux";

    public static string BuiltIn => Path.Combine(Application.StreamingFolder, AssetBundlesFodlerName, PlatformName) + "/";

    /// <summary>Where resource packs are unpacked.</summary>
    public static string Downloaded => Path.Combine(Application.DataFolder, "DownRes");

    public static string DownloadedFile(string name) => Path.Combine(Downloaded, name);
}
