/*
 * Puts static methods in front of one bundle loader, which is kept with the store pack in the
 * current World's state. Init is a coroutine: it fetches the pack where the build is an app
 * bundle, then creates and starts the loader. Until then queries answer false or null. Once it
 * exists, OnUpdate drives it each frame. LoadAssetAsync goes through AssetAsync, which loads the
 * bundle first and then comes back to LoadAsset.
 */
using Velmora.Core;

namespace Velmora.Asset;

/// <summary>The face of the asset library. Until <see cref="Init"/> has run there is no loader, and nothing loads.</summary>
public sealed class Asset : SceneSingleton<Asset>
{
    private const string PackName = "pack";

    /// <summary>The store's asset pack, once it has arrived.</summary>
    public static IAssetPackRequest? playAssetPackRequest => Library.Pack;

    private static State Library => World.Current.State<State>();

    private static IAssetInterface? _Loader => Library.Loader;

    public static IEnumerator Init()
    {
        // The value is dropped; the read is for its effect, bringing up the singleton whose
        // OnUpdate drives the loader.
        _ = Instance;
        // Waits for the pack first, so that playAssetPackRequest is settled before a loader
        // exists.
        yield return LoadGoogleAppBundlePack();
        Library.Loader = CreateLoaderWithPlatformAndSetting();
        Library.Loader.Init();
        yield return Wait.Frame;
    }

    public static IEnumerator LoadGoogleAppBundlePack()
    {
        if (BuildSetting.IsAppBundle)
        {
            IAssetPackRequest? request = V_SDK.PlatformServices.Current.AssetPacks?.Retrieve(PackName);
            yield return request;
            // Fails both for a null request, when there is no store, and for one that ended in an
            // error. Either way Pack stays as it was and Init goes on.
            if (request is { Error: null })
            {
                Journal.Warning("====Pack 资源加载成功");
                Library.Pack = request;
            }
            else
            {
                Journal.Error($"==Couldn't load google bundle {PackName} : {request?.Error ?? "no store"}");
            }
        }

        yield return Wait.Frame;
    }

    public static IAssetInterface CreateLoaderWithPlatformAndSetting() => new AssetMobile();

    public static bool IsAnyLoading() => _Loader?.IsAnyLoading() ?? false;

    public static bool IsLoading(string sAbName) => _Loader?.IsLoading(sAbName) ?? false;

    public static bool HasAb(string abName) => _Loader?.HasAb(abName) ?? false;

    public static List<string>? GetLoadedABNames() => _Loader?.GetLoadedABNames();

    /// <summary>
    /// With no loader neither callback runs, so a caller that waits for one has to come after Init.
    /// </summary>
    public static void LoadABAsync(string sAbName, Action? callback, Action? onFiald = null) =>
        _Loader?.LoadABAsync(sAbName, callback, onFiald);

    /// <summary>Reports once: when all have loaded, or at the first failure. Empty names are passed over.</summary>
    public static void LoadABAsync(List<string>? abNames, Action? callback, Action? onFiald = null) =>
        new MultipleAbLoad(abNames?.FindAll(name => !name.IsNull()) ?? [], callback, onFiald).Load();

    public static T? LoadAsset<T>(string abName, string assetName)
        where T : class
    {
        // The bundle name is lowercased, the asset name is not: "UI/Main" is looked up as
        // "ui/main". LoadABAsync passes its name on as given.
        string bundle = abName.ToLowerInvariant();
        T? asset = _Loader?.LoadAsset<T>(bundle, assetName);
        // A missing asset is logged and still returned as null, which the caller has to handle.
        if (asset == null)
        {
            Journal.Error($"AssetBundle加载 {typeof(T).Name} [{assetName}]  in AB  [{bundle}]  失败");
        }

        return asset;
    }

    public static void LoadAssetAsync<T>(string abName, string assetName, Action<T?>? callback)
        where T : class => AssetAsync<T>.LoadRes(abName, assetName, callback);

    public static void Unload(string abName, bool unloadAll) => _Loader?.Unload(abName, unloadAll);

    public static void RegisterAB(string abName, Bundle? bundle) => _Loader?.RegisterAB(abName, bundle);

    public static void update() => _Loader?.Update();

    protected override void OnUpdate() => update();

    /// <summary>
    /// Holds the count for one list of bundles, so that loads running at the same time do not mix
    /// their totals.
    /// </summary>
    private sealed class MultipleAbLoad(List<string> abNames, Action? onComplete, Action? onFiald)
    {
        private int loadCout;
        private bool hasFailed;

        public void Load()
        {
            // A null list, or one with nothing but empty names, arrives here empty. No bundle
            // would ever report back, so completion is called at once.
            if (abNames.Count == 0)
            {
                onComplete?.Invoke();
            }

            abNames.ForEach(name => LoadABAsync(name, OneLoaded, OneFailed));
        }

        private void OneLoaded()
        {
            // Counts successes alone. Of three bundles, the third success completes the load; if
            // one fails, the count stops at two and completion is not called.
            if (++loadCout == abNames.Count)
            {
                onComplete?.Invoke();
            }
        }

        private void OneFailed()
        {
            // Lets the first failure through and silences the rest; the remaining bundles still go
            // on loading.
            if (!hasFailed)
            {
                hasFailed = true;
                onFiald?.Invoke();
            }
        }
    }

    /// <summary>
    /// Held by the World and not in static fields, so a loader belongs to the World in which Init
    /// ran.
    /// </summary>
    private sealed class State
    {
        public IAssetInterface? Loader { get; set; }

        public IAssetPackRequest? Pack { get; set; }
    }
}
