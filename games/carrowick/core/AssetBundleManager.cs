namespace Carrowick;

/// <summary>The game's bundles, by file name.</summary>
public enum AssetBundleNames
{
    carrowickgamedata,
    carrowicktextures,
    carrowickprefabs,
    carrowicksounds,
}

/// <summary>Holds the game's bundles. It is on the root node before the game itself is.</summary>
public sealed class AssetBundleManager : BundleManager<AssetBundleNames>
{
    public static AssetBundleManager Instance =>
        Hosted<AssetBundleManager>.On(() => Game.GameManager.Instance.GameRootHave(NX_Game.Root)!);

    /// <summary>A bundle that is loaded at once comes from the built-in folder, downloaded copy or not.</summary>
    protected override bool LoadsDownloadsAtOnce => false;

    public static Sprite? LoadSprite([Names(ContentKind.Sprite)] string name) =>
        Instance.LoadAsset<Sprite>(AssetBundleNames.carrowicktextures, name);

    public static Template LoadTemplate([Names(ContentKind.Template)] string name) =>
        Instance.LoadAsset<Template>(AssetBundleNames.carrowickprefabs, name)
        ?? throw new InvalidOperationException($"There is no template \"{name}\".");

    /// <summary>A missing table reads as an empty one.</summary>
    public static T LoadTable<T>(string name)
        where T : class, new() => Instance.LoadTable<T>(AssetBundleNames.carrowickgamedata, name) ?? new T();

    public static TemplateCache NewTemplateCache() => new(Instance, AssetBundleNames.carrowickprefabs);
}
