namespace Velmora.Asset;

/// <summary>Loads bundles by name and hands out their assets. A bundle stays until it is unloaded by name.</summary>
public interface IAssetInterface
{
    void Init()
    {
    }

    bool IsAnyLoading();

    bool IsLoading(string abName);

    bool HasAb(string abName);

    /// <summary>Always ends in one of the two actions.</summary>
    void LoadABAsync(string abName, Action? onComplete, Action? onFiald);

    /// <summary>The same, except that a bundle already on its way counts as a failure.</summary>
    void LoadAB(string abName, Action? onComplete, Action? onFiald);

    T? LoadAsset<T>(string abName, string? assetName)
        where T : class;

    void Unload(string abName, bool unloadAll)
    {
    }

    void Update()
    {
    }

    /// <summary>Despite its name, the loads in flight.</summary>
    List<string>? GetLoadedABNames();

    void RegisterAB(string abName, Bundle? bundle)
    {
    }
}
