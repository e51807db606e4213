/*
 * Resumes a saved day in a chosen scene with some story steps already marked done, triggers a
 * change of day, panel, corridor or room, and waits in game time for it to finish. The checks then
 * look at the scene tree, such as which node is whose parent and whether an old node is still
 * alive, and at the saved marks. Days looks the manager up on each use, and the running day, its
 * panels and its corridor are reached through it.
 */
using GRV;

namespace Velmora.Tests.Grv;

/// <summary>What must hold as days and their scenes come and go.</summary>
public sealed class DayChangeTests : IDisposable
{
    private readonly TestPlay _play = new("grv");

    private static MissionManager Days => MissionManager.Instance;

    public void Dispose() => _play.Dispose();

    [Fact]
    public void TheLastDayWakesToItsOwnMusic()
    {
        _play.Resume(7, "MainPanel", ["EndPuzzle"]).Do("[{ sleep: 8 }, { wait: 2 }]");

        Assert.Equal("lastday_bgm", SoundManager.Instance.m_ASBGM.Clip!.Name);
    }

    [Fact]
    public void TheNextDayIsMadeUnderTheNightsPictureAndOpenedAsItWasMade()
    {
        _play.Resume(2, "MainPanel", ["EndPuzzle"]).Do("[{ tap: MainPanel/bed }, { wait: 5 }]");
        var ahead = Days.Node.Find("made ahead/Mission3(Clone)");
        Assert.NotNull(ahead);
        Assert.False(ahead.ActiveInHierarchy);
        Assert.Equal(MissionName.Mission2, Days.m_MissionNow!.m_MissionName);

        _play.Do("[{ wait: Mission3 }]");

        // The very node that waited switched off is now the day on screen, so the day was not
        // built a second time, and its holder is gone.
        Assert.Same(ahead, Days.m_MissionNow!.Node);
        Assert.Same(UIRoot.Instance.m_MissionPanel, ahead.Parent);
        Assert.Null(Days.Node.Find("made ahead"));
    }

    [Fact]
    public void ADayOpenedAgainHasItsPopUpsAndItsCorridorAndNoPanelOfTheOldOne()
    {
        _play.Resume(2, "MainPanel", ["M3UseKeyOpenDoor"]).Do("[{ tap: bolt }, close-pop]");
        var lifted = Days.m_MissionNow!.Node.GetComponentsInChildren<PanelBase>(includeInactive: true)[0];
        // A panel opened with this flag leaves the day's own node for m_PanelParent, so removing
        // the day's node would not take it along. The last assertion checks that reopening the day
        // destroys it too.
        lifted.m_IsOpenInCanvs = true;
        lifted.Btn_Open();
        _play.Do("[{ wait: 2 }]");
        Assert.Same(UIRoot.Instance.m_PanelParent, lifted.Node.Parent);

        Days.OpenMission(MissionName.Mission2);

        _play.Do("[{ tap: [bolt, pop-layer/skip] }, { wait: 2 }, { if: reach close-pop, do: [close-pop] }]");
        _play.Do("[{ tap: open-door }, { wait: 过道Corridor }]");
        Assert.False(lifted.IsAlive());
    }

    [Fact]
    public void APanelOpenedByNameTakesThePlaceOfTheOpenOne()
    {
        _play.Resume(3, "Room4", []).Do("[{ wait: 1 }, { if: Window_Chat, do: [talk] }]");
        var panels = Days.m_MissionNow!.Node.GetComponentsInChildren<PanelBase>(includeInactive: true);
        var (first, second) = (panels[0], panels[^1]);

        // The first panel is open as soon as this call returns; the second needs the wait, by
        // which time the first has to be closed.
        Days.OpenPanelByNameNoAnim(first.Node.Name);
        Assert.True(first.IsOpen);
        Days.OpenPanelByName(second.Node.Name);
        _play.Do("[{ wait: 2 }]");
        Assert.Equal((false, true), (first.IsOpen, second.IsOpen));

        Days.ClosePanel();
        _play.Do("[{ wait: 2 }]");
        Assert.DoesNotContain(panels, panel => panel.IsOpen);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(3)]
    public void TheCorridorScrollsBackToADoorThatIsAlreadyPassedOrInView(int door)
    {
        _play.Resume(2, MissionManager.CorridorName, ["SayChat2001"]).Do("[{ wait: 3 }]");
        var corridor = Days.Corridor!;
        corridor.m_CorridorRun = [new CorridorRun { m_OperationName = "LookBack", m_PreviewDoorID = door }];
        corridor.SetPostion(3);

        corridor.OpenRun();
        Assert.True(UIRoot.Instance.m_GameTouchGo.ActiveSelf);
        _play.Do("[{ wait: 2.5 }]");

        Assert.False(UIRoot.Instance.m_GameTouchGo.ActiveSelf);
        var strip = corridor.Node.GetComponentInChildren<ScrollView>()!.Content!;
        // Door 1 puts the strip at 0 and door 3 at minus two widths.
        Assert.Equal(-corridor.width * (door - 1), strip.AnchoredPosition.X);
    }

    /// <summary>
    /// Day 3 has 3 + 1 = 4 sections, and 5 once widened. The ends are held: day 0 has 2, not 1, and
    /// day 8 stays at 9 when widened, not 10.
    /// </summary>
    [Theory]
    [InlineData(0, false, 2)]
    [InlineData(3, false, 4)]
    [InlineData(3, true, 5)]
    [InlineData(8, true, 9)]
    public void TheCorridorHasADoorForEachDayAndOneMoreOnceItWidens(int day, bool widened, int sections)
    {
        _play.Resume(day, MissionManager.CorridorName, []).Do("[{ wait: 3 }]");
        var corridor = Days.Corridor!;
        if (widened)
        {
            // The mark has to be saved before SetCorridorSize, which works out the width from it.
            DataMgr.SaveDo(corridor.m_NextDoorShowOperName);
        }

        corridor.SetCorridorSize();

        var strip = corridor.Node.GetComponentInChildren<ScrollView>()!.Content!;
        Assert.Equal(corridor.width * sections, strip.Size.X);
    }

    [Fact]
    public void ACorridorStepThatNamesAMissingDoorStillSetsTheOthersAndEnds()
    {
        _play.Resume(2, MissionManager.CorridorName, ["SayChat2001"]).Do("[{ wait: 3 }]");
        var corridor = Days.Corridor!;
        // The missing door 99 comes first, so that stopping at it would leave door 2 unset and
        // Ghost unrecorded.
        DoorState[] states = [new() { doorID = 99, defaultOpen = true }, new() { doorID = 2, defaultOpen = true }];
        corridor.m_CorridorRun = [new CorridorRun { m_OperationName = "Ghost", m_DoorState = states }];

        corridor.OpenRun();
        _play.Do("[{ wait: 1 }]");

        Assert.True(DataMgr.IsDo("CorridorDoor2"));
        Assert.True(DataMgr.IsDo("Ghost"));
    }

    [Fact]
    public void ARoomThatIsStillFadingInWhenTheGameGoesIsNeverOpened()
    {
        _play.Resume(2, "MainPanel", []);
        DoorItem.OpenRoomPanel(2);
        // After 0.9 seconds the room exists but is not yet stored as the current scene, so ending
        // the game here must leave MainPanel in the save.
        _play.Do("[{ wait: 0.9 }]");
        Assert.True(_play.Holds("Room2"));

        GameManager.Instance.Node.Destroy();
        _play.Do("[{ wait: 2 }]");

        Assert.True(_play.Holds("saved GRV_1_Mission2:M2_ExitSceneName2=MainPanel"));
    }

    [Fact]
    public void TheCoverOfAFinishedRoomTakesTapsForItsLivingGuestOnly()
    {
        _play.Resume(2, "Room2", []).Do("[{ wait: 2 }]");
        var room = (NormalRoomBase)Days.NowOpenScene!;
        // The added row gives the guest of room 2 the paragraph T4 once EndPuzzle is done, so T4
        // being saved proves that the tap got through.
        GameDataManager.m_RoleClicSay!.roleClickSay.Add(new() { ID = "2z", Condition = "EndPuzzle", Room2 = "T4" });
        var cover = new Node("cover", room.Node, active: false) { Size = new Vector2(400) };
        cover.AddComponent<Image>().RaycastTarget = false;
        var tip = cover.AddComponent<EndClickTip>();
        (tip.m_Room, tip.m_IsMainRoom) = (room, true);
        cover.SetActive(true);
        Assert.False(_play.Holds("reach cover"));

        room.EndPuzzle();
        _play.Do("[{ tap: cover }, talk]");
        Assert.True(DataMgr.IsDo("T4"));

        room.SetRoleDie(false);
        _play.Do("[{ tap: cover }]");
        Assert.False(_play.Holds("Window_Chat"));
    }
}
