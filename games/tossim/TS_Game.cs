/*
 * Describes Tossim to the launcher and turns its saved progress into a finished state that can be
 * read and reset.
 */
namespace TS10;

/// <summary>Starts Tossim from the launcher.</summary>
public sealed class TS_Game : Game.GameStarter<GameManager>
{
    public override string GameID => "TS_Game";

    public override Game.GameName m_GameName => Game.GameName.Tossim;

    public override string m_AbSize => "40";

    /// <summary>
    /// GoNext raises the room index on leaving the last room, before EndingSeen is set, so the
    /// index alone would not do.
    /// </summary>
    public override bool IsFinished => GameDataManager.NowMission >= RoomUnlocks.Count && GameDataManager.EndingSeen;

    public override SystemLanguage? Language => Languages.Spoken(GameDataManager.Language);

    protected override int? GameType => 2;

    protected override string RootName => "Tossim_GameManager";

    public override void ResetProgress()
    {
        GameDataManager.NowMission = 0;
        GameDataManager.EndingSeen = false;
    }
}
