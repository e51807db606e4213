/*
 * Checks Tossim's screen: texts that fit their boxes, views and panels that shield the room behind
 * them, and the timing of pictures, top texts and loading signs. Tests of the whole game run in a
 * TossimPlay and reach its windows through UIRoot.Instance. Those of a single drawing component
 * build a small Stage instead, which has to be stepped or run before its effects can be seen.
 */
using SkiaSharp;
using TS10;
using Velmora.Kit;
using Velmora.Kit.Rooms;

namespace Velmora.Tests.Tossim;

public sealed class ScreenTests
{
    [Fact]
    public void EveryNoteLineAndHintFitsItsBoxInEachLanguage()
    {
        // Any room would supply the boxes; the tables checked against them cover the whole game.
        using var play = TossimPlay.InRoom(1);
        var game = GameManager.Instance;
        var notes = game.LoadTable<LanguageData>("LanguageText")!.languageText;
        var lines = game.LoadTable<ChatsData>("ChatsText")!.chatsText;
        var hints = game.LoadTable<Tipsword>("Tipsword")!.tipsword;

        Assert.Empty(TextFit.Overflowing(UIRoot.Instance.m_TopText, notes));
        Assert.Empty(TextFit.Overflowing(Steps.CurrentRoom.m_Chat.m_ContentText, lines));
        Assert.Empty(TextFit.Overflowing(Window_AlreadyBuyTip.OpenWindow().m_TipText, hints));
    }

    [Fact]
    public void EveryViewShieldsTheRoomAndLeavesTheBagUsable()
    {
        using var play = TossimPlay.InRoom(1);
        // Views are found by reflection, so a new subclass whose name starts with ME is tested
        // without being listed, and needs a template named after its type.
        var views = typeof(MissionExtendsBase).Assembly.GetTypes()
            .Where(type => type.IsSubclassOf(typeof(MissionExtendsBase)) && type.Name.StartsWith("ME"));

        Assert.All(views, type =>
        {
            var view = GameManager.LoadTemplate(type.Name).Instantiate(UIRoot.Instance.m_MissionExtendsPanel);
            Assert.Null(Shield.GapIn(view));
            Assert.True(play.Holds("reach Window_Bag/slots/empty-slot"));
            // Switched off so that this view cannot hide a gap in the next one.
            view.SetActive(false);
        });
    }

    [Fact]
    public void EveryPanelShieldsItsRoom()
    {
        using var play = TossimPlay.InRoom(1);

        Assert.All(Enum.GetValues<MissionName>(), name =>
        {
            var room = MissionManager.Instance.OpenMission(name);
            play.Do("[talk]");
            // ToList settles which panels are visited before the loop starts switching them off.
            foreach (var panel in room.Node.Subtree().Where(node => node.GetComponent<PanelBase>() != null).ToList())
            {
                Assert.Null(Shield.GapIn(panel));
                panel.SetActive(false);
            }
        });
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void OnlyARealScratchSurfaceGivesWayUnderAFinger(bool scratchable)
    {
        using var stage = new Stage();
        var cover = stage.Add<Image>(0, 0, 40, 40);
        cover.Sprite = Stage.Picture(40, 40, (_, _) => SKColors.White);
        UIDETB surface = scratchable ? cover.Node.AddComponent<UIDETB>() : cover.Node.AddComponent<EaserTip>();
        surface.m_DrawType = DrawType.Eraser;
        // Lets the new components take part in a frame before the finger goes down.
        stage.World.Step();

        stage.Press(20, 20);
        stage.Move(24, 24);
        stage.Release();

        // Erasing the white cover bares the black behind it; a surface that does not give way
        // stays white.
        Assert.Equal(scratchable ? "000000" : "ffffff", stage.Look((20, 20)));
    }

    [Fact]
    public void AnExchangeCutShortNeverShowsItsPicture()
    {
        using var stage = new Stage();
        var image = stage.Add<Image>(0, 0, 10, 10);
        var (first, second) = (Stage.Picture(2, 2, (_, _) => SKColors.Red), Stage.Picture(4, 4, (_, _) => SKColors.Blue));

        image.ExchangeSprite(first);
        // Asked for before the first picture has appeared, so red must be dropped altogether and
        // not shown in passing.
        image.ExchangeSprite(second);
        Assert.Null(image.Sprite);
        stage.World.Run(1);

        Assert.Same(second, image.Sprite);
        // A width of 4 is the blue picture's own; red would have given 2.
        Assert.Equal((1f, 4f), (image.Alpha, image.Node.Size.X));
    }

    [Fact]
    public void ASecondTopTextGetsItsFullTimeAndNoneOutlivesTheGame()
    {
        using var play = TossimPlay.InRoom(1);
        var screen = UIRoot.Instance;
        screen.ShowTop("T1001");
        play.Do("[{ wait: 2 }]");
        screen.ShowTop("T1002");
        // The second text is now 2.5 seconds old and the first would be 4.5. If the first one's
        // timer still counted, the text would already be gone, as a text lasts less than 3.5
        // seconds.
        play.Do("[{ wait: 2.5 }]");
        Assert.True(screen.m_TopText.Enabled);
        play.Do("[{ wait: 1 }]");
        Assert.False(screen.m_TopText.Enabled);

        screen.ShowTop("T1001");
        // Leaves while a text is still showing, then waits past its time so that a timer outliving
        // the game would show up as an error.
        play.Do("[{ tap: [leave, agree], quick: true }, { wait: 5 }]");

        Assert.False(play.Holds("Tossim_GameManager"));
        Assert.Empty(play.Sitting.Errors);
    }

    [Fact]
    public void TheLoadingIndicatorsGoWhenToldOrWhenTheLastTimeGivenIsUp()
    {
        using var play = TossimPlay.InRoom(1);
        UIRoot.Instance.ShowLoading();
        Window_CW.OpenWindow().ShowConnectionFailed();
        Assert.False(play.Holds("UIRoot/loading"));

        UIRoot.Instance.ShowMissionLoading(1);
        // The later call replaces the earlier one: after 2 seconds the sign still stands although
        // the first second is long up, and after 4 it is gone.
        UIRoot.Instance.ShowMissionLoading(3);

        Assert.True(play.Do("[{ wait: 2 }]").Holds("room-loading"));
        Assert.False(play.Do("[{ wait: 2 }]").Holds("room-loading"));
    }

    [Fact]
    public void AVideoPaysAndSaysSoInATextThatFadesToRedAndGoes()
    {
        using var play = TossimPlay.InRoom(1);
        // Starting from 0 makes the total equal to the reward.
        GameDataManager.Gold = 0;
        Window_CW.OpenWindow().ShowADConfirm(3);

        play.Do("[{ wait: Window_CW/=for 3 gold }, { tap: Window_CW/agree }, { wait: '=获得3个金币' }, { wait: 4 }]");

        Assert.Equal("3", UIRoot.Instance.m_TotalGold.Value);
        // Red at alpha 0 is the end of the fade, so both the change of colour and the vanishing
        // have finished.
        Assert.Equal(Color.Red.WithAlpha(0), UIRoot.Instance.m_FloatingText.Color);
        Assert.Equal("", UIRoot.Instance.m_FloatingText.Value);
    }

    [Theory]
    [InlineData("agree")]
    [InlineData("cancel")]
    public void EitherAnswerToTheCongratulationLeavesTheGame(string answer)
    {
        using var play = TossimPlay.InRoom(1);
        var finished = 0;
        Window_CW.OpenWindow().ShowCongratulation(() => finished++);

        play.Do($"[{{ tap: Window_CW/{answer} }}]");

        // Counting the calls catches a callback that is skipped as well as one that runs twice.
        Assert.Equal(1, finished);
        Assert.False(play.Holds("Tossim_GameManager"));
    }

    [Fact]
    public void AListEntryStartsItsRoomOnceThatIsOpen()
    {
        using var play = TossimPlay.InRoom(1);
        // Built by hand with its picture, label and lock in place before Init, whose result is
        // then read from them.
        var entry = new Node("entry", UIRoot.Instance.m_TopPanel).AddComponent<MissionItem>();
        entry.m_MissionImage = entry.Node.AddComponent<Image>();
        entry.m_Text = new Node("name", entry.Node).AddComponent<Text>();
        entry.m_LockedGo = new Node("lock", entry.Node);
        entry.Init(new MissionInfo(MissionName.Mission3, GameManager.Instance.LoadSprite("tips0-0")!));
        // The pair reads lock shown, clicks taken: a closed room gives (true, false) and an open
        // one (false, true).
        Assert.Equal((true, false), (entry.m_LockedGo.ActiveSelf, entry.m_MissionImage.RaycastTarget));

        RoomUnlocks.Open(MissionName.Mission3);
        // Opening the room is followed by a refresh, so that the entry shows the new state before
        // it is clicked.
        entry.Refresh();
        entry.Btn_ItemClick();

        Assert.Equal((false, true), (entry.m_LockedGo.ActiveSelf, entry.m_MissionImage.RaycastTarget));
        Assert.Equal(3, Steps.CurrentRoom.Number);
    }
}
