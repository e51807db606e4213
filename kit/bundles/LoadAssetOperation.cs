/*
 * Polls a bundle's asset request as a routine and hands the asset to a callback when it is done.
 */
namespace Velmora.Kit;

public delegate void LoadFinishCallBack(Engine.Asset? asset);

/// <summary>A background load that yields an asset.</summary>
public abstract class LoadAssetOperationBase : LoadOperationBase
{
    public abstract T? GetAsset<T>()
        where T : Engine.Asset;
}

/// <summary>Follows one asset request of a bundle.</summary>
public sealed class LoadAssetOperation(AssetRequest request, LoadFinishCallBack? callBack = null) : LoadAssetOperationBase
{
    public override bool IsDown()
    {
        if (!request.IsDone)
        {
            return false;
        }

        callBack?.Invoke(request.Asset);
        return true;
    }

    public override float GetPrograss() => request.Progress;

    /// <summary>
    /// Reads the request directly, so it runs no callback; an asset of another type gives null.
    /// </summary>
    public override T? GetAsset<T>()
        where T : class => request.Asset as T;
}
