namespace Velmora.Asset;

/// <summary>The loader of a browser build, which has no bundles: every load succeeds and no asset is found.</summary>
public sealed class AssetWebGL : IAssetInterface
{
    public bool IsAnyLoading() => true;

    public bool IsLoading(string abName) => false;

    public bool HasAb(string abName) => true;

    public void LoadABAsync(string abName, Action? onComplete, Action? onFiald) => onComplete?.Invoke();

    public void LoadAB(string abName, Action? onComplete, Action? onFiald) => onComplete?.Invoke();

    public T? LoadAsset<T>(string abName, string? assetName)
        where T : class => null;

    public List<string>? GetLoadedABNames() => null;
}
