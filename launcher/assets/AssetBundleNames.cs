namespace Game;

/// <summary>
/// The bundles that the launcher loads: its own, and those of games without a bundle manager. Values are file names.
/// </summary>
public enum AssetBundleNames
{
    starttextures = 0,
    startprefabs,
    startsounds,
    startgamedatas,

    bw_gamedata = 11,
    bw_textures,
    bw_prefabs,
    bw_sounds,
    bw_other,

    sr_gamedata = 21,
    sr_textures,
    sr_prefabs,
    sr_sounds,
    sr_other,

    kelvaro_gamedata = 31,
    kelvaro_textures,
    kelvaro_prefabs,
    kelvaro_sounds,
    kelvaro_other,

    ts10_gamedatas = 41,
    ts10_textures,
    ts10_prefabs,
    ts10_sounds,
    ts10_others,

    rwpn_gamedatas = 51,
    rwpn_textures,
    rwpn_sounds,
    rwpn_prefabs,
}
