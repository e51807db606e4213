using System.Text;

namespace Velmora.Engine;

/// <summary>
/// A file of assets, found by name and type. It holds all that its templates show, so bundles never depend on each other.
/// </summary>
public sealed class Bundle
{
    private static readonly IReadOnlyDictionary<Type, AssetKind> Kinds = new Dictionary<Type, AssetKind>
    {
        [typeof(TextAsset)] = AssetKind.Text,
        [typeof(Sprite)] = AssetKind.Sprite,
        [typeof(Template)] = AssetKind.Template,
        [typeof(AudioClip)] = AssetKind.Sound,
    };

    private readonly Dictionary<(AssetKind Kind, string Name), StoredBytes> _stored = [];
    private readonly Dictionary<(AssetKind Kind, string Name), Asset> _loaded = [];
    private bool _unloaded;

    public Bundle(IEnumerable<BundleEntry> entries)
    {
        foreach (var entry in entries)
        {
            _stored[(entry.Kind, entry.Name)] = new StoredBytes(entry.Bytes);
        }
    }

    private Bundle(string path) => _stored = BundleFile.Open(path);

    /// <summary>Opens a bundle file. A missing or damaged one is logged and gives none.</summary>
    public static Bundle? Load(string path) => Report(path, TryRead(path));

    public static BundleRequest LoadAsync(string path)
    {
        var request = new BundleRequest();
        World.Current.Background.Run(() => TryRead(path), result => request.Finish(Report(path, result)));
        return request;
    }

    /// <summary>The asset of that name and type, the same object each time; none when the bundle has no such asset.</summary>
    public T? Load<T>(string? name)
        where T : class => _unloaded || name is null ? null : Find(typeof(T), name) as T;

    public AssetRequest LoadAsync<T>(string name)
        where T : class
    {
        var request = new AssetRequest();
        World.Current.Background.Post(() => request.Finish(Load<T>(name) as Asset));
        return request;
    }

    /// <summary>
    /// Ends loading from this bundle. Templates already taken go on working unless their assets are dropped too.
    /// </summary>
    public void Unload(bool dropAssets)
    {
        _unloaded = true;
        foreach (var sprite in _loaded.Values.OfType<Sprite>())
        {
            sprite.Texture.Retire();
        }

        if (dropAssets)
        {
            _stored.Clear();
            _loaded.Clear();
        }
    }

    internal Asset? Find(Type type, string name)
    {
        if (!Kinds.TryGetValue(type, out var kind) || !_stored.TryGetValue((kind, name), out var bytes))
        {
            return null;
        }

        if (!_loaded.TryGetValue((kind, name), out var asset))
        {
            // A layer is stored as "sheet/layer" and a resource by its path; both are called by their last part.
            asset = Decode(kind, name[(name.LastIndexOf('/') + 1)..], bytes);
            _loaded[(kind, name)] = asset;
        }

        return asset;
    }

    private static (Bundle? Bundle, string? Failure) TryRead(string path)
    {
        try
        {
            return (new Bundle(path), null);
        }
        catch (Exception error) when (error is IOException or InvalidDataException or UnauthorizedAccessException)
        {
            return (null, error.Message);
        }
    }

    private static Bundle? Report(string path, (Bundle? Bundle, string? Failure) result)
    {
        if (result.Bundle is null)
        {
            Journal.Error($"The bundle {path} cannot be loaded. {result.Failure}");
        }

        return result.Bundle;
    }

    private Asset Decode(AssetKind kind, string name, StoredBytes bytes) => kind switch
    {
        AssetKind.Sprite => SpriteHeader.ReadSprite(name, bytes),
        AssetKind.Template => new Template(bytes.Read(), this) { Name = name },
        AssetKind.Sound => AudioClip.FromBytes(name, bytes.Read()),
        _ => new TextAsset(Encoding.UTF8.GetString(bytes.Read().Span)) { Name = name },
    };
}
