using Velmora.Kit;
using Velmora.Tools;
using Wendmark;

namespace Velmora.Tests.Wendmark;

/// <summary>
/// Chapter two's dream levels, played by pointer from the developer window's start of the part, as the title that the
/// box's front end would show reaches it.
/// </summary>
public sealed class DreamLevelTests : IDisposable
{
    private const string Title = "OBK_GameManager/Window_Start";
    private const float ScreenHeight = 640;

    private static readonly string[] Levels = ["level-1", "level-2", "level-3", "level-4", "level-5", "level-6"];

    private readonly TestPlay _play = new TestPlay("wendmark").Start();

    public void Dispose() => _play.Dispose();

    [Fact]
    public void TheLevelsPlayFromThePartsStart()
    {
        ToPartStart();

        Array.ForEach(Levels, level => _play.PlayChapter(level));

        Assert.Equal(MissionName.P2_2Level6, MissionManager.Instance.m_MissionNow?.m_MissionName);
        Assert.True(GameDataManager.IsP2_2Over);
        Assert.Equal(0, Window_Bag.FindWindow()!.m_ItemCount);
        Assert.True(GameDataManager.tipData!.GetTipInfoByID(32011)!.unlock);
        Assert.True(GameDataManager.tipData!.GetTipInfoByID(32047)!.unlock);
    }

    [Theory]
    [InlineData(false, 1)]
    [InlineData(true, null)]
    public void TheLevelsSurviveQuitsAndRandomTaps(bool afterSteps, int? monkey)
    {
        ToPartStart();

        var faults = _play.WalkChapters(Levels, options => options with { Restarts = true, StepRestarts = afterSteps, MonkeySeed = monkey });

        Assert.True(faults.Count == 0, string.Join("\n", faults));
    }

    [Fact]
    public void AHintsRowMarksItsStepsDoneAndOnlyTheWalkieTalkieEndsThePart()
    {
        ToPartStart();
        var level = (MMissionBase)MissionManager.Instance.m_MissionNow!;

        level.RunCompleteTip(32012);
        level.BagItemCompound("WM_L1_Key");

        Assert.True(GameDataManager.tipData!.GetTipInfoByID(32012)!.unlock);
        Assert.True(GameDataManager.GetOpreationData(P2L1Honeycomb.RewardTaken));
        Assert.False(GameDataManager.GetOpreationData(MMissionBase.PartOver));
    }

    // The scene's fade from black ends inside the waking, which must still hold taps off the room until the HUD is back.
    [Fact]
    public void TheWakingSwimsAndHoldsTapsOffTheChannelToItsEnd()
    {
        ToPartStart();
        _play.Do("[{ wait: 1 }]");
        var point = Node.FindActive("channel")!.ToWorld(Vector2.Zero);
        var tap = FormattableString.Invariant($"[{{ press: [{point.X}, {ScreenHeight - point.Y}] }}, release, {{ wait: 0.25 }}]");
        var (swam, tries) = (false, 0);

        for (; tries < 80 && Window_Common.FindWindow()?.Node.ActiveSelf != true; tries++)
        {
            Assert.False(GameDataManager.GetOpreationData("L1OpenWaterChannel"), $"the channel opened at tap {tries}");
            _play.Do(tap);
            swam |= UIRoot.Instance.m_Drunk is { Enabled: true, Strength: > 0.5f };
        }

        Assert.True(swam, "the room never swam");
        Assert.True(GameDataManager.GetOpreationData(P2L1MainPanel.StartAnimKey), "the waking never ended");
        Assert.False(UIRoot.Instance.m_Drunk!.Enabled && UIRoot.Instance.m_Drunk.Strength > 0.5f);
    }

    // The key turns stiffly: the door shakes with every touch held, and only then stands open; a return finds it open and still.
    [Fact]
    public void TheCellarDoorShakesWithTouchesHeldBeforeItOpens()
    {
        ToPartStart();
        _play.PlayChapter("level-1", until: "key").Do("[{ pick: WM_L1_Key }, { tap: door, quick: true }, { wait: 0.3 }]");
        var door = Node.FindActive("door")!;

        Assert.NotEqual(0, door.Rotation);
        Assert.False(GameBase.CanTouch);
        Assert.Null(Node.FindActive("door-open"));

        _play.Do("[{ wait: 1 }]");
        Assert.True(GameBase.CanTouch);
        Assert.NotNull(Node.FindActive("door-open"));
        _play.Do("[talk]").Restart().Start().Do("[{ wait: reach door-open, limit: 10 }]");
        var shut = MissionManager.Instance.m_MissionNow!.Node.Find("MainPanel/door")!;
        Assert.Equal((false, 0f), (shut.ActiveSelf, shut.Rotation));
    }

    // The cabinet's closing thought and the quay's shut places wait for the water to stop and the part to end.
    [Fact]
    public void TheQuayAndTheCabinetWaitForTheirSteps()
    {
        ToPartStart();
        Array.ForEach(Levels[..4], level => _play.PlayChapter(level));
        _play.PlayChapter("level-5", until: "cabinet-under-water");

        Assert.False(DataMgr.IsChatDo("S10206"));
        _play.PlayChapter("level-5", from: "pillar").PlayChapter("level-6", until: "winch");
        var quay = (P2Leve6)MissionManager.Instance.m_MissionNow!;
        quay.OnClickCargo();

        Assert.False(quay.m_cargoImage!.Node.ActiveSelf);
        _play.PlayChapter("level-6", from: "pipe", until: "walkie-body");
        Assert.True(DataMgr.IsChatDo("S10206"));
    }

    // The broken main roars in the water hall while its room is open, through the door's opening, and falls silent as the
    // hall is left.
    [Fact]
    public void TheWaterHallRoarsWhileItsRoomIsOpenAndFallsSilentWhenLeft()
    {
        ToPartStart();
        Array.ForEach(Levels[..4], level => _play.PlayChapter(level));
        _play.Do("[{ wait: 0.5 }]");
        var roar = SoundManager.Instance.m_ASEffect2;
        var inTheHall = (roar.IsPlaying, roar.Clip?.Name);
        _play.PlayChapter("level-5", until: "pillar");
        var doorOpen = roar.IsPlaying;
        _play.PlayChapter("level-5", from: "quay");

        Assert.Equal((true, "shuiliu"), inTheHall);
        Assert.True(doorOpen);
        Assert.False(roar.IsPlaying);
    }

    // The water stopped before the cabinet was looked into, Oren points it out; looked into before, he has no more to say.
    [Theory]
    [InlineData("cabinet-under-water", false)]
    [InlineData("pillar", true)]
    public void TheStoppedWaterPointsOutACabinetNotYetOpened(string levelFiveFrom, bool pointed)
    {
        ToPartStart();
        Array.ForEach(Levels[..4], level => _play.PlayChapter(level));
        _play.PlayChapter("level-5", from: levelFiveFrom).PlayChapter("level-6", until: "winch");

        _play.Do("[{ tap: door-back }, { pick: WM_L5_SteelPipe }, { tap: main }, talk]");

        Assert.True(GameDataManager.GetWatchChat("S10203"));
        Assert.Equal(pointed, GameDataManager.GetWatchChat("S10830"));
    }

    // The crane box's tool case opens in the bag: its hasp thrown back, the crank and the cog take its place there.
    [Fact]
    public void TheToolCaseOpensInTheBagOnTheCrankAndTheCog()
    {
        ToPartStart();
        Array.ForEach(Levels[..5], level => _play.PlayChapter(level));
        _play.PlayChapter("level-6", until: "ballast");

        _play.Do("[{ pick: WM_L6_ToolCase }, { tap: WM_L6_ToolCase/hasp }, { wait: 1.2 }]");

        var bag = Window_Bag.FindWindow()!;
        Assert.True(DataMgr.IsDo("L6OpenToolCase"));
        Assert.True(bag.HasItem("WM_L6_Crank") && bag.HasItem("WM_L6_Cog") && !bag.HasItem("WM_L6_ToolCase"));
        Assert.True(_play.Holds("WM_L6_ToolCase/case-open") && !_play.Holds("WM_L6_ToolCase/case-lid"));
    }

    // The quay's winch takes its cog and its crank one a tap, in either order, names the one still missing, and with both
    // hoists the bundle of pipe out of the water; the bundle's two lashings undone, one even before a quit, its sling goes
    // up and a length of pipe comes to the bag as the pipes roll and the close-up closes, leaving the cable bare.
    [Fact]
    public void TheQuaysWinchHoistsTheBundleWhoseLashingsGiveThePipe()
    {
        ToPartStart();
        Array.ForEach(Levels[..5], level => _play.PlayChapter(level));
        _play.PlayChapter("level-6", until: "tool-case");
        Assert.False(_play.Holds("reach pipe-bundle"), "the bundle could be reached under the water");

        _play.Do("[{ pick: WM_L6_Cog }, { tap: winch }, { wait: 1.2 }]");
        Assert.True(DataMgr.IsDo("L6CraneCog"));
        Assert.False(Window_Bag.FindWindow()!.HasItem("WM_L6_Cog"));
        Assert.Equal(1, Node.FindActive("crane-cog")!.GetComponent<Image>()!.Alpha, 0.01f);

        UIRoot.Instance.HideTop();
        _play.Do("[{ tap: winch }, { wait: 0.2 }]");
        Assert.Equal(LanguageManager.Instance.GetText("677"), UIRoot.Instance.m_TopText.Value);
        Assert.False(DataMgr.IsDo("L6Crane"));

        _play.Do("[{ pick: WM_L6_Crank }, { tap: winch }, { wait: 2.5 }]");
        Assert.True(DataMgr.IsDo("L6Crane"));
        Assert.Equal(100, Node.FindActive("hoist")!.AnchoredPosition.Y, 0.5f);

        _play.Do("[talk, { tap: pipe-bundle }, { tap: bundle-view/lashing-0 }, { wait: 1.2 }]");
        Assert.True(DataMgr.IsDo("L6BundleLashing0") && !DataMgr.IsDo("L6Bundle"));
        _play.Restart().Start();
        _play.Do("[{ wait: reach door-back, limit: 10 }]");
        Assert.Equal(90, Node.FindActive("hoist")!.AnchoredPosition.Y, 0.5f);
        Assert.False(_play.Holds("reach winch"), "the hoisted winch still takes taps");

        _play.Do("[{ tap: pipe-bundle }, { wait: 0.5 }]");
        Assert.False(_play.Holds("reach bundle-view/lashing-0"), "an undone lashing came back after a quit");
        var view = Node.FindActive("bundle-view")!;
        var sling = Node.FindActive("bundle-view/sling-rise")!;
        var end = Node.FindActive("bundle-view/pipe-end-0")!;
        _play.Do("[{ tap: bundle-view/lashing-1 }]");
        Assert.True(DataMgr.IsDo("L6Bundle") && DataMgr.IsDo("L6GetSteelPipe"));
        Assert.True(Window_Bag.FindWindow()!.HasItem("WM_L5_SteelPipe"));
        Assert.NotEqual(0, end.Rotation);
        _play.Do("[{ wait: 2 }]");
        Assert.False(view.ActiveSelf);
        Assert.Equal(160, sling.AnchoredPosition.Y, 0.5f);
        Assert.Null(Node.FindActive("crane-pipe"));
        Assert.Null(Node.FindActive("pipe-bundle"));

        _play.Restart().Start();
        _play.Do("[{ wait: reach door-back, limit: 10 }]");
        Assert.Null(Node.FindActive("pipe-bundle"));
    }

    // The plainer first room: the start animation with the HUD away, then the HUD and the opening; the second time at once.
    [Fact]
    public void ThePlainerFirstRoomPlaysTheStartAnimationOnce()
    {
        _play.Play("arrival");
        var panel = new Node("plain-room", MissionManager.Instance.m_MissionNow!.Node).AddComponent<P2Level1MainPanel>();
        panel.m_OperationName = "WMTestPlainRoom";
        panel.m_StartAnim = new Node("start-anim", panel.Node).AddComponent<AnimBase>();
        panel.m_StartAnim.Node.SetActive(false);
        var hud = Window_Common.FindWindow()!.Node;

        panel.Open();
        Assert.Equal((true, false, 0), (panel.m_StartAnim.Node.ActiveSelf, hud.ActiveSelf, panel.m_Value));

        panel.m_StartAnim.AnimEnd();
        Assert.Equal((false, true, 1), (panel.m_StartAnim.Node.ActiveSelf, hud.ActiveSelf, panel.m_Value));
        Assert.True(DataMgr.GetBool(P2L1MainPanel.StartAnimShown, false));

        panel.Open();
        Assert.Equal((false, true), (panel.m_StartAnim.Node.ActiveSelf, hud.ActiveSelf));
    }

    // The ship's paragraph is heard once; after that a tap gets its short line rather than the paragraph again.
    [Fact]
    public void TheShipSpeaksOnceAndThenAnswersWithItsLine()
    {
        ToPartStart();
        Array.ForEach(Levels[..5], level => _play.PlayChapter(level));
        Assert.True(DataMgr.IsChatDo("S10287"));

        UIRoot.Instance.HideTop();
        _play.Do("[{ tap: ship }, { wait: 0.2 }]");

        Assert.False(_play.Holds("Window_Chat/advance"));
        Assert.Equal(LanguageManager.Instance.GetText("761"), UIRoot.Instance.m_TopText.Value);
    }

    // The corridor's painted doors and the quay's crane and bollards answer every tap with a line.
    [Theory]
    [InlineData(2, "painted-door-0", "3201")]
    [InlineData(6, "crane-1", "3607")]
    [InlineData(6, "bollard-0", "3608")]
    public void TheLevelsPropsAnswerEachTap(int level, string prop, string textId)
    {
        ToPartStart();
        Array.ForEach(Levels[..(level - 1)], chapter => _play.PlayChapter(chapter));
        if (level == 2)
        {
            _play.PlayChapter("level-2", until: "corridor");
        }

        foreach (var _ in Enumerable.Range(0, 2))
        {
            UIRoot.Instance.HideTop();
            _play.Do($"[{{ tap: {prop} }}, {{ wait: 0.2 }}]");
            Assert.Equal(LanguageManager.Instance.GetText(textId), UIRoot.Instance.m_TopText.Value);
        }
    }

    // The corridor's wall case: a wrong row of signs rattles it and stays shut; the doors' signs open it, and its close-up
    // waits for Oren's thought before it closes on the open glass.
    [Fact]
    public void TheCorridorCaseOpensOnTheDoorsSignsOnceItsThoughtIsHeard()
    {
        ToPartStart();
        _play.PlayChapter("level-1").PlayChapter("level-2", until: "corridor");
        _play.Do("[{ tap: case-shut }, { tap: case-view/case-window-0 }, { tap: case-view/case-window-1, times: 3 }, { tap: case-view/case-window-2, quick: true }]");
        var view = Node.FindActive("case-view")!;
        var rest = view.LocalPosition;
        var rattled = false;
        for (var step = 0; step < 30 && !rattled; step++)
        {
            _play.Do("[{ wait: 0.05 }]");
            rattled = view.LocalPosition != rest;
        }

        Assert.True(rattled, "a wrong row never rattled the case");
        Assert.False(GameDataManager.GetOpreationData("L2CaseLock"));

        _play.Do("[{ wait: 1 }, { tap: case-view/case-window-2 }, { wait: 0.5 }]");
        Assert.True(GameDataManager.GetOpreationData("L2CaseLock"));
        Assert.True(_play.Holds("Window_Chat/advance"));
        _play.Do("[{ wait: 2 }]");
        Assert.True(view.ActiveSelf, "the case closed over Oren's thought");

        _play.Do("[talk, { wait: 1.5 }]");
        Assert.True(GameDataManager.GetWatchChat("S10831"));
        Assert.False(view.ActiveSelf);
        Assert.Null(Node.FindActive("case-shut"));
        _play.Do("[{ tap: flashlight }, talk]");
        Assert.True(DataMgr.IsDo("L2GetFlashlight"));
    }

    // The hint window captions a hint with the text of its picture's name: every hint of the game has one in each language.
    [Theory]
    [InlineData(Languages.Chinese)]
    [InlineData(Languages.English)]
    [InlineData(Languages.Japanese)]
    public void EveryHintIsCaptionedInEachLanguage(int language)
    {
        ToPartStart();
        GameDataManager.Language = language;
        LanguageManager.Instance.GetLanguageInfo();

        var bare = GameDataManager.tipData!.tipConsume.Select(hint => hint.picName)
            .Where(picture => LanguageManager.Instance.GetText(picture) == picture);

        Assert.Empty(bare);
    }

    // A quit while the guide points at the hero button brings the guide back, until the button has been pressed through it.
    [Fact]
    public void AQuitDuringTheHeroGuideShowsItAgain()
    {
        ToPartStart();
        Array.ForEach(Levels, level => _play.PlayChapter(level));
        Assert.True(Guide.Instance.Node.ActiveSelf);

        _play.Restart().Start();
        _play.Do("[{ wait: reach Window_Common/role, limit: 10 }]");
        Assert.True(Guide.Instance.Node.ActiveSelf);

        _play.Do("[{ tap: Window_Common/role }, { wait: reach telescope, limit: 10 }, { tap: Window_Common/role }, { wait: 2 }]");
        Assert.True(GameDataManager.GetQuidData(P2Leve6.RoleGuide));
        Assert.Equal(MissionName.P2_2Level6, MissionManager.Instance.m_MissionNow?.m_MissionName);
        Assert.False(Guide.Instance.Node.ActiveSelf);
    }

    private void ToPartStart()
    {
        _play.Play("arrival");
        GameManager.Instance.ShowStartWindow(() => true);
        _play.Do($"[{{ tap: {Title}/test-area, times: 101 }}, {{ tap: WindowTest/part-2-2 }}, {{ tap: {Title}/start }}]");
    }
}
