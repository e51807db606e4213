namespace Wendmark;

/// <summary>Wendmark's starter. The game keeps its own bundles, on its root node.</summary>
public sealed class OBK_Game : Game.GameStarter<GameManager>
{
    public const string Root = "OBK_GameManager";

    public override string GameID => "OBK_Game";

    public override Game.GameName m_GameName => Game.GameName.OBK;

    public override string m_AbSize => "50";

    public override SystemLanguage? Language => Languages.Spoken(Languages.OfThree(GameDataManager.Language));

    /// <summary>The run has reached the advance page with no chapter left to play.</summary>
    public override bool IsFinished => !GameManager.IsNewChapter();

    protected override int? GameType => 7;

    protected override string RootName => Root;

    /// <summary>Both resume points go back to 0 before the run is wiped.</summary>
    public override void ResetProgress()
    {
        Game.DataManager.SetInt(GameDataManager.LastMissionKey, 0);
        Game.DataManager.SetInt(GameDataManager.LastHQYMissionKey, 0);
        GameDataManager.DeleteSave();
    }

    protected override BundleManager RequestBundles(string[] abNames) => LoadOwnBundles(() => AssetBundleManager.Instance);
}
