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
    public static AssetBundleManager Instance => Hosted<AssetBundleManager>.On(() => GameManager.Instance.Node);

    public static Sprite? LoadSprite([Names(ContentKind.Sprite)] string name) =>
        Instance.LoadAsset<Sprite>(AssetBundleNames.kelvaro_textures, name);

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
