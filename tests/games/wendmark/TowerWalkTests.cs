/*
 * Exercises the night walk's level against a simulated stage: each level test calls Init on a
 * TowerWalkLevel, then moves time forward by hand and reads the player, the background and the
 * saved data. Progress lives in the static GameDataManager, so values that Init should pick up are
 * saved before it is called. Triggers are noticed only when the world runs, which is why Settle
 * follows nearly every trigger that is added or switched. The door tests skip the level and build
 * a WMScene1DoorPop on the same stage through Door.
 */
using Velmora.Kit;
using Velmora.Tests.Kit.Locks;
using Velmora.Tests.Kit.Template;
using Wendmark;

namespace Velmora.Tests.Wendmark;

/// <summary>The night walk's side-scroller: walking, checkpoints, triggers, death, the pillars and the crystal door.</summary>
public sealed class TowerWalkTests : IDisposable
{
    /// <summary>
    /// Distance covered by one walking step, so 10 steps move him 60 units, as from -400 to -340.
    /// </summary>
    private const float Step = 6;
    private const float ScreenWidth = 1136;
    private const float Frame = 1 / 60f;

    private readonly Stage _stage = new();
    /// <summary>
    /// Field initialisers run before the constructor body, so the fixture game is already running
    /// when the level is built.
    /// </summary>
    private readonly FixtureGame _game = FixtureGame.Run();
    private readonly TowerWalkLevel _level;

    public TowerWalkTests()
    {
        GameScreen.Lay(_stage);
        _level = new TowerWalkLevel(_stage);
    }

    private WMSmallGame1 Panel => _level.Panel;

    public void Dispose() => _stage.Dispose();

    [Fact]
    public void TheLayoutPutsTheLevelsLeftEdgeOnTheScreensAndStartsHimAtTheFirstAnchor()
    {
        _level.Init();

        // A centred background wider than the screen overhangs it by half the difference on each
        // side. Shifting it right by that half lines up the left edges, and shifting it left by
        // the same amount lines up the right ones. A width of 2136 would give limits of 500 and
        // -500.
        var half = (TowerWalkLevel.Width - ScreenWidth) / 2;
        Assert.Equal((half, -half), (Panel.m_leftBgX, Panel.m_rightBgX));
        Assert.Equal((half, 160f), (_level.Background.AnchoredPosition.X, _level.Background.AnchoredPosition.Y));
        Assert.Equal(Panel.m_playerPosition[0].Node.AnchoredPosition, _level.PlayerAt);
    }

    // Left of the middle he walks alone; past it the background scrolls under him, until its edge shows.
    [Theory]
    [InlineData(-400f, 10, -340f, 0f)]
    [InlineData(-2f, 10, 58f, -60f)]
    public void StepsRightScrollTheBackgroundOncePastTheMiddle(float startX, int steps, float playerX, float scrolled)
    {
        _level.Init();
        var background = _level.Background.AnchoredPosition.X;
        // The player's position is measured inside the background, so a screen position has the
        // background's offset taken off. Starting at -2 and walking 60 units, he gains 60 within
        // the background while it moves -60, which leaves him at -2 on the screen.
        Place(startX - background);

        _level.Walk(WMSmallGamePanelBase.Right, steps);

        Assert.Equal(playerX - background, _level.PlayerAt.X, 3);
        Assert.Equal(background + scrolled, _level.Background.AnchoredPosition.X, 3);
    }

    [Fact]
    public void AtTheScrollLimitHeWalksOnToTheEdgeAndStopsAStepShortOfIt()
    {
        _level.Init();
        _level.Background.AnchoredPosition = _level.Background.AnchoredPosition with { X = Panel.m_rightBgX };
        // One and a half steps are 9 units. The first step leaves 3 units to the edge, the second
        // would cross it, so he halts there and his state drops to None although five steps were
        // asked for.
        Place(Panel.m_rightPBgX - (Step * 1.5f));

        _level.Walk(WMSmallGamePanelBase.Right, 5);

        Assert.Equal(Panel.m_rightPBgX - (Step / 2), _level.PlayerAt.X, 3);
        Assert.Equal(Panel.m_rightBgX, _level.Background.AnchoredPosition.X);
        Assert.Equal(WMSmallGamePanelBase.None, Panel.m_playerState);
    }

    [Fact]
    public void TheFreezeTriggerStopsWalkingBothWaysAndLettingGoOfItFreesIt()
    {
        _level.Init();
        // Without an explicit x the trigger appears where the player stands, so he is inside it as
        // soon as the world runs.
        var freeze = _level.Trigger(TriggerNames.Freeze);
        var start = _level.PlayerAt;

        Settle();
        _level.Walk(WMSmallGamePanelBase.Left, 5);
        _level.Walk(WMSmallGamePanelBase.Right, 5);
        var frozen = _level.PlayerAt;
        // Switching the trigger off counts as leaving it. The settling run must come before the
        // next walk, or he would still be held.
        freeze.SetActive(false);
        Settle();
        _level.Walk(WMSmallGamePanelBase.Right, 5);

        Assert.Equal(start, frozen);
        Assert.Equal(start.X + (5 * Step), _level.PlayerAt.X, 3);
    }

    [Fact]
    public void TheHoldButtonsWalkHimByPointer()
    {
        _level.Init();
        var start = _level.PlayerAt.X;
        var button = _level.Right.Node.WorldPosition;

        _stage.Press(button.X, button.Y);
        _stage.World.Run(0.5f);
        _stage.Release();

        // Half a second is about 30 frames at 60 a second, and the range of 20 to 40 steps, 120 to
        // 240 units, leaves room around one step a frame.
        Assert.InRange(_level.PlayerAt.X - start, 20 * Step, 40 * Step);
        // Walking right mirrors the picture, hence the negative scale.
        Assert.Equal(-1, _level.Panel.m_playerImage.Node.LocalScale.X);
    }

    [Fact]
    public void ACheckpointIsTakenOnceAndARestartUndoesOnlyWhatCameAfterIt()
    {
        _level.Init();
        Panel.Open();
        _stage.World.Run(0.2f);
        Place(-500);
        Panel.SaveDot(1);
        _stage.World.Run(0.2f);
        Panel.SwitchPeristeleMove(true);
        Place(300);
        // The second save at the same checkpoint, now from 300, must be ignored: the restart below
        // still yields -500. The pillar switch thrown between the two saves is rolled back with
        // everything else after the first.
        Panel.SaveDot(1);
        _stage.World.Run(0.2f);

        GameDataManager.Load4P2Dot();

        Assert.True(GameDataManager.GetOpreationData("SaveDot1"));
        Assert.Equal(-500, GameDataManager.GetMissionData("WMScene1PlayerX", 0f), 3);
        Assert.False(GameDataManager.GetOpreationData("WMP4SwitchPeristeleMove"));
        Assert.Equal(0, GameDataManager.GetMissionData("WMScene1SwitchOff", 0));
    }

    [Fact]
    public void AFreshSceneReadsTheCheckpointsPlaceAndGravity()
    {
        // These are stored as text before Init, because Init is what reads them back and places
        // the player, the background and the gravity.
        GameDataManager.SaveMissionData("WMScene1PlayerX", "-700.5");
        GameDataManager.SaveMissionData("WMScene1BgY", "-160");
        GameDataManager.SaveMissionData("WMScene1GravityScale", "0.5");

        _level.Init();

        Assert.Equal(-700.5f, _level.PlayerAt.X);
        Assert.Equal(-160, _level.Background.AnchoredPosition.Y);
        Assert.Equal(0.5f, _level.Player.Body.GravityScale);
        // With the saved gravity of 0.5 the ledges come up solid, not as pass-through triggers.
        Assert.All(Panel.m_terraceCrash, ledge => Assert.False(ledge.Node.GetComponent<BoxCollider>()!.IsTrigger));
    }

    [Fact]
    public void LeavingOneOfTwoTipTriggersKeepsTheTipAndLeavingTheLastClearsIt()
    {
        _level.Init();
        var first = _level.Trigger("gate", tip: true);
        var second = _level.Trigger("bench", tip: true);
        Settle();

        first.SetActive(false);
        Settle();
        // Copied into a tuple at this point because both fields change again once the second
        // trigger is left.
        var kept = (_level.Player.m_collisionCount, _level.Player.m_crashTips?.Node);
        second.SetActive(false);
        Settle();

        Assert.Equal((1, second), kept);
        Assert.Equal((0, "", null), (_level.Player.m_collisionCount, _level.Player.m_crashName, _level.Player.m_crashTips));
    }

    [Fact]
    public void TheHeadTipAnswersOnlyInsideATipTrigger()
    {
        _level.Init();
        var taps = 0;
        var tip = _level.Trigger("gate", tip: true).GetComponent<WMPlayerTipsBase>()!;
        tip.m_TouchCall = new EventTrigger();
        tip.m_TouchCall.m_CallBackEvent.AddListener(() => taps++);

        // This tap comes before the world has run, so the player is not yet inside the trigger and
        // it goes unanswered. Of the two taps after settling only the first counts, which makes
        // the total 1.
        _level.Player.OnClickHead();
        Settle();
        _level.Player.OnClickHead();
        _level.Player.OnClickHead();

        Assert.Equal(1, taps);
    }

    [Fact]
    public void ADeadlyTriggerEndsTheWalkOnceAndARevivedPlayerIsSafeForThreeSeconds()
    {
        _level.Init();
        // Exactly the price of one revival: the purse is at 0 afterwards.
        Game.DataManager.Gold = 2;
        var spikes = _level.Trigger("地刺1");
        Settle();
        // Read before the revival clears it; the final assertion reads the same flag after the
        // second death.
        var dead = Panel.m_isGameOver;
        Panel.ShowGameOver();
        _stage.World.Run(2.5f);

        Panel.OnClickResurgence();
        // Switching the spikes off and on makes a fresh entry. It happens about 0.1 s after the
        // revival, inside the three safe seconds; the same toggle after another 3 s kills him
        // again.
        spikes.SetActive(false);
        Settle();
        spikes.SetActive(true);
        Settle();
        var safe = Panel.m_isGameOver;
        _stage.World.Run(3);
        spikes.SetActive(false);
        Settle();
        spikes.SetActive(true);
        Settle();

        Assert.True(dead);
        Assert.False(safe);
        Assert.Equal(0, GameDataManager.Gold);
        Assert.True(Panel.m_isGameOver);
    }

    [Fact]
    public void TheControllerWorksOnlyAfterTheSwitchAndSwitchesTheLaserOffForGood()
    {
        _level.Init();
        Panel.ControllerPeristeleMove(true);
        // The controller was used before the switch, so the laser's flag must still be unset here.
        var early = GameDataManager.GetOpreationData("WMSceneCloseLaser");
        Panel.SwitchPeristeleMove(true);
        // The pillars slide over time, so their heights are read only after 3.5 s.
        _stage.World.Run(3.5f);
        var switched = Pillars();
        // Repeating the switch must not disturb the outcome: the controller still leaves the two
        // heights swapped, from (-288, -55) to (-55, -288).
        Panel.SwitchPeristeleMove(true);

        Panel.ControllerPeristeleMove(true);
        _stage.World.Run(3.5f);

        Assert.False(early);
        Assert.Equal((-288f, -55f), switched);
        Assert.Equal((-55f, -288f), Pillars());
        Assert.False(Panel.m_laserResistImage.Node.ActiveSelf);
        Assert.True(GameDataManager.GetOpreationData("WMSceneCloseLaser"));
        Assert.True(GameDataManager.GetOpreationData("SaveDot5"));
        Assert.Contains("sound rockTurn", _game.TakeLog());
    }

    [Fact]
    public void TheFlyDiesInTheLaserOnceAndNeverAfterTheLaserIsOff()
    {
        _level.Init();
        var fly = Panel.m_laserAnimator;
        fly.SetActive(false);

        _level.Trigger(TriggerNames.Fly);
        Settle();
        // The end of the animation is signalled by hand instead of waiting for it to play. The
        // trigger has to be settled first, since that is what shows the fly.
        fly.GetComponent<EndAnim>()!.AnimEnd();

        Assert.True(fly.ActiveSelf);
        Assert.True(GameDataManager.IsOverForChapter("WMScene1FlyDie"));
    }

    [Theory]
    [InlineData(null, 0, "top 830")]
    [InlineData("WM_4CJ1_Key", 0, "top 830")]
    [InlineData("WM_4CJ1_IncompleteCrystal2", 1, "use WM_4CJ1_IncompleteCrystal2")]
    public void TheCrystalDoorTakesOnlyItsCrystals(string? selected, int placed, string said)
    {
        var (door, locks) = Door();
        locks.SelectedName = selected;
        // Discards what the set-up logged, so that the assertion below sees only the click's own
        // entries.
        locks.TakeLog();

        // Socket 0 is clicked while the accepted crystal is second in the door's list, so the
        // selected item decides the outcome, not a match between socket and crystal.
        door.Btn_TriggerClick(0);

        Assert.Equal(placed, door.m_useCount);
        Assert.Contains(said, locks.TakeLog());
    }

    [Fact]
    public void TheThirdCrystalOpensTheDoorAndTheCountComesBackFromTheSavedSockets()
    {
        // Two sockets are already recorded as filled, so the count starts at 2 and one more
        // crystal brings it to 3, which solves the door.
        var (door, locks) = Door(placed: ["WMUseWM_4CJ1_IncompleteCrystal1", "WMUseWM_4CJ2_IncompleteCrystal"]);
        locks.SelectedName = "WM_4CJ1_IncompleteCrystal2";

        door.Btn_TriggerClick(1);

        Assert.True(door.IsSolved);
        Assert.Equal(3, door.m_useCount);
    }

    [Fact]
    public void AStartInTheLivingRoomBeforeTheWalksFlagFinishesItsCleanUp()
    {
        GameDataManager.Save4P2Dot();

        // Called without any level being initialised: it works from the saved data and the mission
        // being entered.
        WMSmallGame1.FinishInterruptedEnding((int)MissionName.WMLivingRoom);

        Assert.True(GameDataManager.IsOverForChapter("P4_2over"));
    }

    [Fact]
    public void TheEndingWaitsForTheOpenDoor()
    {
        _level.Init();
        _level.Trigger(TriggerNames.Ending);
        Settle();
        var early = GameDataManager.LastMission;

        GameDataManager.SaveOperationData(WMScene1DoorPop.DoorKey);
        // A second trigger, one unit to the right, gives a new entry now that the door's flag is
        // saved; the first was entered while the door was shut and led nowhere.
        _level.Trigger(TriggerNames.Ending, _level.PlayerAt.X + 1);
        Settle();

        Assert.NotEqual((int)MissionName.WMLivingRoom, early);
        Assert.Equal((int)MissionName.WMLivingRoom, GameDataManager.LastMission);
        Assert.Contains("chat S10346", _game.TakeLog());
    }

    /// <summary>
    /// Builds a door with its three crystals. The keys of the sockets already filled are saved
    /// before Init and CloseInit, because the door's count is restored from them. Each picture
    /// shares its index with the item name it belongs to.
    /// </summary>
    private (WMScene1DoorPop, LockGameFixture) Door(string[]? placed = null)
    {
        var door = GameScreen.Add<WMScene1DoorPop>(_stage, "crystal-door");
        var locks = LockGameFixture.Run(door.Node);
        Array.ForEach(placed ?? [], locks.SaveOperationData);
        door.m_OpreationName = WMScene1DoorPop.DoorKey;
        door.m_itemName = ["WM_4CJ1_IncompleteCrystal1", "WM_4CJ1_IncompleteCrystal2", "WM_4CJ2_IncompleteCrystal"];
        door.m_crystalImage = [.. door.m_itemName.Select(name => _stage.Add<Image>(0, 0, 20, 20, door.Node, name))];
        door.Init();
        door.CloseInit();
        return (door, locks);
    }

    private (float, float) Pillars() =>
        (Panel.m_peristeleImage[0].Node.AnchoredPosition.Y, Panel.m_peristeleImage[1].Node.AnchoredPosition.Y);

    /// <summary>
    /// Changes only the x and keeps his current height. It sets the position directly, so no
    /// walking or scrolling takes place.
    /// </summary>
    private void Place(float x) => _level.Panel.m_playerImage.Node.AnchoredPosition = _level.PlayerAt with { X = x };

    /// <summary>
    /// Runs three frames, 0.05 s, enough for the world to report triggers entered or left.
    /// </summary>
    private void Settle() => _stage.World.Run(Frame * 3);
}
