namespace Velmora.Asset;

/// <summary>An app store's delivery of asset packs.</summary>
public interface IAssetPackDelivery
{
    IAssetPackRequest Retrieve(string packName);
}

public interface IAssetPackRequest : IWait
{
    /// <summary>Null when the pack arrived.</summary>
    string? Error { get; }

    BundleRequest LoadBundleAsync(string abName);
}
