namespace Game02;

/// <summary>Takes Sildrun from its card, downloading its pack the first time, to its title.</summary>
public sealed class SR_Game : Game.GameStarter<GameManager>
{
    public override string GameID => "SR_Game";

    public override Game.GameName m_GameName => Game.GameName.Sildrun;

    public override string m_AbSize => "74.8";

    public override string abVer => "1.2";

    public override SystemLanguage? Language => Languages.Spoken(GameDataManager.Language);

    protected override int? GameType => 2;

    protected override string RootName => GameManager.RootName;
}
