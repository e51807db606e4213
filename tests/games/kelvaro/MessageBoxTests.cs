/*
 * Checks the message box Window_CW, the dialogue window Window_Chat and the prize wheel of the
 * HUD. Each test plays its own game to the "scroll" beat, opens a window by a direct call or a
 * tap, and then reads its fields or the stored data. Windows and stores come from static
 * accessors, so they are fetched only once the play has started.
 */
using kelvaro;

namespace Velmora.Tests.KelvaroGame;

/// <summary>The message box, a scroll that unrolls and rolls up again before its answer is carried out.</summary>
public sealed class MessageBoxTests
{
    [Fact]
    public void AnAnswerRunsOnceTheScrollHasRolledUpAndASecondTapMeanwhileIsSwallowed()
    {
        using var play = new TestPlay("kelvaro").Start().Play("scroll");
        var answers = 0;
        var box = Window_CW.OpenWindow();
        box.ShowInfo("Go on?", "Yes|No", () => answers++);
        play.Do("[{ wait: 0.3 }]");
        // The gap between the two scroll ends after 0.3 seconds of unrolling is the width that the
        // next reading must fall below.
        var open = box.m_ScroolRight.AnchoredPosition.X - box.m_ScroolLeft.AnchoredPosition.X;

        // Both taps land before the scroll has rolled up, so at this point the count is still 0
        // and the box still counts as open.
        play.Do("[{ tap: Window_CW/yes, quick: true }, { tap: Window_CW/yes, quick: true }]");
        Assert.Equal((0, true), (answers, box.IsOpen));
        Assert.True(box.m_ScroolRight.AnchoredPosition.X - box.m_ScroolLeft.AnchoredPosition.X < open);

        // Once the scroll is shut the count is 1 and not 2, so the second tap was dropped rather
        // than queued.
        play.Do("[{ wait: 0.3 }]");
        Assert.Equal((1, false), (answers, box.IsOpen));
    }

    [Fact]
    public void TheTitleRibbonStandsOnlyUnderATitle()
    {
        using var play = new TestPlay("kelvaro").Start().Play("scroll");
        var box = Window_CW.OpenWindow();
        box.ShowGoldNotEnough();
        Assert.False(box.m_TitleBar!.ActiveSelf);

        box = Window_CW.OpenWindow();
        box.ShowRewardGold(1);
        Assert.True(box.m_TitleBar!.ActiveSelf);
    }

    [Fact]
    public void TheChangeNoticesButtonsSpeakThePlayersLanguageAndInChineseHaveItBeside()
    {
        using var play = new TestPlay("kelvaro").Start().Play("scroll");
        var box = Window_CW.OpenWindow();
        box.ShowChange2();
        Assert.Equal("Close", box.m_CWOKText.Value);

        GameManager.Instance.BackToStart();
        play.Do("[{ wait: 1 }]");
        box = Window_CW.OpenWindow();
        box.ShowChange2();
        Assert.Equal("关闭 Close", box.m_CWOKText.Value);

        box = Window_CW.OpenWindow();
        box.ShowChange();
        Assert.Equal(("不在显示 Do not show again", "关闭 Close"), (box.m_CWYesText.Value, box.m_CWNoText.Value));
    }

    [Fact]
    public void ASeenParagraphDoesNotStartAgainEvenUnsaved()
    {
        using var play = new TestPlay("kelvaro").Start().Play("scroll");
        // The refusal below proves something only if paragraph 2 is already marked as watched,
        // which playing to the scroll has done.
        Assert.True(GameDataManager.Instance.GetOpreationData("WatchChat2"));

        Assert.False(Window_Chat.StartChat("2", save: false));
        Assert.False(Window_Chat.FindWindow()!.IsOpen);
    }

    [Fact]
    public void AParagraphIsKeptAsWatchedAsItClosesNotTheOneThatItsEndStarts()
    {
        using var play = new TestPlay("kelvaro").Start().Play("scroll");
        var store = GameDataManager.Instance;
        // The callback replaces paragraph 30 with 31 as 30 ends, so the watched mark has to go to
        // the id that was closing, not to the one m_ParagraphId holds afterwards.
        Assert.True(Window_Chat.StartChat("30", save: true, () => Window_Chat.StartChat("31", save: true)));
        var chat = Window_Chat.FindWindow()!;
        // The cap of 40 taps makes a dialogue that never moves on fail below instead of looping
        // for ever.
        for (var tap = 0; tap < 40 && chat.m_ParagraphId == "30"; tap++)
        {
            play.Do("[{ tap: Window_Chat/advance }]");
        }

        Assert.Equal("31", chat.m_ParagraphId);
        Assert.True(chat.IsOpen);
        Assert.True(store.GetOpreationData("WatchChat30"));
        Assert.False(store.GetOpreationData("WatchChat31"));
    }

    [Fact]
    public void TheWheelOfTheHudPaysJadeAndSaysSoOnItsFirstSpin()
    {
        using var play = new TestPlay("kelvaro").Start().Play("scroll");
        var before = GameDataManager.GoldCount;
        play.Do("[{ tap: Window_Common/lucky }, { tap: [Window_Lucky/video, Window_Lucky/spin] }, { wait: reach Window_Lucky/close }]");

        // The prize is read as the change in jade, so the caption can be checked whatever amount
        // was won.
        var won = GameDataManager.GoldCount - before;
        Assert.True(won > 0);
        Assert.True(play.Holds($"=获得{won}碧玉"));
    }
}
