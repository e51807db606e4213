/*
 * Opens windows over the entrance scene and answers them by pointer. The field initialiser starts
 * the game and the constructor plays "arrival", so each test begins at the inlet with a fresh
 * play. A test opens its window through WindowManager, the window's own static method, a tap or
 * OpenList, then runs a short script with Do. Holds tells whether a node or text is on screen, and
 * with "reach" whether the pointer can get to it; GameDataManager shows what was paid or stored.
 */
using Velmora.Kit;
using Wendmark;

namespace Velmora.Tests.Wendmark;

/// <summary>The windows that no scene opens, opened over the entrance and answered by pointer.</summary>
public sealed class QuietWindowTests : IDisposable
{
    private readonly TestPlay _play = new TestPlay("wendmark").Start();

    public QuietWindowTests() => _play.Play("arrival");

    public void Dispose() => _play.Dispose();

    [Fact]
    public void ThePauseCoverFillsTheScreenAndClosesByItsButton()
    {
        var pause = WindowManager.Instance.OpenWindow<Window_Pause>(WindowName.Window_Pause);
        Assert.Equal(UIRoot.Instance.m_FullScreenSize, pause.m_BgTrans.Size);
        Assert.True(_play.Holds("Window_Pause/=Paused"));

        _play.Do("[{ tap: Window_Pause/close }]");

        Assert.False(pause.Node.ActiveSelf);
        // Closing the cover must leave the player in the mission that was running beneath it.
        Assert.Equal(MissionName.WMInlet, MissionManager.Instance.m_MissionNow?.m_MissionName);
    }

    [Theory]
    [InlineData("rate")]
    [InlineData("cancel")]
    public void EitherAnswerToTheRatingPromptLeavesForTheBox(string answer)
    {
        WindowManager.Instance.OpenWindow<Window_Aprise>(WindowName.Window_Aprise);
        Assert.True(_play.Holds("Window_Aprise/=A rating helps"));

        _play.Do($"[{{ tap: Window_Aprise/{answer} }}, back-at-title]");
    }

    // The purse on the list opens the gold panel in the list's place.
    [Fact]
    public void TheHintListsPurseOpensTheGoldPanel()
    {
        OpenList();

        _play.Do("[{ tap: Window_Tips/wallet }]");

        Assert.True(_play.Holds("Window_Store"));
        Assert.False(_play.Holds("Window_Tips"));
    }

    [Fact]
    public void TheHintListSellsEachHintOnceAndRefusesWithoutGold()
    {
        var gold = GameDataManager.Gold;
        // A hint costs 2, so this range lets the player buy one and leaves 0 or 1, too little for
        // a second.
        Assert.InRange(gold, 2, 3);
        OpenList();

        _play.Do("[{ tap: [cards/card#1, Window_CW/yes] }, { wait: view/@Level1Tip0 }, { tap: view/close }]");
        _play.Do("[{ tap: cards/card#2 }, { wait: Window_CW/=Not enough }, { tap: Window_CW/ok }]");
        // The hint already bought opens straight away with no question asked, and the total spent
        // below is still 2.
        _play.Do("[{ tap: cards/card#1 }, { wait: view/@Level1Tip0 }]");

        // The picture keeps its shape, and its view starts at its top.
        var picture = TipsPicture();
        Assert.Equal(picture.Sprite!.Size.X / picture.Sprite.Size.Y, picture.GetComponent<AspectFitter>()!.AspectRatio, 0.001f);
        Assert.Equal(Vector2.Zero, picture.Node.AnchoredPosition);
        Assert.Equal(gold - 2, GameDataManager.Gold);
        Assert.True(GameDataManager.GetSetttingData("Level1Tip0", false));
        Assert.False(GameDataManager.GetSetttingData("Level1Tip1", false));
    }

    [Fact]
    public void TheHowToPlayBadgeOpensThePuzzlesText()
    {
        // The badge is out of reach until a puzzle hands the window the id of its text.
        Assert.False(_play.Holds("reach Window_Common/how-to-play"));
        Window_Common.FindWindow()!.ShowGamesArePlayed("2150");

        _play.Do("[{ tap: Window_Common/how-to-play }, { wait: Window_GamesPlayed/=Drag the plane }, { tap: Window_GamesPlayed/close }]");

        Assert.False(_play.Holds("Window_GamesPlayed"));
    }

    [Fact]
    public void TheOtherGamesAdvertClosesByItsButton()
    {
        Window_MoreGame.OpenWindow();
        Assert.True(_play.Holds("Window_MoreGame/=the maker's other games"));

        _play.Do("[{ tap: Window_MoreGame/poster }, { tap: Window_MoreGame/close }]");

        Assert.False(_play.Holds("Window_MoreGame"));
        Assert.Equal(MissionName.WMInlet, MissionManager.Instance.m_MissionNow?.m_MissionName);
    }

    [Fact]
    public void ThePurseOpensTheGoldPanelWhichPaysForARatingAndAVideo()
    {
        var gold = GameDataManager.Gold;
        // Taken before any gold is gained, because the gain message enlarges the shared floating
        // text to 50 and the next ordinary message has to restore this size.
        var templateSize = UIRoot.Instance.m_FloatingText.FontSize;

        _play.Do("[{ tap: Window_Common/purse }, { wait: Window_Store/=Gold }, { tap: [Window_Store/appraise, Window_CW/yes] }, { wait: 1 }]");
        Assert.Equal(gold + 2, GameDataManager.Gold);
        Assert.True(GameDataManager.IsAppraise);
        // The panel's own purse must show the new sum while it stays open.
        Assert.True(_play.Holds($"Window_Store/purse/={gold + 2}"));

        _play.Do("[{ tap: Window_Store/free-gold }, { wait: 8 }]");
        // The rating paid 2 and the video 1, hence 3 above the start.
        Assert.Equal(gold + 3, GameDataManager.Gold);
        Assert.Equal(1, GameDataManager.AdCount);
        Assert.Equal((50f, "You got 1 gold."), (UIRoot.Instance.m_FloatingText.FontSize, UIRoot.Instance.m_FloatingText.Value));

        UIRoot.Instance.ShowFloatingTextId("108", restart: true);
        Assert.Equal(templateSize, UIRoot.Instance.m_FloatingText.FontSize);
    }

    [Fact]
    public void TooLittleGoldLeadsToTheGoldPanel()
    {
        // The price is one more than the player holds, so the purchase callback must not run.
        Window_CW.OpenWindow().ShowUseGoldConfirm(GameDataManager.Gold + 1, () => Assert.Fail("bought without the gold"));

        _play.Do("[{ wait: Window_CW/=Not enough }, { tap: Window_CW/ok }, { wait: reach Window_Store/close }, { tap: Window_Store/close }]");

        Assert.False(_play.Holds("Window_Store"));
    }

    [Fact]
    public void TheCreditsRollForThirteenSecondsBeforeTheyCanBeClosed()
    {
        var end = Window_End.OpenWindow();
        end.OpenTyep(0);
        Assert.True(_play.Holds("Window_End/=The fair is dark again"));

        // At 12.5 s the roll is still short of its end at 640 and has no close button; the script
        // below allows one more second for both.
        _play.Sitting.Hand.Wait(12.5f);
        Assert.False(_play.Holds("Window_End/close"));
        Assert.InRange(end.m_Content.AnchoredPosition.Y, 560, 640);

        _play.Do("[{ wait: reach Window_End/close, limit: 1 }]");
        Assert.Equal(640, end.m_Content.AnchoredPosition.Y);
        Assert.True(_play.Holds("Window_End/=Thank you for playing"));
        _play.Do("[{ tap: Window_End/close }]");
        Assert.False(end.Node.ActiveSelf);
    }

    /// <summary>
    /// Types 1 and 2 skip the roll: the content is at its resting height as soon as OpenTyep
    /// returns.
    /// </summary>
    [Theory]
    [InlineData(1, 640)]
    [InlineData(2, 1280)]
    public void CreditsOpenedLaterStandStillWithTheirCloseButton(int type, float at)
    {
        var end = Window_End.OpenWindow();
        end.OpenTyep(type);

        Assert.Equal(new Vector2(0, at), end.m_Content.AnchoredPosition);
        Assert.True(_play.Holds("reach Window_End/close"));
    }

    [Fact]
    public void TheLuckyWheelSpinsAVideoArmedDrawAndPaysItsPrize()
    {
        Assert.Equal(GameDataManager.BaseLuckyCount, GameDataManager.LuckyCount);
        // With one draw left, a single spin is enough to reach the "No draws left" state.
        GameDataManager.LuckyCount = 1;
        var gold = GameDataManager.Gold;

        var wheel = Window_Lucky.OpenWindow(2);
        Assert.True(_play.Holds("Window_Lucky/=Draws left today: 1"));
        Assert.True(_play.Holds("Window_Lucky/=Watch a video"));
        // The video has to come first, since it arms the spin; while the wheel turns, the close
        // button is out of reach.
        _play.Do("[{ tap: [Window_Lucky/video, Window_Lucky/spin] }]");
        Assert.False(_play.Holds("reach Window_Lucky/close"));

        _play.Do("[{ wait: Window_Lucky/=No draws left }]");
        // The prize is known only once the wheel has stopped, so it is read after the wait and not
        // when the window opens.
        Assert.Equal(gold + wheel.m_Spin.Prize!.Gold, GameDataManager.Gold);
        Assert.Equal(50, UIRoot.Instance.m_FloatingText.FontSize);
        Assert.Equal(0, GameDataManager.LuckyCount);
        Assert.False(_play.Holds("reach Window_Lucky/video"));

        // Storing a day long past makes today count as a new one, and the open window must offer
        // the video again without being reopened.
        GameDataManager.SaveSetting("DayTime", "2001#1#1");
        _play.Do("[{ wait: reach Window_Lucky/video, limit: 3 }, { tap: Window_Lucky/close }]");
        Assert.False(_play.Holds("Window_Lucky"));
    }

    [Theory]
    [InlineData(1, "jade")]
    [InlineData(2, "gold")]
    public void TheWheelsPrizesAreWordedByItsType(int type, string word)
    {
        // Opened first as type 1, so the second opening must reword labels that are already filled
        // in; for type 2 they go from "jade" to "gold".
        Window_Lucky.OpenWindow(1);
        var wheel = Window_Lucky.OpenWindow(type);

        Assert.All(wheel.m_LuckyText, label => Assert.Equal(word, label.Value));
    }

    [Theory]
    [InlineData("download", true)]
    [InlineData("cancel", false)]
    public void TheMobileDataQuestionDownloadsOnlyOnYes(string answer, bool downloads)
    {
        var asked = false;
        // The callback stands in for the download, so asked records whether the player's answer
        // would have started it.
        Window_DownTip.OpenWindow("47", () => asked = true);
        Assert.True(_play.Holds("Window_DownTip/=47 MB of mobile data"));

        _play.Do($"[{{ tap: Window_DownTip/{answer} }}]");

        Assert.Equal(downloads, asked);
        Assert.False(_play.Holds("Window_DownTip"));
    }

    /// <summary>
    /// Works only while the list is open, since it searches the live screen for it.
    /// </summary>
    private static Image TipsPicture() =>
        UIRoot.Instance.Node.GetComponentInChildren<Window_Tips>()!.m_TipPic;

    /// <summary>
    /// Builds the list from its template on the middle window layer, without WindowManager. Init
    /// comes before Open and names it Window_AlreadyBuyTip, while the tests' scripts still find it
    /// as Window_Tips.
    /// </summary>
    private static void OpenList()
    {
        var layer = UIRoot.Instance.m_WindowPanels[(int)Depth.Mid];
        var list = AssetBundleManager.LoadTemplate(nameof(Window_Tips)).Instantiate<Window_Tips>(layer);
        list.Init(WindowName.Window_AlreadyBuyTip);
        list.Open();
    }
}
