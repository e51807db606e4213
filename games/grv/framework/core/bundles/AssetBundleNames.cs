namespace GRV;

/// <summary>The game's bundle files.</summary>
public enum AssetBundleNames
{
    grv_gamedatas,
    grv_textures,
    grv_sounds,
    grv_others,
    grv_prefabs,
}
