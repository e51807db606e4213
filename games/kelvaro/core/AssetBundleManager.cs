namespace kelvaro;

/// <summary>The game's bundles, by file name.</summary>
public enum AssetBundleNames
{
    kelvaro_gamedata,
    kelvaro_textures,
    kelvaro_prefabs,
    kelvaro_sounds,
}

/// <summary>Holds the game's bundles, on the game's root.</summary>
public sealed class AssetBundleManager : BundleManager<AssetBundleNames>
{
    /// <summary>On the game's root: the starter makes it before the game's manager, so that the bundles load first.</summary>
    public static AssetBundleManager Instance => Hosted<AssetBundleManager>.On(RootNode);

    private static Node RootNode() =>
        GameManager.Running?.Node ?? Game.GameManager.Instance.GameRootHave(GameManager.RootName)!;

    public static Sprite? LoadSprite([Names(ContentKind.Sprite)] string name) =>
        Instance.LoadAsset<Sprite>(AssetBundleNames.kelvaro_textures, name);

    public static Template? LoadTemplate([Names(ContentKind.Template)] string name) =>
        Instance.LoadAsset<Template>(AssetBundleNames.kelvaro_prefabs, name);

    public static AudioClip? LoadClip(string name) => Instance.LoadAsset<AudioClip>(AssetBundleNames.kelvaro_sounds, name);

    /// <summary>The rows of a table; none when the table is missing, or logged as the table's name when it does not parse.</summary>
    public static List<LanguageInfo> LoadTable(string name)
    {
        try
        {
            return Instance.LoadTable<LanguageInfos>(AssetBundleNames.kelvaro_gamedata, name)?.Infos ?? [];
        }
        catch (System.Text.Json.JsonException failure)
        {
            Journal.Error($"{name}转换出错： {failure.Message}");
            return [];
        }
    }
}
