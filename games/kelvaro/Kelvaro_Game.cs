namespace kelvaro;

/// <summary>
/// Takes the scholar's house from its card into play, or to its title as the box's front end. Its bundles are held on the
/// game's own root; away from the front end the pack is fetched whenever a bundle or its version is missing.
/// </summary>
public sealed class Kelvaro_Game : Game.GameBase
{
    public const string Id = "KV_Game";

    public const string ver = "1.0";

    public override string GameID => Id;

    public override Game.GameName m_GameName => Game.GameName.Kelvaro;

    /// <summary>No size is announced: the pack is fetched without the mobile-data prompt, which is what would show it.</summary>
    public override string m_AbSize => "";

    public override string abVer => ver;

    /// <summary>The stored language; none before the game's store is made.</summary>
    public override SystemLanguage? Language => Hosted<GameDataManager>.Existing is { } store ? Languages.Spoken(store.Language) : null;

    protected override bool AsksOnMobileData => false;

    protected override int? GameType => 3;

    protected override string RootName => GameManager.RootName;

    /// <summary>As the box's front end, the saves of the game's own earlier version are taken over first, once.</summary>
    public override void ShowStartWindow(Component host, Game.GameItemData item)
    {
        OldSaves.MoveOnce();
        base.ShowStartWindow(host, item);
    }

    public override bool IsDownRes(Game.GameItemData item) =>
        !item.IsFrontEnd && (!Game.AssetBundleManager.HaveABRes(item.ABNames) || !HasCurrentVersion);

    protected override BundleManager RequestBundles(string[] abNames) => LoadOwnBundles(() => AssetBundleManager.Instance);

    /// <summary>A manager made here builds the game at once, before play or the title is asked for.</summary>
    protected override void HandOver(Node root)
    {
        var made = root.GetComponent<GameManager>() == null;
        var manager = root.GetOrAddComponent<GameManager>();
        if (made)
        {
            manager.Init();
        }

        if (isStartMission)
        {
            manager.StartGame();
        }
        else
        {
            manager.ShowStartWindow();
        }
    }

    private bool HasCurrentVersion => Game.DataManager.GetSetttingData(VersionKey, "") == VersionKey;
}
