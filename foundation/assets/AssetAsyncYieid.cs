namespace Velmora.Asset;

/// <summary>An asset that a routine can wait for. The routine resumes with or without it.</summary>
public sealed class AssetAsyncYieid : IWait
{
    public object? assetObj { get; set; }

    public bool IsDone { get; private set; }

    /// <summary>Whether the load has reported, with or without an asset.</summary>
    public bool isLoadOk => IsDone;

    public bool keepWaiting => !isLoadOk;

    public static AssetAsyncYieid LoadRes<T>(string abName, string fileName)
        where T : class
    {
        var wait = new AssetAsyncYieid();
        new AssetAsync<T>(abName, fileName, wait.Finish, () => wait.Finish(null)).Load();
        return wait;
    }

    private void Finish(object? asset) => (assetObj, IsDone) = (asset, true);
}
