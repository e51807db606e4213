using System.Text.RegularExpressions;

namespace Wendmark;

/// <summary>The base bundles, which the starter loads before the game begins. Chapter bundles are named by text.</summary>
public enum AssetBundleNames
{
    wendmarkgamedata,
    wendmarktextures,
    wendmarkother,
    wendmarkprefabs,
    wendmarksounds,
}

/// <summary>Holds the game's bundles, on the root node, which exists before the game itself does.</summary>
public sealed partial class AssetBundleManager : BundleManager<AssetBundleNames>
{
    private const string ChapterMark = "mission";

    public static AssetBundleManager Instance =>
        Hosted<AssetBundleManager>.On(() => Game.GameManager.Instance.GameRootHave(OBK_Game.Root)!);

    /// <summary>The base bundles always come from the built-in folder.</summary>
    protected override bool UsesDownloads => false;

    /// <summary>A chapter bundle, loaded at once, comes from the unpacked pack where there is a copy.</summary>
    protected override bool LoadsDownloadsAtOnce => true;

    public static string ChapterTextures(int chapter) => $"{ChapterMark}{chapter}textures";

    /// <summary>Whether a file is one of the chapter bundles, which alone may come from the pack.</summary>
    public static bool IsChapterBundle(string name) => ChapterBundle().IsMatch(name);

    public static string ChapterPrefabs(int chapter) => $"{ChapterMark}{chapter}prefabs";

    public static Sprite? LoadSprite([Names(ContentKind.Sprite)] string name) =>
        Instance.LoadAsset<Sprite>(AssetBundleNames.wendmarktextures, name);

    public static Template LoadTemplate([Names(ContentKind.Template)] string name) =>
        Instance.LoadAsset<Template>(AssetBundleNames.wendmarkprefabs, name)
        ?? throw new InvalidOperationException($"There is no template \"{name}\".");

    /// <summary>Whether the game's tables can be read: the game list asks about a run before any bundle is loaded.</summary>
    public static bool HasTables =>
        Hosted<AssetBundleManager>.Existing?.GetLoadedAssetBundle(AssetBundleNames.wendmarkgamedata, out _) == true;

    /// <summary>Reads a table of the data bundle; none when it is missing.</summary>
    public static T? LoadTable<T>(string name)
        where T : class => Instance.LoadTable<T>(AssetBundleNames.wendmarkgamedata, name);

    /// <summary>Loads a chapter bundle at once, behind the loading screen of a scene change.</summary>
    public void LoadAssetBundleName(string name) => LoadAssetBundleFile(name);

    /// <summary>Loads a bundle at once, from the unpacked pack where it holds a copy.</summary>
    public void LoadAssetBundleFile(string name) => LoadAssetBundleStr(name);

    /// <summary>
    /// An asset of a bundle named by text, in any case; none, and only a note, while that bundle is not loaded, as between
    /// two chapters.
    /// </summary>
    public T? LoadAsset<T>(string bundle, string assetName)
        where T : Asset
    {
        var name = bundle.ToLowerInvariant();
        if (GetLoadedAssetBundleStr(name, out var loaded))
        {
            return loaded.m_AssetBundle.Load<T>(assetName);
        }

        Journal.Info($"There is no asset with name \"{assetName}\" in loadedAssetBundle {name}");
        return null;
    }

    /// <summary>Whether every file is either unpacked from the pack or built in.</summary>
    public bool HaveABRes(string[] names) =>
        names.All(name => File.Exists(BundleFolders.DownloadedFile(name)) || File.Exists(m_LoadingAssetPath + name));

    [GeneratedRegex("^mission[0-9]+(textures|prefabs)$", RegexOptions.CultureInvariant)]
    private static partial Regex ChapterBundle();

    /// <summary>Closes the chapter bundles with their assets; the base bundles and pending requests stay.</summary>
    public void UnloadMission()
    {
        UnloadWhere(name => name.Contains(ChapterMark, StringComparison.Ordinal), withAssets: true);
        UnloadUnusedAssets();
    }
}
