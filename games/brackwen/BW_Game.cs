namespace Scrpts.Game01;

/// <summary>Takes the village from its card into play, or to its title window when it is the front end.</summary>
public sealed class BW_Game : Game.GameStarter<GameManager>
{
    public const string Root = "BW_GameManager";

    public override string GameID => "BW_Game";

    public override Game.GameName m_GameName => Game.GameName.Brackwen;

    public override string m_AbSize => "47";

    public override string abVer => "1.2";

    protected override int? GameType => 1;

    protected override string RootName => Root;
}
