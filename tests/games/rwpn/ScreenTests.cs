/*
 * Checks what the player sees on top of the rooms: shields behind views, texts that fit their
 * boxes, the chat, the flash before a panel, and the windows that ask for gold, a rating or a
 * confirmation. The tests run in a live play from RwpnPlay, call the game's singletons directly to
 * bring up a window, and answer it with scripted taps. Text fitting is measured by Overflowing,
 * which writes each text into the real box.
 */
using System.Text.RegularExpressions;
using RWPN;
using Velmora.Kit.Rooms;

namespace Velmora.Tests.Rwpn;

public sealed partial class ScreenTests
{
    [Fact]
    public void EveryPopAndPanelShieldsItsRoom()
    {
        using var play = RwpnPlay.InRoom(1);

        Assert.All(Enum.GetValues<MissionName>(), name =>
        {
            var views = MissionManager.Instance.OpenMission(name).Node.Subtree()
                .Where(node => node.GetComponent<PopBase>() != null || node.GetComponent<PanelBase>() != null)
                .ToList();
            // Without this a mission in which no view was found would pass the shield check below.
            Assert.NotEmpty(views);
            // GapIn gives a description or null. OfType drops the nulls, so a failure lists the
            // gaps themselves.
            Assert.Empty(views.Select(Shield.GapIn).OfType<string>().ToList());
        });
    }

    [Fact]
    public void EveryRemarkLineAndHintFitsItsBox()
    {
        using var play = RwpnPlay.InRoom(1);
        var remarks = GameManager.Instance.LoadTable<Velmora.Kit.LanguageData>("LanguageText")!.languageText
            .Where(row => RemarkId().IsMatch(row.ID))
            .Select(row => row.Ch);
        var hints = Enumerable.Range(1, 10).SelectMany(TipManager.Instance.GetNowMissionAllTipsInfo)
            .Select(hint => TipManager.Instance.GetTipWord(hint.ID));
        var lines = GameManager.Instance.LoadTable<ChatsData>("ChatsText")!.chatsText.Select(line => line.Ch);

        Assert.Empty(Overflowing(UIRoot.Instance.m_TopText, remarks));
        Assert.Empty(Overflowing(MissionManager.Instance.m_MissionNow!.m_Chat.m_ContentText, lines));
        Assert.Empty(Overflowing(Window_AlreadyBuyTip.OpenWindow().m_TipText, hints));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AnUnknownParagraphFinishesAtOnceAndDoesNotReplayTheLast(bool isOneRunning)
    {
        using var play = RwpnPlay.InRoom(1);
        // The unknown paragraph is reported as an error, which would otherwise fail the play. The
        // error is asserted at the end instead.
        play.Sitting.FailsOnErrors = false;
        var finished = 0;
        if (isOneRunning)
        {
            // With a paragraph already running, the unknown one must neither leave its window open
            // nor play it again.
            RoomSteps.Say("C1002");
        }

        RoomSteps.Say("C0000", () => finished++);

        Assert.Equal(1, finished);
        Assert.False(play.Holds("Window_Chat"));
        Assert.Contains("C0000", $"{Assert.Single(play.Sitting.Errors)}");
    }

    [Fact]
    public void APanelShowsAtTheDarkestPointOfItsFlashAndNothingIsTappedMeanwhile()
    {
        // The quick tap does not wait for the flash to end, so both checks below fall inside it:
        // the panel is not up yet and the room behind no longer takes taps.
        using var play = RwpnPlay.InRoom(5).Do("[{ tap: niche, quick: true }]");
        Assert.False(play.Holds("niche-panel"));
        Assert.False(play.Holds("reach door"));

        play.Do("[{ wait: 0.3 }]");

        Assert.True(play.Holds("reach niche-panel/compass"));
    }

    /// <summary>
    /// The price is 3. With 2 gold an agreement buys nothing, with 3 a refusal costs nothing, and
    /// only 3 and an agreement take the gold and run the action.
    /// </summary>
    [Theory]
    [InlineData(2, "agree", 2, false)]
    [InlineData(3, "decline", 3, false)]
    [InlineData(3, "agree", 0, true)]
    public void GoldIsTakenOnlyForWhatIsAgreedAndAffordable(int gold, string answer, int left, bool runs)
    {
        using var play = RwpnPlay.InRoom(1);
        GameDataManager.Gold = gold;
        var ran = false;
        Window_CW.OpenWindow().ShowUseGoldConfirm(3, () => ran = true);

        play.Do($"[{{ tap: Window_CW/{answer} }}]");

        // The gold is read from the bag's text, so the display has to follow the stored amount.
        Assert.Equal(($"{left}", runs), (RoomSteps.Bag.mGoldText.Value, ran));
    }

    [Fact]
    public void ARatingPaysAndIsRemembered()
    {
        using var play = RwpnPlay.InRoom(1);
        // Starting from zero makes the 2 in the store the reward alone.
        GameDataManager.Gold = 0;
        WindowManager.Instance.OpenWindow<Window_Store>(WindowName.Window_Store).Btn_Appraise();

        play.Do("[{ tap: Window_CW/agree }, { wait: Window_Store/=2 }, { wait: floating/=You received 2 }]");
        play.Restart().Start();

        Assert.True(GameDataManager.IsAppraise);
    }

    private static List<string> Overflowing(Text box, IEnumerable<string> texts) =>
        texts.Where(text =>
        {
            // The box keeps the last text written into it, so it is of no use for other checks
            // afterwards.
            box.Value = text;
            return box.Overflows;
        }).ToList();

    // A top remark ("T1013") or the words on a picked item ("7TorchOff").
    [GeneratedRegex(@"^(T\d+|\d+[A-Z]\w*)$")]
    private static partial Regex RemarkId();

    [Fact]
    public void AnAnswerInTheConfirmBoxDoesNotLingerForTheNextQuestion()
    {
        using var play = RwpnPlay.InRoom(1);
        UIRoot.Instance.Btn_ShowCloseConfirm();
        play.Do("[{ tap: confirm/decline }]");
        UIRoot.Instance.ShowConnectionFailed();
        play.Do("[{ tap: confirm/ok }]");
        UIRoot.Instance.ShowADConfirm();
        play.Do("[{ tap: confirm/agree }]");
        Assert.True(MissionManager.Instance.m_MissionNow!.m_IsWatchAd);

        // A decline, an ok and an agree have been given by now. This last decline has to act for
        // its own question, which leaves the room, and not repeat an earlier answer.
        UIRoot.Instance.ShowCongratulation();
        play.Do("[{ tap: confirm/decline }]");

        Assert.False(play.Holds("Mission1"));
    }
}
