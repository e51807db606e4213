namespace Velmora.Asset;

/// <summary>The loader that reads bundles from the streaming folder or from the store's asset pack.</summary>
public sealed class AssetMobile : IAssetInterface
{
    private readonly OrderedDictionary<string, AssetRequest> _AssetRequests = [];
    private readonly OrderedDictionary<string, Bundle?> _ABLoaded = [];
    private readonly List<AssetRequest> removeTempList = [];

    public bool IsAnyLoading() => _AssetRequests.Count > 0;

    public bool IsLoading(string abName) => _AssetRequests.ContainsKey(abName);

    public bool HasAb(string abName) => _ABLoaded.ContainsKey(abName);

    public void LoadABAsync(string abName, Action? onComplete, Action? onFiald) =>
        Load(abName, onComplete, onFiald, inFlight => inFlight.Join(onComplete, onFiald));

    public void LoadAB(string abName, Action? onComplete, Action? onFiald) =>
        Load(abName, onComplete, onFiald, _ => onFiald?.Invoke());

    /// <summary>Looks in the named bundle first, and then in every other that is loaded.</summary>
    public T? LoadAsset<T>(string abName, string? assetName)
        where T : class
    {
        bool isLoaded = _ABLoaded.TryGetValue(abName, out Bundle? named);
        if (assetName.IsNull() || (isLoaded && named == null))
        {
            Journal.Error(assetName.IsNull() ? "==加载的资源名称为[空]" : $"==缓存的AB资源[{abName}]为空");
            return null;
        }

        try
        {
            T? asset = _ABLoaded.Values.Prepend(named).Select(bundle => bundle?.Load<T>(assetName)).OfType<T>().FirstOrDefault();
            if (asset == null && !isLoaded)
            {
                Journal.Error($"==AB 资源[{abName}]还未加载!");
            }

            return asset;
        }
        catch (Exception error)
        {
            Journal.Error($"==LoadAsset ABName:[{abName}] AssetName:[{assetName}]  Error:{error.Message}");
            return null;
        }
    }

    public void Unload(string abName, bool unloadAll)
    {
        if (_ABLoaded.Remove(abName, out Bundle? bundle))
        {
            bundle?.Unload(unloadAll);
        }
    }

    public void Update()
    {
        if (IsAnyLoading())
        {
            removeTempList.Clear();
            removeTempList.AddRange(_AssetRequests.Values.Where(request => request.isDone));
            removeTempList.ForEach(Finish);
        }
    }

    public List<string>? GetLoadedABNames() => [.. _AssetRequests.Keys];

    public void RegisterAB(string abName, Bundle? bundle) => _ABLoaded[abName] = bundle;

    /// <summary>Bundles built here carry no shaders that an editor would need to bind again.</summary>
    public void EditorReLoadShader(Bundle? bundle)
    {
    }

    private void Load(string abName, Action? onComplete, Action? onFiald, Action<AssetRequest> whenInFlight)
    {
        if (HasAb(abName))
        {
            onComplete?.Invoke();
        }
        else if (_AssetRequests.TryGetValue(abName, out AssetRequest? request))
        {
            Journal.Info($"=={abName} 正在加载中...");
            whenInFlight(request);
        }
        else
        {
            _AssetRequests[abName] = new AssetRequest(abName, onComplete, onFiald);
        }
    }

    // The name leaves the table first, so that an action can ask for it again.
    private void Finish(AssetRequest request)
    {
        _AssetRequests.Remove(request.abName);
        if (request.assetBundle is { } bundle)
        {
            RegisterAB(request.abName, bundle);
            request.OnComplete();
        }
        else
        {
            Journal.Error($"==AssetBundle [{request.abName}] 未能加载成功!");
            request.OnFiald();
        }
    }
}
