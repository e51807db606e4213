/*
 * Loads sprites, templates and data tables by name, each kind from its own fixed bundle, through
 * the shared service instance. A sprite or template that can't be found may come back as null, so
 * callers need a fallback. The two unload methods share UnloadGroup, which drops every bundle
 * whose name contains a given text, together with its assets.
 */
namespace GRV;

/// <summary>The game's bundles. They ship with the application and are never downloaded.</summary>
public sealed class AssetBundleManager : BundleManager<AssetBundleNames>
{
    public static AssetBundleManager Instance => GameManager.Service<AssetBundleManager>();

    protected override bool UsesDownloads => false;

    public static Sprite? Sprite([Names(ContentKind.Sprite)] string name) =>
        Instance.LoadAsset<Sprite>(AssetBundleNames.grv_textures, name);

    public static Template? Template([Names(ContentKind.Template)] string name) =>
        Instance.LoadAsset<Template>(AssetBundleNames.grv_prefabs, name);

    public static T? Table<T>(string name)
        where T : class => Instance.LoadTable<T>(AssetBundleNames.grv_gamedatas, name);

    public void UnloadRoomAssets() => UnloadGroup("grv_room", nameof(UnloadRoomAssets));

    public void UnloadTipAssets() => UnloadGroup("grv_tip", nameof(UnloadTipAssets));

    private void UnloadGroup(string group, string logPrefix)
    {
        UnloadWhere(IsMember, withAssets: true);

        bool IsMember(string name)
        {
            // The text may stand anywhere in the name, so a new bundle whose name happens to
            // contain it is unloaded too.
            if (!name.Contains(group))
            {
                return false;
            }

            Log.i($"{logPrefix}======{name}");
            return true;
        }
    }
}
