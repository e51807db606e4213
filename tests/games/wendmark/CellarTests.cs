using Wendmark;

namespace Velmora.Tests.Wendmark;

/// <summary>The cellar under the bomb clock, played by pointer from the developer window's start of chapter 10.</summary>
public sealed class CellarTests : IDisposable
{
    private const string Chapter = "cellar";
    private const string Pliers = "WM_10ROOM1_Pliers";
    private const string LeftDoor = "cellar-left-door";

    private readonly TestPlay _play = new TestPlay("wendmark").Start().StartFrom("part-10-1");

    public void Dispose() => _play.Dispose();

    [Fact]
    public void TheCellarPlaysThroughTheLostBombAndTheReviveToThePassage()
    {
        _play.PlayChapter(Chapter, until: "cellar-ring-safe");

        _play.PlayChapter(Chapter, from: "cellar-wrong-wire", until: LeftDoor);

        Assert.Equal(MissionName.WMP10Room2, MissionManager.Instance.m_MissionNow?.m_MissionName);
        Assert.True(_play.Holds("reach left-door-open"));
        Assert.True(GameDataManager.GetOpreationData("WMP10DefBombLock"));
    }

    // The waking waits in the dark, to the first night's tune, until the switch is thrown; the clock starts after it.
    [Fact]
    public void TheWakingWaitsForTheLightSwitchAndTheCellarsMusicComesBackWithTheClock()
    {
        _play.Do("[fetch-pack, { wait: 6 }]");
        Assert.True(_play.Holds("reach intro-switch"));
        Assert.False(_play.Holds("Window_Chat/advance"));
        Assert.Equal(nameof(SoundName.p1Bg), SoundManager.Instance.m_ASBGM.Clip?.Name);
        Assert.False(GameDataManager.GetOpreationData("WMP10R1CloseDoor"));

        _play.Do("[{ tap: intro-switch }, { wait: Window_Chat/advance, limit: 10 }, talk, { wait: saved WMP10R1CloseDoor }]");

        Assert.Equal(nameof(SoundName.P10_P1Bg), SoundManager.Instance.m_ASBGM.Clip?.Name);
        Assert.InRange(GameDataManager.P10BombTime, GameDataManager.MaxBombTime - 3, GameDataManager.MaxBombTime);
        Assert.False(_play.Holds("start-anim"));
    }

    // A ring tile with no hole beside it stays where it is, and shakes, so that the tap is seen to be refused.
    [Fact]
    public void ARingTileWithNoHoleBesideItShakesAndStays()
    {
        _play.PlayChapter(Chapter, until: "cellar-sketch");
        _play.Do("[to-store, { tap: safe }, { tap: safe-pop/cell-1 }]");
        var safe = World.Current.Roots.SelectMany(root => root.GetComponentsInChildren<WMP10BombLock>(includeInactive: true)).Single(lock_ => lock_.Node.ActiveInHierarchy);
        int[] before = [.. safe.m_MyKey];
        var tile = safe.m_moveTrigger[3].Node;
        var rest = tile.AnchoredPosition;

        _play.Do("[{ tap: safe-pop/cell-3, quick: true }, { wait: 0.1 }]");
        Assert.True(Vector2.Distance(rest, tile.AnchoredPosition) > 1);

        _play.Do("[{ wait: 1 }]");
        Assert.Equal(before, safe.m_MyKey);
        Assert.True(Vector2.Distance(rest, tile.AnchoredPosition) < 0.01f);
    }

    // The revive costs exactly two gold: with two it is paid and the clock is full again; one short, the shortage is
    // said, nothing is taken and the lost bomb stays on screen.
    [Theory]
    [InlineData(2, true)]
    [InlineData(1, false)]
    public void TheReviveTakesTwoGoldOrSaysThereIsNotEnough(int gold, bool revived)
    {
        _play.PlayChapter(Chapter, until: "cellar-ring-safe");
        _play.Do($"[{{ tap: bomb }}, {{ pick: {Pliers} }}, {{ tap: wire-0 }}, {{ wait: reach WMP10GameOver/over-revive, limit: 20 }}]");
        GameDataManager.Gold = gold;
        var left = GameDataManager.P10BombTime;

        _play.Do("[{ tap: WMP10GameOver/over-revive }, { wait: 5 }]");

        Assert.Equal(revived ? 0 : gold, GameDataManager.Gold);
        Assert.Equal(!revived, _play.Holds("Window_CW/=Not enough"));
        Assert.Equal(!revived, _play.Holds("WMP10GameOver"));
        Assert.Equal(revived, GameDataManager.P10BombTime > left);
    }

    // The restart takes back every key of the part and makes both rooms afresh: nothing solved, taken or burst stays.
    [Fact]
    public void ARestartAfterProgressMakesTheRoomsAfreshWithTheClockFull()
    {
        _play.PlayChapter(Chapter, until: "cellar-ring-safe");

        _play.Do($"[{{ tap: bomb }}, {{ pick: {Pliers} }}, {{ tap: wire-0 }}, {{ wait: reach WMP10GameOver/over-restart, limit: 20 }}]");
        _play.Do("[{ tap: WMP10GameOver/over-restart }, { tap: intro-switch }, { wait: Window_Chat/advance, limit: 30 }]");

        Assert.Equal(GameDataManager.MaxBombTime, GameDataManager.P10BombTime);
        Assert.Equal(0, Window_Bag.FindWindow()!.m_ItemCount);
        Assert.All(["WMP10BombLock", "WMP10ChineseChequersLock", "WMGet10ROOM1Paperclip", "WMP10R1CloseDoor"],
            key => Assert.False(GameDataManager.GetOpreationData(key), key));

        _play.Do("[talk, { wait: saved WMP10R1CloseDoor }, { wait: 1 }]");
        Assert.True(_play.Holds("reach ledger-clip"));
        Assert.False(_play.Holds("store-safe-open"));
        Assert.False(_play.Holds("store-door-open"));
        Assert.False(_play.Holds("store-flash"));
        Assert.True(_play.Holds("store-clock-face/=7:5"));
    }

    // Mira's arrival through the left door is a scene of its own: the bag and the HUD stay away until it has played.
    [Fact]
    public void TheLeftDoorsSceneShowsNeitherTheBagNorTheHud()
    {
        _play.PlayChapter(Chapter, until: "cellar-defused");
        _play.Do("[to-boiler-room, { tap: left-door-free }, { wait: 3 }]");

        Assert.True(_play.Holds("door-scene"));
        Assert.False(Window_Bag.FindWindow()!.Node.ActiveInHierarchy);
        Assert.False(Window_Common.FindWindow()!.Node.ActiveInHierarchy);
    }

    [Fact]
    public void OnceDefusedNoClockTicksInEitherRoom()
    {
        _play.PlayChapter(Chapter, until: LeftDoor);
        var left = GameDataManager.P10BombTime;

        _play.Do("[{ wait: 500 }, { tap: back-to-store }, { wait: 500 }]");

        Assert.Equal(left, GameDataManager.P10BombTime);
        Assert.False(_play.Holds("WMP10GameOver"));
        Assert.False(_play.Holds("store-clock"));
    }

    // A cut wire takes no second cut, and the order goes on from the wires already cut when the bomb is looked at again.
    [Fact]
    public void ACutWireIgnoresTapsAndTheOrderGoesOnAfterTheBombIsReopened()
    {
        _play.PlayChapter(Chapter, until: "cellar-ring-safe");

        _play.Do($"[{{ tap: bomb }}, {{ pick: {Pliers} }}, {{ tap: wire-2 }}, {{ wait: 2 }}, {{ tap: close-pop }}]");
        _play.Do($"[{{ tap: bomb }}, {{ choose: {Pliers} }}, {{ tap: wire-2 }}, {{ wait: 2 }}, {{ tap: wire-0 }}, {{ wait: 2 }}]");

        Assert.False(_play.Holds("WMP10GameOver"));
        Assert.Equal(1, GameDataManager.GetMissionData("WMP10DefBombLine0", 0));
        Assert.Equal(1, GameDataManager.GetMissionData("WMP10DefBombLine2", 0));
    }

    // The last right cut solves the bomb; the disarm switch pressed while the close-up lingers solves nothing again.
    [Fact]
    public void TheDisarmSwitchAfterTheLastCutSolvesNothingASecondTime()
    {
        _play.PlayChapter(Chapter, until: "cellar-ring-safe");
        _play.Do($"[{{ tap: bomb }}, {{ pick: {Pliers} }}, {{ tap: wire-2 }}, {{ wait: 2 }}, {{ tap: wire-0 }}, {{ wait: 2 }}, {{ tap: wire-4 }}, {{ wait: 2 }}, {{ tap: wire-1 }}, {{ wait: 2 }}]");
        var bomb = UIRoot.Instance.Node.GetComponentInChildren<WMP10DefBombLock>()!;
        var solved = 0;
        bomb.Opened += () => solved++;

        _play.Do("[{ tap: wire-3 }, { wait: saved WMP10DefBombLock, limit: 5 }, { tap: disarm-switch, quick: true }, { wait: 3 }]");

        Assert.Equal(1, solved);
        Assert.False(_play.Holds("bomb-pop"));
        Assert.False(Window_Bag.FindWindow()!.HasItem(Pliers));
    }

    // The room's view of the bomb follows the close-up: the wires cut there hang cut on the bench, the others stay whole,
    // and a quit keeps it so.
    [Fact]
    public void TheRoomShowsEachWireCutInTheCloseUpAfterAQuitToo()
    {
        _play.PlayChapter(Chapter, until: "cellar-ring-safe");

        _play.Do($"[{{ tap: bomb }}, {{ pick: {Pliers} }}, {{ tap: wire-2 }}, {{ wait: 2 }}, {{ tap: wire-0 }}, {{ wait: 2 }}, close]");
        AssertCutInTheRoom(0, 2);

        _play.Restart().Start().Do("[{ wait: reach bomb, limit: 30 }]");
        AssertCutInTheRoom(0, 2);
    }

    // Leaving for the launcher from the lost bomb and coming back: the clock, stored at nought, goes off again at once.
    [Fact]
    public void ALostBombLeftForTheLauncherGoesOffAgainOnTheReturn()
    {
        _play.PlayChapter(Chapter, until: "cellar-time-up");

        _play.Do("[{ tap: [Window_Common/settings, Window_Setting/home], quick: true }, back-at-title, { open-game: OBK_Game }]");
        _play.Do("[{ wait: reach WMP10GameOver/over-restart, limit: 30 }]");

        Assert.Equal(0, GameDataManager.P10BombTime);
    }

    // The passage hands over to Mira: her room, her bag in the window, and what Oren carried kept for him upstairs.
    [Fact]
    public void ThePassageLandsMiraInHerRoomWithHerBagAndKeepsOrensForHim()
    {
        const string Carried = "WM_10ROOM1_Paperclip";
        _play.PlayChapter(Chapter, until: LeftDoor);
        Window_Bag.FindWindow()!.Give(Carried);

        _play.PlayChapter(Chapter, from: "cellar-passage");
        _play.Do("[{ wait: 3 }, { if: Window_Chat/advance, do: [talk] }]");

        Assert.Equal(1, GameDataManager.RoleSwitching);
        Assert.Equal(MissionName.WMPHostessRoom1, MissionManager.Instance.m_MissionNow?.m_MissionName);
        Assert.Equal((int)MissionName.WMPMasterRoom1, GameDataManager.LastMission);
        Assert.False(Window_Bag.FindWindow()!.HasItem(Carried));

        _play.Do("[{ tap: Window_Common/role }, { wait: reach slot-machine, limit: 20 }]");

        Assert.Equal(MissionName.WMPMasterRoom1, MissionManager.Instance.m_MissionNow?.m_MissionName);
        Assert.True(Window_Bag.FindWindow()!.HasItem(Carried));
    }

    private void AssertCutInTheRoom(params int[] cut)
    {
        Assert.False(_play.Holds("bomb-pop"));
        foreach (var wire in Enumerable.Range(0, 5))
        {
            Assert.Equal(cut.Contains(wire), _play.Holds($"store-wire-cut-{wire}"));
            Assert.NotEqual(cut.Contains(wire), _play.Holds($"store-wire-{wire}"));
        }
    }
}
