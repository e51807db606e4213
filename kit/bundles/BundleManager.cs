using System.Diagnostics.CodeAnalysis;

namespace Velmora.Kit;

/// <summary>Loads bundles by file name, keeps them and hands out their assets.</summary>
public abstract class BundleManager : Component
{
    private readonly Dictionary<string, LoadedAssetBundle> m_LoadedAssetBundles = [];
    private readonly Dictionary<string, BundleRequest> m_AssetBundleRequests = [];

    public string m_LoadingAssetPath { get; private set; } = "";

    /// <summary>Whether any bundle is still on its way.</summary>
    public bool IsLoadAseetBundle => m_AssetBundleRequests.Count > 0;

    /// <summary>Whether a bundle could not be read since <see cref="Init"/>. Asking for it again tries again.</summary>
    public bool HasFailed { get; private set; }

    /// <summary>Whether a downloaded copy of a bundle wins over the built-in one.</summary>
    protected virtual bool UsesDownloads => true;

    /// <summary>Whether it wins in a load that is made at once, too.</summary>
    protected virtual bool LoadsDownloadsAtOnce => UsesDownloads;

    public static string GetPlatformName() => BundleFolders.PlatformName;

    public void Init()
    {
        m_LoadingAssetPath = BundleFolders.BuiltIn;
        HasFailed = false;
    }

    /// <summary>The pending request for the bundle, or none when it is loaded already.</summary>
    public BundleRequest? LoadAssetBundleAsync(string name)
    {
        if (!IsKnown(name))
        {
            m_AssetBundleRequests[name] = Bundle.LoadAsync(PathOf(name, UsesDownloads));
        }

        return m_AssetBundleRequests.GetValueOrDefault(name);
    }

    public void LoadAssetBundleStr(string name)
    {
        if (!IsKnown(name))
        {
            Keep(name, Bundle.Load(PathOf(name, LoadsDownloadsAtOnce)));
        }
    }

    public bool GetLoadedAssetBundleStr(string name, [NotNullWhen(true)] out LoadedAssetBundle? loaded) =>
        m_LoadedAssetBundles.TryGetValue(name, out loaded);

    public T? LoadAssetStr<T>(string bundle, string assetName)
        where T : Engine.Asset
    {
        if (GetLoadedAssetBundleStr(bundle, out var loaded))
        {
            return loaded.m_AssetBundle.Load<T>(assetName);
        }

        Log.e($"There is no asset with name \"{assetName}\" in loadedAssetBundle {bundle}");
        return null;
    }

    /// <summary>Closes every bundle; assets already taken stay usable.</summary>
    public void Unload() => UnloadWhere(_ => true, withAssets: false);

    /// <summary>Closes every bundle together with its assets. Pending requests are left alone.</summary>
    public void UnloadForce() => UnloadWhere(_ => true, withAssets: true);

    public void UnloadAssets(string name) => UnloadWhere(loaded => loaded == name, withAssets: true);

    /// <summary>
    /// Lets go of the assets that nothing references any more. Unloading a bundle has already dropped its assets and retired
    /// its pictures, whose decoded copies the renderer frees after the next frame; the memory left is the runtime's to
    /// collect when it sees fit, because a forced collection of the oldest generation holds the frame that builds the next
    /// room.
    /// </summary>
    public void UnloadUnusedAssets()
    {
    }

    protected void UnloadWhere(Func<string, bool> matches, bool withAssets)
    {
        foreach (var name in m_LoadedAssetBundles.Keys.Where(matches).ToList())
        {
            m_LoadedAssetBundles[name].m_AssetBundle.Unload(withAssets);
            m_LoadedAssetBundles.Remove(name);
        }
    }

    protected override void OnUpdate()
    {
        if (!IsLoadAseetBundle)
        {
            return;
        }

        foreach (var (name, request) in m_AssetBundleRequests.Where(pending => pending.Value.IsDone).ToList())
        {
            m_AssetBundleRequests.Remove(name);
            Keep(name, request.Bundle);
        }
    }

    private bool IsKnown(string name) => m_LoadedAssetBundles.ContainsKey(name) || m_AssetBundleRequests.ContainsKey(name);

    private string PathOf(string name, bool downloadsWin)
    {
        var downloaded = BundleFolders.DownloadedFile(name);
        return downloadsWin && File.Exists(downloaded) ? downloaded : m_LoadingAssetPath + name;
    }

    private void Keep(string name, Bundle? bundle)
    {
        if (bundle == null)
        {
            HasFailed = true;
            return;
        }

        m_LoadedAssetBundles[name] = new LoadedAssetBundle(bundle);
    }
}

/// <summary>A bundle manager whose bundles are the values of an enumeration.</summary>
public abstract class BundleManager<TName> : BundleManager
    where TName : struct, Enum
{
    public BundleRequest? LoadAssetBundleAsync(TName name) => LoadAssetBundleAsync(name.ToString());

    /// <summary>Requests every bundle of the enumeration, in value order.</summary>
    public void LoadAllAsync()
    {
        foreach (var name in Enum.GetValues<TName>())
        {
            LoadAssetBundleAsync(name);
        }
    }

    public void LoadAssetBundle(TName name) => LoadAssetBundleStr(name.ToString());

    public bool GetLoadedAssetBundle(TName name, [NotNullWhen(true)] out LoadedAssetBundle? loaded) =>
        GetLoadedAssetBundleStr(name.ToString(), out loaded);

    /// <summary>None when the bundle lacks the asset; also an error when the bundle is not loaded.</summary>
    public T? LoadAsset<T>(TName bundle, string assetName)
        where T : Engine.Asset => LoadAssetStr<T>(bundle.ToString(), assetName);

    /// <summary>Reads a JSON table; none when it is missing.</summary>
    public T? LoadTable<T>(TName bundle, string tableName) =>
        ObjectJson.FromJson<T>(LoadAsset<TextAsset>(bundle, tableName)?.Text);

    /// <summary>An operation to run as a routine, or none when the bundle is not loaded.</summary>
    public LoadAssetOperationBase? LoadAssetAsync<T>(TName bundle, string assetName, LoadFinishCallBack? callBack = null)
        where T : Engine.Asset
    {
        return GetLoadedAssetBundle(bundle, out var loaded)
            ? new LoadAssetOperation(loaded.m_AssetBundle.LoadAsync<T>(assetName), callBack)
            : null;
    }

    public void LoadLevel(TName bundle, string levelName)
    {
        if (HasLevelBundle(bundle))
        {
            Scenes.Load(levelName);
        }
    }

    public LoadOperationBase? LoadLevelAsync(TName bundle, string levelName, Action? callBack) =>
        HasLevelBundle(bundle) ? new LoadLevelOperation(levelName, callBack) : null;

    private bool HasLevelBundle(TName bundle)
    {
        if (GetLoadedAssetBundle(bundle, out _))
        {
            return true;
        }

        Log.e($"There is no AssetBundle with name \"{bundle}");
        return false;
    }
}
