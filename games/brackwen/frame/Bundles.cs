/*
 * Ties sprites and templates to their bundles, so that callers give only a name.
 */
namespace Scrpts.Game01;

/// <summary>The village's four bundles, which the launcher's bundle manager holds.</summary>
public static class Bundles
{
    public static Sprite? LoadSprite([Names(ContentKind.Sprite)] string name) =>
        Game.AssetBundleManager.Instance.LoadAsset<Sprite>(Game.AssetBundleNames.bw_textures, name);

    /// <summary>
    /// Throws where the bundle manager gives null, whereas LoadSprite hands the null on to its
    /// caller.
    /// </summary>
    public static Template LoadTemplate([Names(ContentKind.Template)] string name) =>
        Game.AssetBundleManager.Instance.LoadAsset<Template>(Game.AssetBundleNames.bw_prefabs, name)
        ?? throw new InvalidOperationException($"There is no template \"{name}\".");

    /// <summary>
    /// Makes a new cache at each call, so levels and windows don't share one.
    /// </summary>
    public static TemplateCache NewTemplateCache() => new(Game.AssetBundleManager.Instance, Game.AssetBundleNames.bw_prefabs);
}
