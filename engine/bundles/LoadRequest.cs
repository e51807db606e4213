namespace Velmora.Engine;

/// <summary>A load that is done no earlier than the next step. A routine can wait for it.</summary>
public abstract class LoadRequest : IWait
{
    public bool IsDone { get; private protected set; }

    public float Progress => IsDone ? 1 : 0;
}

public sealed class BundleRequest : LoadRequest
{
    /// <summary>None until the request is done, and when the file could not be read.</summary>
    public Bundle? Bundle { get; private set; }

    internal void Finish(Bundle? bundle)
    {
        Bundle = bundle;
        IsDone = true;
    }
}

public sealed class AssetRequest : LoadRequest
{
    /// <summary>None until the request is done, and when the bundle has no such asset.</summary>
    public Asset? Asset { get; private set; }

    internal void Finish(Asset? asset)
    {
        Asset = asset;
        IsDone = true;
    }
}
