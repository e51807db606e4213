namespace Game02;

/// <summary>The game's pictures, which the launcher's bundle manager holds.</summary>
public static class Bundles
{
    public static Sprite? LoadSprite([Names(ContentKind.Sprite)] string name) =>
        Game.AssetBundleManager.Instance.LoadAsset<Sprite>(Game.AssetBundleNames.sr_textures, name);
}
