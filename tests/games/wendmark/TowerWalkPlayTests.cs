using Wendmark;

namespace Velmora.Tests.Wendmark;

/// <summary>The night walk played by pointer from the developer window's start of its part, to the living room.</summary>
public sealed class TowerWalkPlayTests : IDisposable
{
    private const string Title = "OBK_GameManager/Window_Start";

    private readonly TestPlay _play = new TestPlay("wendmark").Start();

    public void Dispose() => _play.Dispose();

    [Fact]
    public void TheWalkPlaysFromThePartsStartToTheLivingRoomWithTheBagEmptied()
    {
        ToPartStart();

        _play.PlayChapter("tower-walk");

        Assert.True(GameDataManager.IsOverForChapter("P4_2over"));
        Assert.Equal((int)MissionName.WMLivingRoom, GameDataManager.LastMission);
        Assert.Equal(0, Window_Bag.FindWindow()!.m_ItemCount);
    }

    [Theory]
    [InlineData(false, 1)]
    [InlineData(true, null)]
    public void TheWalkSurvivesQuitsAndRandomTaps(bool afterSteps, int? monkey)
    {
        ToPartStart();

        var faults = _play.WalkChapter("tower-walk", options => options with { Restarts = true, StepRestarts = afterSteps, MonkeySeed = monkey });

        Assert.True(faults.Count == 0, string.Join("\n", faults));
    }

    // The terrace's far end has a loose stone ball: the restart goes back to the gate's checkpoint and undoes what came
    // since, the switch and the key among it; a revive costs two gold and leaves him where he fell.
    [Theory]
    [InlineData("restart-button", false, 3)]
    [InlineData("revive-button", true, 1)]
    public void AFallOnTheTerraceRestartsAtTheGateOrRevivesOnTheSpot(string button, bool switchKept, int goldLeft)
    {
        ToPartStart();
        _play.PlayChapter("tower-walk", until: "switch");
        var gate = GameDataManager.GetMissionData("WMScene1PlayerX", 0f);

        _play.Do("[{ press: rightMoveButton }, { wait: reach fallen/fallen-buttons/restart-button, limit: 10 }, release]");
        _play.Do($"[{{ tap: fallen/fallen-buttons/{button} }}, {{ wait: 1 }}]");

        var level = UIRoot.Instance.Node.GetComponentInChildren<WMSmallGame1>()!;
        Assert.Equal(switchKept, GameDataManager.GetOpreationData("WMP4SwitchPeristeleMove"));
        Assert.Equal(switchKept, GameDataManager.GetOpreationData("WMGet4CJ1Key"));
        Assert.Equal(goldLeft, GameDataManager.Gold);
        Assert.False(level.m_isGameOver);
        Assert.Equal(!switchKept, Math.Abs(level.m_playerImage.Node.AnchoredPosition.X - gate) < 1);
    }

    // One gold short of the revive: the shortage is said, nothing is taken and he stays fallen.
    [Fact]
    public void AReviveOneGoldShortTakesNothingAndLeavesHimFallen()
    {
        ToPartStart();
        _play.PlayChapter("tower-walk", until: "switch");
        _play.Do("[{ press: rightMoveButton }, { wait: reach fallen/fallen-buttons/revive-button, limit: 10 }, release]");
        GameDataManager.Gold = 1;

        _play.Do("[{ tap: fallen/fallen-buttons/revive-button }, { wait: 1 }]");

        Assert.Equal(1, GameDataManager.Gold);
        Assert.True(UIRoot.Instance.Node.GetComponentInChildren<WMSmallGame1>()!.m_isGameOver);
        Assert.True(_play.Holds("Window_CW/=Not enough"));
    }

    // A quit in the level goes back to its last checkpoint as the game starts again: the switch thrown since the gate is
    // off again, and he stands at the gate.
    [Fact]
    public void AQuitInTheLevelResumesAtItsLastCheckpoint()
    {
        ToPartStart();
        _play.PlayChapter("tower-walk", until: "switch");
        var gate = GameDataManager.GetMissionData("WMScene1PlayerX", 0f);
        Assert.True(GameDataManager.GetOpreationData("WMP4SwitchPeristeleMove"));

        _play.Restart();
        _play.Do("[{ open-game: OBK_Game }, { wait: reach player, limit: 30 }, { wait: 2 }]");

        var level = UIRoot.Instance.Node.GetComponentInChildren<WMSmallGame1>()!;
        Assert.False(GameDataManager.GetOpreationData("WMP4SwitchPeristeleMove"));
        Assert.False(GameDataManager.GetOpreationData("WMGet4CJ1Key"));
        Assert.True(GameDataManager.GetOpreationData("SaveDot1"));
        Assert.InRange(level.m_playerImage.Node.AnchoredPosition.X, gate - 1, gate + 1);
    }

    // Left of the stone woman's head the rooftop ends in a spiked railing: walking off that end kills.
    [Fact]
    public void TheRooftopsLeftEndIsSpiked()
    {
        ToPartStart();
        _play.PlayChapter("tower-walk", until: "pump");

        _play.Do("[{ press: leftMoveButton }, { wait: reach fallen/fallen-buttons/restart-button, limit: 10 }, release]");

        Assert.True(UIRoot.Instance.Node.GetComponentInChildren<WMSmallGame1>()!.m_isGameOver);
    }

    // The kettle's water goes into the tree once: the tree takes it from the bag as it blooms.
    [Fact]
    public void TheTreeDrinksTheKettlesWater()
    {
        ToPartStart();
        _play.PlayChapter("tower-walk", until: "tree");

        Assert.True(GameDataManager.GetOpreationData("WMUse4CJ3KettleWater"));
        Assert.False(Window_Bag.FindWindow()!.HasItem("WM_4CJ3_KettleWater"));
    }

    // The opening talk is remembered as heard, so it does not play again after a quit: he walks on to the gate all the same.
    [Fact]
    public void AQuitAfterTheOpeningTalkStillSendsHimToTheGate()
    {
        ToPartStart();
        _play.Do("[{ wait: Window_Chat/advance, limit: 20 }, talk]");
        Assert.True(GameDataManager.GetWatchChat("S10307"));
        Assert.False(GameDataManager.GetOpreationData("SaveDot1"));

        _play.Restart();
        _play.Do("[{ open-game: OBK_Game }, { wait: saved SaveDot1, limit: 30 }]");

        Assert.True(_play.Holds("reach player"));
    }

    private void ToPartStart()
    {
        _play.Play("arrival");
        GameManager.Instance.ShowStartWindow(() => true);
        _play.Do($"[{{ wait: reach {Title}/test-area }}, {{ tap: {Title}/test-area, times: 101, quick: true }}, {{ tap: WindowTest/part-4-2 }}]");
        _play.Do($"[{{ tap: {Title}/start }}]");
    }
}
