/*
 * Checks what pop-ups, saved panels and rooms do when opened, closed or left, mostly by comparing
 * the fixture game's log, whose order of entries is part of what is asserted. A test fills a
 * component's fields, puts the needed saves and held items into the game, empties the log with
 * TakeLog and then acts. The small room classes at the end override one hook each, so that a test
 * can count, log or choose what the shared room code does.
 */
using Velmora.Kit;

namespace Velmora.Tests.Kit.Template;

public sealed class RoomFrameBaseTests : IDisposable
{
    private readonly Stage _stage = new();
    private readonly FixtureGame _game = FixtureGame.Run();

    [Theory]
    [InlineData("", "click, open pop")]
    [InlineData("seen", "click, top nothing-more")]
    public void APopUpWithNothingMoreToShowStaysShut(string seen, string log)
    {
        var pop = Add<Pop>("pop");
        (pop.m_notTipsCompleteName, pop.m_OpenPopName, pop.m_OpenChatId) = (["seen"], "opened", "hello");
        // With nothing saved, the listed step "seen" is not done, so the pop-up still has
        // something to show and opens.
        if (seen != "")
        {
            _game.SaveOperationData(seen);
        }

        _game.TakeLog();

        pop.Btn_Open();

        // Only the start is compared, because opening goes on to log the interstitial, the stored
        // key and the paragraph.
        Assert.StartsWith(log, _game.TakeLog());
    }

    /// <summary>
    /// The flag m_isClosePop is the reverse of opens: when set, the pop-up stays shut and its text
    /// appears at the top at once. An empty m_noMoreThreadId falls back to "nothing-more", while
    /// "535" is shown as given.
    /// </summary>
    [Theory]
    [InlineData("", "click, top nothing-more", false)]
    [InlineData("535", "click, top 535", false)]
    [InlineData("", "click, open pop", true)]
    public void APopUpWithNothingMoreToShowSaysItsOwnTextOrOpensWithATapThatSaysIt(string text, string log, bool opens)
    {
        var pop = Add<Pop>("pop");
        (pop.m_notTipsCompleteName, pop.m_noMoreThreadId, pop.m_isClosePop) = (["seen"], text, !opens);
        _game.SaveOperationData("seen");
        _game.TakeLog();

        pop.Btn_Open();
        Assert.StartsWith(log, _game.TakeLog());
        // A pop-up that opens with nothing more to show has its child "Button" armed, and the text
        // waits for a tap on it.
        if (opens)
        {
            var cover = pop.Node.Find("Button")!;
            Assert.True(cover.Require<Image>().RaycastTarget);
            cover.Require<Button>().OnClick.Invoke();
            Assert.Equal("top nothing-more", _game.TakeLog());
        }
    }

    // A pop-up that something other than its own button opens is armed just the same.
    [Fact]
    public void APopUpOpenedFromElsewhereWithNothingMoreToShowSaysSoAtATap()
    {
        var pop = Add<Pop>("pop");
        (pop.m_notTipsCompleteName, pop.m_isClosePop) = (["seen"], false);
        _game.SaveOperationData("seen");

        // Calls Open directly, so nothing that Btn_Open does can be what arms the cover. The log
        // is emptied afterwards to leave the tap's own entry alone.
        pop.Open();
        _game.TakeLog();
        pop.Node.Find("Button")!.Require<Button>().OnClick.Invoke();

        Assert.Equal("top nothing-more", _game.TakeLog());
    }

    /// <summary>
    /// An empty name sets no condition. The towel is held and "done" is saved, so those cases play
    /// the paragraph; the fuse is not held and "lit" is not saved, so those stay silent.
    /// </summary>
    [Theory]
    [InlineData("", "", "chat hello")]
    [InlineData("fuse", "", "")]
    [InlineData("towel", "", "chat hello")]
    [InlineData("", "lit", "")]
    [InlineData("", "done", "chat hello")]
    public void APopUpsParagraphCanWaitForAnItemOrAStep(string item, string step, string chat)
    {
        var pop = Add<Pop>("pop");
        (pop.m_OpenChatId, pop.m_bagIncludeItemName, pop.m_completeOperationName) = ("hello", item, step);
        _game.Held.Add("towel");
        _game.SaveOperationData("done");
        _game.TakeLog();

        pop.Open();

        // Filtered to chat entries, because opening logs other things whether or not the paragraph
        // plays.
        Assert.Equal(chat, string.Join(", ", _game.Log.Where(entry => entry.StartsWith("chat", StringComparison.Ordinal))));
    }

    /// <summary>
    /// The key is stored before the paragraph starts, and the top text comes last; an empty tip id
    /// adds no entry.
    /// </summary>
    [Theory]
    [InlineData("", "click, open pop, interstitial, opened=1, chat hello")]
    [InlineData("2101", "click, open pop, interstitial, opened=1, chat hello, top 2101")]
    public void APopUpStoresItsKeyPlaysItsParagraphAndShowsItsTopTextWhenItOpens(string tip, string log)
    {
        var pop = Add<Pop>("pop");
        (pop.m_OpenPopName, pop.m_OpenChatId, pop.m_OpenTipId) = ("opened", "hello", tip);

        pop.Btn_Open();

        Assert.Equal(log, _game.TakeLog());
        Assert.True(pop.Node.ActiveSelf);
    }

    [Theory]
    [InlineData(true, "take fuse, forget fuse")]
    [InlineData(false, "put back fuse")]
    public void AnItemsPopUpUsesTheItemUpOnceAllItsTargetsAreDone(bool done, string log)
    {
        _game.Held.Add("fuse");
        var target = Add<Item>("target");
        // The name doubles as the save key: storing 1 under "lamp" is what marks this target done.
        target.m_OperationName = "lamp";
        var pop = Add<BagPop>("pop");
        pop.m_Operations = [target];
        pop.Init("fuse");
        // Stored after Init, so the pop-up has to find out at closing time whether its targets are
        // done. If they are, the item is taken and forgotten; if not, it is put back.
        if (done)
        {
            _game.SaveMissionData("lamp", 1);
        }

        _game.TakeLog();

        pop.Close();

        Assert.Equal(log, _game.TakeLog());
    }

    [Fact]
    public void ASavedPanelRestoresItsLookAndItsTargets()
    {
        var shown = Add<Image>("shown");
        // The image starts hidden and the target starts active, the opposite of what is expected,
        // so both changes must come from Init reading the saves below.
        shown.Node.SetActive(false);
        var target = Add<Item>("target");
        (target.m_OperationName, target.m_ObjActiveFalse) = ("lamp", [target.Node]);
        var panel = Add<Panel>("panel");
        (panel.m_OpreationName, panel.m_activeTrue, panel.m_Operations) = ("drawer", [shown.Node], [target]);
        _game.SaveOperationData("drawer");
        _game.SaveMissionData("lamp", 1);

        panel.Init();

        Assert.Equal((true, false), (shown.Node.ActiveSelf, target.Node.ActiveSelf));
    }

    [Fact]
    public void ASavedPanelThatIsDoneClosesWhenAsked()
    {
        var panel = Add<Panel>("panel");
        (panel.m_OpreationName, panel.m_isClosePane) = ("drawer", true);
        // Opened through its button first, so that there is an open panel to close; the log then
        // starts afresh.
        panel.Btn_Open();
        _game.TakeLog();

        panel.SaveOperation();

        // The save comes before the click of the closing panel.
        Assert.Equal("drawer=1, click", _game.TakeLog());
        Assert.False(panel.Node.ActiveSelf);
    }

    /// <summary>
    /// Names and numbers are both accepted if they match a member of Place: "1" is Yard, as Hall is
    /// 0. "Cellar" and "7" match none, so no room opens, though the click is still logged.
    /// </summary>
    [Theory]
    [InlineData("Yard", "Yard")]
    [InlineData("Cellar", "")]
    [InlineData("1", "Yard")]
    [InlineData("7", "")]
    public void ARoomLeavesOnlyForARoomOfTheGame(string name, string opened)
    {
        var room = Add<Room>("room");

        room.Btn_OnClickBack(name);

        Assert.Equal(opened, string.Join(' ', room.Opened));
        Assert.Equal("click", _game.TakeLog());
    }

    [Fact]
    public void ARoomOfAnotherChapterSetsItsTargetsAgainOnEntry()
    {
        var room = Add<ChapterRoom>("room");
        room.Init(Place.Hall);
        // Changed after Init, so that Open meets a chapter other than the one the room was set up
        // in.
        _game.ChapterIndex = 1;
        _game.TakeLog();

        room.Open();

        Assert.Equal("chapter set, room shown, interstitial", _game.TakeLog());
    }

    [Fact]
    public void ARoomSetsItselfUpForAChapterOnceHoweverOftenItIsEntered()
    {
        var room = Add<OnceRoom>("room");
        room.Init(Place.Hall);
        _game.ChapterIndex = 1;

        room.Open();
        room.Close();
        // The first Open sets up for chapter 1 and leaves that index in m_ChapterIndex, so this
        // second entry finds no change and the count stays at 1.
        room.Open();

        Assert.Equal(1, room.SetUps);
        Assert.Equal(1, room.m_ChapterIndex);
    }

    [Theory]
    [InlineData(RoomInterstitial.Leaving, "room shown", true)]
    [InlineData(RoomInterstitial.Never, "room shown", false)]
    public void ARoomOffersItsInterstitialOnlyWhenItsGameAsks(RoomInterstitial at, string opened, bool whenLeft)
    {
        var room = Add<LateRoom>("room");
        room.At = at;
        room.Init(Place.Hall);
        _game.TakeLog();

        room.Open();
        Assert.Equal(opened, _game.TakeLog());
        room.Close();
        // Only the end is compared, since leaving may log other entries before the interstitial.
        Assert.Equal(whenLeft, _game.TakeLog().EndsWith("interstitial", StringComparison.Ordinal));
    }

    public void Dispose() => _stage.Dispose();

    private T Add<T>(string name)
        where T : Component, new() => _stage.Add<Image>(0, 0, 100, 100, name: name).Node.AddComponent<T>();

    private sealed class OnceRoom : MissionBase<Place>
    {
        public int SetUps { get; private set; }

        public override void InitOperation()
        {
            // The base set-up still runs, so the count is taken on a room that behaves as usual.
            base.InitOperation();
            SetUps++;
        }

        protected override void OpenMission(Place room)
        {
        }
    }

    private sealed class LateRoom : MissionBase<Place>
    {
        public RoomInterstitial At { get; set; }

        /// <summary>
        /// Answers with At, so one class serves each timing under test; At must be set before the
        /// room opens.
        /// </summary>
        protected override RoomInterstitial InterstitialAt => At;

        protected override void OpenMission(Place room)
        {
        }
    }

    private sealed class ChapterRoom : MissionBase<Place>
    {
        /// <summary>
        /// Logs a marker in place of the base set-up. The cast needs the running game to be the
        /// fixture game and throws otherwise.
        /// </summary>
        public override void InitOperation() => ((FixtureGame)Running).Log.Add("chapter set");

        protected override void OpenMission(Place room)
        {
        }
    }
}
