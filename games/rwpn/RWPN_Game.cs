namespace RWPN;

/// <summary>Takes the game from its card into play, or to its title window when it is the front end.</summary>
public sealed class RWPN_Game : Game.GameStarter<GameManager>
{
    public override string GameID => "RWPN_Game";

    public override Game.GameName m_GameName => Game.GameName.RWPN;

    public override string m_AbSize => "43";

    public override bool IsFinished => GameDataManager.NowMission >= RoomUnlocks.Count && GameDataManager.EndingSeen;

    protected override int? GameType => 2;

    protected override string RootName => "RWPN_GameManager";

    public override void ResetProgress()
    {
        GameDataManager.NowMission = 0;
        GameDataManager.EndingSeen = false;
    }
}
