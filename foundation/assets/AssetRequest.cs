using Velmora.Core;

namespace Velmora.Asset;

/// <summary>One bundle on its way, and everyone who is waiting for it.</summary>
public sealed class AssetRequest
{
    private readonly List<(Action? OnComplete, Action? OnFiald)> waiting = [];
    private readonly BundleRequest? abRequest;

    public AssetRequest(string sAbName, Action? onComplete, Action? fiald)
    {
        abName = sAbName;
        Join(onComplete, fiald);
        abRequest = isGoogleAppBundle
            ? Asset.playAssetPackRequest?.LoadBundleAsync(abName)
            : Bundle.LoadAsync(AssetUtility.GetAbPath(abName));
    }

    public static bool isGoogleAppBundle => BuildSetting.IsAppBundle;

    /// <summary>Bundles are read from files or from the asset pack, never from the web.</summary>
    public static bool isWeb => false;

    public string abName { get; }

    /// <summary>True at once when no load could be started.</summary>
    public bool isDone => abRequest?.IsDone ?? true;

    public Bundle? assetBundle => abRequest?.Bundle;

    public void Join(Action? onComplete, Action? onFiald) => waiting.Add((onComplete, onFiald));

    public void OnComplete() => waiting.ForEach(caller => Journal.Guard(caller.OnComplete));

    public void OnFiald() => waiting.ForEach(caller => Journal.Guard(caller.OnFiald));

    /// <summary>A failed load is not retried here; the caller asks again.</summary>
    public void ReLoad()
    {
    }
}
