/*
 * The tests open forms of the message box over the entrance scene, answer them by pointer and look
 * at the words, the buttons and the gold. Callbacks passed to the box add a word to a shared list,
 * so an empty list shows that no recorded answer ran and a single entry that one ran once. A few
 * tests leave the box aside and check the loading cover, restored targets, the store's test
 * buttons and a scene's panels. The video tests set the server time, the video count and the
 * refresh time before they tap, since the countdown and the next period depend on them.
 */
using V_SDK;
using Wendmark;

namespace Velmora.Tests.Wendmark;

/// <summary>The game's message box in each of its forms, opened over the entrance and answered by pointer.</summary>
public sealed class DialogTests : IDisposable
{
    private readonly TestPlay _play = new TestPlay("wendmark").Start();
    private readonly List<string> _ran = [];

    public DialogTests() => _play.Play("arrival");

    public void Dispose() => _play.Dispose();

    /// <summary>
    /// Each read calls OpenWindow again, so this is not a plain look at the box. A test that must
    /// compare the same box before and after keeps it in a local.
    /// </summary>
    private static Window_CW Box => Window_CW.OpenWindow();

    /// <summary>A form, the words it shows, whether it asks (yes and no) or tells (OK), and whether it has a title.</summary>
    public static TheoryData<string, string, bool, bool> Forms => new()
    {
        { "skip", "Skip this puzzle for 4 gold?", true, false },
        { "not-ready", "The video is not ready yet.", false, false },
        { "delete-save", "Delete the whole save", true, false },
        { "delete-game-save", "Delete this save?", true, true },
        { "bird", "Choose this bird?", true, true },
        { "quit", "Close the box and stop playing?", true, false },
        { "prison", "是否现在需要越狱！", true, false },
    };

    // The title's ribbon shows only over a title: an empty one looked like a missing word.
    [Theory]
    [MemberData(nameof(Forms))]
    public void EachFormShowsItsWordsAndButtonsAndTheMaskMeansNo(string form, string words, bool asks, bool titled)
    {
        Open(form);

        Assert.True(_play.Holds($"Window_CW/={words}"));
        Assert.Equal(titled, _play.Holds("Window_CW/tag"));
        Assert.Equal(asks, _play.Holds("reach Window_CW/no"));
        // A form has either yes and no or a lone OK, so this is the reverse of the check above it.
        Assert.Equal(!asks, _play.Holds("reach Window_CW/ok"));
        Assert.False(_play.Holds("reach Window_CW/close"));

        _play.Do("[{ tap: Window_CW/mask }]");

        Assert.False(_play.Holds("Window_CW"));
        // The forms that record a yes must not have done so. The no of delete-game-save is an
        // empty action here, so it leaves no trace either.
        Assert.Empty(_ran);
    }

    // A done target restored as its scene is made shows the texts its completion faded in, and hides those it faded out.
    [Fact]
    public void ADoneTargetIsRestoredWithItsTexts()
    {
        var scene = MissionManager.Instance.m_MissionNow!.Node;
        var target = new Node("sign", scene).AddComponent<OperationItem>();
        // The labels start at the opposite of what is expected, 0 for the shown one and 1 for the
        // hidden one, so Init has to change both for the test to pass.
        Text Label(string name, float alpha)
        {
            var text = new Node(name, scene).AddComponent<Text>();
            text.Alpha = alpha;
            return text;
        }

        (target.m_OperationName, target.m_ShowText, target.m_HideText) = ("WMTestSign", [Label("shown", 0)], [Label("hidden", 1)]);
        // The record must be stored before Init runs, because that is what marks the target as
        // done when it is restored.
        GameDataManager.SaveOperationData(target.m_OperationName);

        target.Init();

        Assert.Equal((1f, 0f), (target.m_ShowText[0].Alpha, target.m_HideText[0].Alpha));
    }

    // The loading cover clears in a second as a scene shows.
    [Fact]
    public void TheLoadingCoverClearsInASecond()
    {
        UIRoot.Instance.ShowLoading();
        UIRoot.Instance.CloseLoading(fade: true);

        _play.Do("[{ wait: 0.5 }]");
        Assert.True(UIRoot.Instance.m_LoadingBg.Alpha > 0);
        // This brings the total to 1.05 seconds, just past the full second, while the check at 0.5
        // shows that the cover fades and does not vanish at once.
        _play.Do("[{ wait: 0.55 }]");
        Assert.Equal(0, UIRoot.Instance.m_LoadingBg.Alpha);
    }

    // The gold panel's two buttons for testing, bound to nothing: a hundred gold more, and the main run wiped.
    [Fact]
    public void TheGoldPanelsTestButtonsAddAHundredGoldAndWipeTheRun()
    {
        var gold = GameDataManager.Gold;
        var store = Window_Store.OpenWindow();

        store.addGold();
        Assert.Equal((gold + 100, $"{gold + 100}"), (GameDataManager.Gold, store.m_GoldCount.Value));

        store.Btn_DeleteInfos();
        // The wipe puts the first hero's scene back to 1 and drops the arrival's own record of the
        // opened inlet.
        Assert.Equal((1, false), (GameDataManager.LastMission, GameDataManager.GetOpreationData("WMOpenWMInlet")));
    }

    // A scene holds the HUD and bag it was set up with; a panel's own dialogue plays a paragraph even once it is seen.
    [Fact]
    public void AScenesHudAndBagAreAtHandAndAPanelReplaysASeenParagraph()
    {
        var scene = MissionManager.Instance.m_MissionNow!;
        Assert.Equal((Window_Common.FindWindow(), Window_Bag.FindWindow()), (scene.m_Common, scene.m_Bag));
        // The paragraph must already count as seen, and no dialogue may be open, or its appearance
        // below would not show a replay.
        Assert.True(GameDataManager.GetWatchChat("S10075"));
        Assert.False(_play.Holds("Window_Chat/advance"));

        Assert.NotNull(new Node("panel", scene.Node).AddComponent<PanelBase>().StartChat("S10075", null, save: true));
        _play.Do("[{ wait: 0.3 }]");

        Assert.True(_play.Holds("Window_Chat/advance"));
    }

    [Fact]
    public void ASkipIsBoughtWithExactlyItsPriceAndRefusedOneShort()
    {
        var gold = GameDataManager.Gold;
        // One gold more than the player has: yes must lead to the "Not enough" form, take nothing
        // and leave the skip's callback unrun.
        Box.ShowSkipConfirm(gold + 1, () => _ran.Add("skip"));
        _play.Do("[{ wait: Window_CW/yes/=Skip }, { tap: Window_CW/yes }, { wait: Window_CW/=Not enough }]");
        Assert.Equal((gold, 0), (GameDataManager.Gold, _ran.Count));
        // OK on that form leads to the store, which has to be closed before the next form can be
        // answered.
        _play.Do("[{ tap: Window_CW/ok }, { tap: Window_Store/close }]");

        // The price now equals the purse, so the purchase goes through and leaves exactly 0.
        Box.ShowSkipConfirm(gold, () => _ran.Add("skip"));
        _play.Do("[{ tap: Window_CW/yes }]");

        Assert.Equal(0, GameDataManager.Gold);
        Assert.Equal(["skip"], _ran);
    }

    // The review's question offers only its buttons and the close button; once closed, the next form is as usual.
    [Fact]
    public void TheReviewsQuestionIgnoresTheMaskAndItsCloseButtonAnswersNothing()
    {
        Box.ShowLookBackChapter(() => _ran.Add("continue"), () => _ran.Add("restart"));
        Assert.True(_play.Holds("Window_CW/=Go on"));
        Assert.True(_play.Holds("Window_CW/=Start again"));

        _play.Do("[{ tap: Window_CW/mask }]");
        // The close button still being in reach shows that the tap on the mask did not shut the
        // box.
        Assert.True(_play.Holds("reach Window_CW/close"));

        _play.Do("[{ tap: Window_CW/close }]");
        Assert.False(_play.Holds("Window_CW"));
        Assert.Empty(_ran);

        Box.DeleteGameSave(() => _ran.Add("yes"), () => _ran.Add("no"));
        Assert.False(_play.Holds("reach Window_CW/close"));
        _play.Do("[{ tap: Window_CW/mask }]");
        // Here the mask does mean no. The list holds that one word because the review's question,
        // closed before, added nothing.
        Assert.Equal(["no"], _ran);
    }

    [Fact]
    public void TheRatingAloneReadsFromTheLeftAndPaysOneGoldAfterThePageOpens()
    {
        var gold = GameDataManager.Gold;
        Box.ShowAppraiseConfirm();
        // Kept in a local so that the later alignment check reads the same box without opening it
        // again.
        var box = Box;
        Assert.Equal(Alignment.Left, box.m_CWContent.Alignment);
        Assert.True(_play.Holds("Window_CW/=Rate the fair and get 1 gold?"));
        Assert.True(_play.Holds("Window_CW/ok/=Rate it"));
        _play.Do("[{ tap: Window_CW/mask }]");
        Assert.True(_play.Holds("reach Window_CW/ok"));

        _play.Do("[{ tap: Window_CW/ok }, { wait: 0.5 }]");

        Assert.Equal(gold + 1, GameDataManager.Gold);
        Assert.Equal("You got 1 gold.", UIRoot.Instance.m_FloatingText.Value);
        // The next form must undo what the rating changed: the text is centred again and the close
        // button is away.
        Box.ShowAdNotReady();
        Assert.Equal(Alignment.Center, box.m_CWContent.Alignment);
        Assert.False(_play.Holds("reach Window_CW/close"));
    }

    // With the period's videos used up, the free gold counts down to the next period and closes itself when it begins.
    [Fact]
    public void UsedUpVideosCountDownToTheNextPeriod()
    {
        // The seconds since the start are taken off, so that the server time and the running clock
        // added together give the present moment.
        GameDataManager.ServerTime = Velmora.SDK.Tools.Timestamp - (long)Time.RealSinceStart;
        GameDataManager.AdCount = GameDataManager.AdMaxCount;
        // Three seconds ahead keeps the countdown in single digits, which the text "00:00:0"
        // matches, and lets it run out within the five-second limit below.
        GameDataManager.AdRefenshTime = Velmora.SDK.Tools.Timestamp + 3;

        _play.Do("[{ tap: [Window_Common/purse, Window_Store/free-gold] }, { wait: Window_CW/=More in 00:00:0 }]");
        Assert.True(Box.isUpdateTime);

        _play.Do("[{ wait: not Window_CW, limit: 5 }]");
        // The end of the countdown closes the box but leaves the count of videos as it was.
        Assert.Equal(GameDataManager.AdMaxCount, GameDataManager.AdCount);
    }

    [Fact]
    public void TheTenthVideoStartsTheNextPeriodHalfADayOn()
    {
        GameDataManager.ServerTime = Velmora.SDK.Tools.Timestamp;
        // One short of the limit, so the single video watched below is the one that reaches it.
        GameDataManager.AdCount = GameDataManager.AdMaxCount - 1;
        // The old refresh time is only 100 seconds off, so a value above 43000 can only have been
        // set by the video.
        GameDataManager.AdRefenshTime = Velmora.SDK.Tools.Timestamp + 100;

        _play.Do("[{ tap: [Window_Common/purse, Window_Store/free-gold] }, { wait: 8 }]");

        Assert.Equal(GameDataManager.AdMaxCount, GameDataManager.AdCount);
        // Half a day is 43200 seconds; the lower bound allows up to 200 seconds to pass between
        // setting the time and reading it.
        Assert.InRange(GameDataManager.AdRefenshTime - Velmora.SDK.Tools.Timestamp, 43000, 43200);
    }

    // Gold given for a video or a rating is told to the analytics with its reason and its event.
    [Theory]
    [InlineData("Window_Store/free-gold", "激励广告送金币", 1, "看广告获得金币")]
    [InlineData("[Window_Store/appraise, Window_CW/yes]", "评价送金币", 2, "评价获得金币")]
    public void FreeGoldIsReportedWithItsReason(string taps, string reward, int reported, string reason)
    {
        GameDataManager.ServerTime = Velmora.SDK.Tools.Timestamp;
        // Takes the place of the running analytics before the first tap, so the reports of the
        // whole exchange are kept for the checks.
        var reports = new ReportsKept();
        PlatformServices.Current.Analytics = reports;

        // The taps go into the script as they stand, so a row can give one target or a bracketed
        // list of them.
        _play.Do($"[{{ tap: Window_Common/purse }}, {{ tap: {taps} }}, {{ wait: 8 }}]");

        Assert.Contains(new AnalyticsReport.GoldRewarded(reported, reason), reports.Kept);
        Assert.Contains(reports.Kept, told => told is AnalyticsReport.Event { Id: var id, Parameters: var said }
            && id == reward && (string)said["Get"] == reward);
        // Kind 1 is the video and kind 2 the rating: the two video events must be told for the
        // first and be absent for the second.
        Assert.Equal(reported == 1, reports.Kept.Any(told => told is AnalyticsReport.Event { Id: "Encourage_video_advertising_display" }));
        Assert.Equal(reported == 1, reports.Kept.Any(told => told is AnalyticsReport.Event { Id: "Free_gold" }));
    }

    [Theory]
    [InlineData("yes")]
    [InlineData("no")]
    public void EitherAnswerToTheCongratulationLeavesForTheBox(string answer)
    {
        Box.ShowCongratulation(() => _ran.Add("after"));
        Assert.True(_play.Holds("Window_CW/=Well done!"));

        _play.Do($"[{{ tap: Window_CW/{answer} }}, back-at-title]");

        // Yes and no both run the same callback, and exactly once.
        Assert.Equal(["after"], _ran);
    }

    [Fact]
    public void TheGameOverIsTheBoxsEndTipWhoseOkLeavesForTheBox()
    {
        // Called on the type and not through Box, since its OK is in another window,
        // Window_EndTip.
        Window_CW.ShowGameOver();

        _play.Do("[{ tap: Window_EndTip/ok }, back-at-title]");
    }

    /// <summary>
    /// Opens one form by the name used in the table. Forms that take an answer add their own name
    /// to the list on yes; the others are given no callback to record. An unknown name would only
    /// open the box, without a form's words.
    /// </summary>
    private void Open(string form)
    {
        var box = Box;
        switch (form)
        {
            case "skip":
                box.ShowSkipConfirm(4, () => _ran.Add(form));
                break;
            case "not-ready":
                box.ShowAdNotReady();
                break;
            case "delete-save":
                box.ShowDeleteSave(Window_Start.OpenWindow());
                break;
            case "delete-game-save":
                box.DeleteGameSave(() => _ran.Add(form), () => { });
                break;
            case "bird":
                box.ConfirmChooseBird(() => _ran.Add(form));
                break;
            case "quit":
                box.ShowBackToStartConfirm();
                break;
            case "prison":
                box.ShowPrisonBreak(() => _ran.Add(form));
                break;
        }
    }
}
