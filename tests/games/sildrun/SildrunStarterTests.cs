using Game02;

namespace Velmora.Tests.SildrunGame;

/// <summary>The box's way into Sildrun: its card fetches the current pack, and every later start goes straight in.</summary>
public sealed class SildrunStarterTests
{
    [Fact]
    public void TheCardStoresTheCurrentPackAndAnyLaterStartHandsOverAtOnceToTheTitle()
    {
        using var play = new TestPlay("sildrun");
        play.Do("[{ open-game: SR_Game }]");
        play.Sitting.World.MakeCurrent();
        var card = Game.DataManager.gameConfig.GetItemData("SR_Game")!;
        var starter = Game.Starters.Find("SR_Game")!;

        Assert.Equal(("Sildrun1.2", "Sildrun1.2"), (starter.VersionKey, Game.DataManager.GetSetttingData("Sildrun1.2", "")));
        Assert.False(Game.Window_Select.IsDownRes(card));
        Assert.False(starter.IsOutdated(card));
        Assert.Equal(2, Game.DataManager.GameType);
        Assert.NotNull(Game.GameManager.Instance.GameRootHave(GameManager.RootName)?.GetComponent<GameManager>());

        // Its bundles stay loaded, so the hand-over comes within the call; a start that is not a play still opens the title.
        play.Do("[{ tap: Window_Start/back }, back-at-title]");
        Assert.Null(Game.GameManager.Instance.GameRootHave(GameManager.RootName));
        starter.StartGame(Game.UIRoot.Instance, card, isStart: false);
        Assert.NotNull(Game.GameManager.Instance.GameRootHave(GameManager.RootName)?.GetComponent<GameManager>());
        Assert.NotNull(WindowManager.Instance.FindWindow<Window_Start>(WindowName.Window_Start));
    }

    [Fact]
    public void AStepTappedInTheBoxsSpotlightIsRecordedInTheRoomsOwnFlags()
    {
        using var play = new TestPlay("sildrun").Start().Play(until: "locker");
        play.Sitting.World.MakeCurrent();

        Assert.Equal(2, Game.DataManager.GameType);
        Assert.Equal((true, true), (GameDataManager.GetOpreationData("guid01"), GameDataManager.GetOpreationData("guid02")));
        GameDataManager.GetMissionDatas(0);
        Assert.True(GameDataManager.GetOpreationData("guid02"));
    }
}
