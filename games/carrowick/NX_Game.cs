namespace Carrowick;

/// <summary>Carrowick's starter. The game keeps its own bundles, on its root node.</summary>
public sealed class NX_Game : Game.GameStarter<GameManager>
{
    public const string Root = "NX_GameManager";

    public override string GameID => "NX_Game";

    public override Game.GameName m_GameName => Game.GameName.NX;

    public override string m_AbSize => "50";

    /// <summary>Being caught is not the end: those rooms resume like any other, with their way back to the hall.</summary>
    public override bool IsFinished => GameDataManager.LastMission >= (int)MissionName.MissionSucceed;

    public override SystemLanguage? Language => Languages.Spoken(GameDataManager.Language);

    protected override int? GameType => 6;

    protected override string RootName => Root;

    public override void ResetProgress() => GameDataManager.LastMission = (int)MissionName.MissionInlet;

    public override void Play(Component host, Game.GameItemData item)
    {
        if (GameManager.IsRunning)
        {
            Game.Window_Select.CloseWindow();
            GameManager.Instance.StartGame();
        }
        else
        {
            base.Play(host, item);
        }
    }

    public override void LeaveTitle(Action proceed) => GameManager.Instance.ShowStartAnim(proceed);

    protected override BundleManager RequestBundles(string[] abNames) => LoadOwnBundles(() => AssetBundleManager.Instance);
}
