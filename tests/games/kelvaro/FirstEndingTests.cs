/*
 * Follows the first ending from the yard after the fox through the dawn chapter and the verse to
 * the second playthrough. Each test starts with KelvaroPlay.AfterTheFox, at step 96, and checks a
 * different stretch: buying the hint, the order of the windows, and the way over the title into
 * chapter 6. The tests share no play, so each one has to talk and tap its own way forward.
 */
using kelvaro;

namespace Velmora.Tests.KelvaroGame;

/// <summary>From the fox's cure to the second playthrough: the stele's hint, the verse and the step it marks.</summary>
public sealed class FirstEndingTests
{
    private const int SteleStep = 96;
    private const int WainStep = 97;

    private static GameDataManager Store => GameDataManager.Instance;

    [Fact]
    public void BackFromTheFoxTheHintWindowSellsAndShowsTheStelesHint()
    {
        using var play = KelvaroPlay.AfterTheFox();
        Assert.Equal(SteleStep, Store.StepNow);
        // Tip 95 is unlocked beforehand, so the single jade goes to tip 96 and the count ends at
        // 0.
        Store.SavePurchaseInfo("UnLockTip95");
        GameDataManager.GoldCount = 1;

        play.Do("[{ tap: hint-button }, { wait: '@Tip95' }, { tap: Window_Tips/hint-buy }, { wait: '@Tip96' }]");
        Assert.Equal((true, 0), (Window_Tips.IsUnlocked(SteleStep), GameDataManager.GoldCount));
    }

    [Fact]
    public void TheDawnChaptersCardCoversTheBagThatTheMemoryOpenedAgain()
    {
        using var play = KelvaroPlay.AfterTheFox();
        var common = Window_Common.GetWindow();

        // As the fox's memory ends, it opens the first bag again, over the HUD.
        Window_Bag.OpenWindow();
        play.Do("[chat, { tap: fight }]");
        // Waits in steps of 0.1 seconds, at most 50 of them, for the title card; the assertion
        // after the loop tells a card that came from a wait that ran out.
        for (var wait = 0; wait < 50 && !common.m_TitleImage.Enabled; wait++)
        {
            play.Do("[{ wait: 0.1 }]");
        }

        Assert.True(common.m_TitleImage.Enabled);
        Assert.True(Window_Bag.GetWindow().Node.ActiveInHierarchy);
        // Among siblings the later one is drawn on top. The bag must be active for this to mean
        // anything, hence the check before it.
        Assert.True(common.Node.SiblingIndex > Window_Bag.GetWindow().Node.SiblingIndex);
    }

    [Fact]
    public void TheVerseShowsAloneAndItsTapFadesIntoTheTitleMarksTheStelesStepAndBringsTheHudBack()
    {
        using var play = KelvaroPlay.AfterTheFox();
        play.Do("""
            [chat, { tap: fight },
             { until: reach end-tap, most: 400, do: [{ if: reach Window_Chat/advance, do: [talk] }, { wait: 0.5 }] }]
            """);
        Assert.False(play.Holds("reach hint-button"));
        Assert.False(play.Holds("reach Window_Bag/@M1Pen"));

        // Catches the fade midway: the title is already open while the loading picture is still
        // partly opaque, and half a second later it must be fully clear.
        play.Do("[{ tap: end-tap, quick: true }, { wait: 1.25 }]");
        Assert.NotNull(WindowManager.Instance.FindWindow<Window_Start>(WindowName.Window_Start));
        Assert.InRange(UIRoot.Instance.m_LoadingBg.Color.A, 0.2f, 0.8f);
        play.Do("[{ wait: 0.5 }]");
        Assert.Equal(0, UIRoot.Instance.m_LoadingBg.Color.A);

        play.Do("""
            [{ wait: reach Window_CW/ok, limit: 10 }, gallery-tour, play-on,
             { wait: reach Window_CW/ok, limit: 10 }, { tap: Window_CW/ok }]
            """);
        // The step has moved from 96 to 97, so the verse's tap marked the stele's step on the way
        // to the second playthrough.
        Assert.Equal((6, WainStep), (Store.ChapterIndex, Store.StepNow));
        Assert.True(play.Holds("reach hint-button"));
        Assert.True(play.Holds("reach Window_Bag/@M1Pen"));
    }
}
