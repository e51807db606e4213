using Game;
using Velmora.App;
using Velmora.Tools;

namespace Velmora.Tests.Launcher;

/// <summary>A starter without a game behind it, so that the launcher is tested alone.</summary>
public sealed class StandInGame(string id, GameName name) : GameBase
{
    public override string GameID => id;

    public override GameName m_GameName => name;

    public override string m_AbSize => "47";

    public override bool IsFinished => DataManager.GetInt($"{name}Room") > 9;

    protected override string RootName => $"{name}Root";

    /// <summary>Boots the box with stand-ins for its games, and plays up to the list.</summary>
    /// <param name="configure">Runs at every boot.</param>
    /// <param name="ownsTheProcess">Whether the box may stop every thread of the tests, as the window's may.</param>
    public static TestPlay OpenBox(Action? configure = null, bool ownsTheProcess = false)
    {
        void Prepare()
        {
            Starters.Add(new StandInGame("GRV_Game", GameName.GRV));
            Starters.Add(new StandInGame("NX_Game", GameName.NX));
            Starters.Add(new StandInGame("TS_Game", GameName.Tossim));
            configure?.Invoke();
        }

        WalkOptions Boot(WalkOptions options) =>
            options with { Boot = host => Box.Start(host with { OwnsTheProcess = ownsTheProcess }, Prepare) };

        return new TestPlay("", Boot)
            .Do("[{ wait: reach Window_Select/close }]");
    }

    public override void ResetProgress() => DataManager.SetInt($"{name}Room", 0);

    protected override void HandOver(Node root)
    {
        if (!isStartMission)
        {
            OpenGameList();
        }
    }
}
