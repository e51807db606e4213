namespace Velmora.Asset;

/// <summary>Loads a bundle if need be, and gives one of its assets to a callback. A failed load calls nothing.</summary>
public sealed class AssetAsync<T>(string abName, string fileName, Action<T?>? callBack, Action? onFiald = null)
    where T : class
{
    private const string TransparentPicture = "VelmoraMask_a";

    public static void LoadRes(string abName, string fileName, Action<T?>? callback) => ILoadRes(abName, fileName, callback);

    public static AssetAsync<T> ILoadRes(string abName, string fileName, Action<T?>? callback)
    {
        var load = new AssetAsync<T>(abName, fileName, callback);
        load.Load();
        return load;
    }

    public void Load() => Asset.LoadABAsync(abName, () => callBack?.Invoke(GetAsset()), onFiald);

    /// <summary>A missing sprite becomes a transparent picture.</summary>
    private T? GetAsset()
    {
        T? asset = Asset.LoadAsset<T>(abName, fileName);
        if (asset != null || typeof(T) != typeof(Sprite))
        {
            return asset;
        }

        Journal.Info($"===未找到资源[{fileName}] int ABName[{abName}] 默认使用透明图片代替");
        return Resources.Load<T>(TransparentPicture);
    }
}
