/*
 * Tests the HUD that lies over the levels: the countdown, the help and skip buttons, the way home
 * and the sound switch. Most tests enter the washroom and call the HUD's own methods to set up a
 * countdown or a skip, then let time pass or tap through script steps. A countdown has to be armed
 * by NeedTime before StartTimer has any effect, so the tests set that first, then call ShowTimer
 * with the seconds and the action for the end.
 */
using Game02;

namespace Velmora.Tests.SildrunGame;

public sealed class SildrunHudTests
{
    /// <summary>
    /// Dividing a hint's ID by this gives its level: 2001 / 1000 is 2, the washroom.
    /// </summary>
    private const int HintIdsPerLevel = 1000;
    private const int WashroomHints = 2;

    [Fact]
    public void TheCountdownStepsEachSecondTurnsRedAtAMinuteEndsOnceAndIsKeptAsItRuns()
    {
        using var play = SildrunPlay.InWashroom();
        var hud = SildrunPlay.Hud;
        var over = 0;
        hud.NeedTime = true;
        // Starting at 62 puts both sides of the colour change within two seconds: 61 is still all
        // white, while at 60 the figures turn red and the label stays white.
        hud.ShowTimer(62, () => over++);
        hud.StartTimer();

        play.Do("[{ wait: 1.1 }]");
        Assert.Equal("<color=white>Time：61</color>", hud.m_TimerText.Value);
        play.Do("[{ wait: 1 }]");
        Assert.Equal("<color=white>Time：</color><color=red>60</color>", hud.m_TimerText.Value);
        Assert.Equal(60, GameDataManager.Timer);

        // Both actions raise the same counter, so a total of 1 shows that the replaced one never
        // ran and the new one ran once, though the wait goes on past the end.
        hud.ShowTimer(2, () => over++);
        play.Do("[{ wait: 3.5 }]");
        Assert.Equal(1, over);
    }

    [Fact]
    public void HelpWithNothingToOfferLeavesTheCountdownRunning()
    {
        using var play = SildrunPlay.InWashroom();
        // With the washroom's hints gone, help has nothing to sell, so it must open no window and
        // leave the countdown alone.
        GameDataManager.tipData.tipConsume.RemoveAll(hint => hint.ID / HintIdsPerLevel == WashroomHints);
        var hud = SildrunPlay.Hud;
        hud.NeedTime = true;
        hud.ShowTimer(100, () => { });
        hud.StartTimer();

        play.Do("[{ tap: Window_Common/help }, { wait: 1.1 }]");

        Assert.True(hud.IsStartTimer);
        Assert.False(play.Holds("Window_Tips") || play.Holds("Window_AlreadyBuyTip"));
    }

    [Fact]
    public void ADisarmedCountdownNeitherStartsNorHides()
    {
        using var play = SildrunPlay.InWashroom();
        var hud = SildrunPlay.Hud;

        // NeedTime is left unset here, so StartTimer must neither run the countdown nor bring up
        // its picture.
        hud.StartTimer();
        hud.HideTimer();

        Assert.False(hud.IsStartTimer);
        Assert.False(hud.m_TimerImage.Node.ActiveSelf);
    }

    /// <summary>
    /// The price is 2: one gold is refused and kept, two are taken and the action runs.
    /// </summary>
    [Theory]
    [InlineData(1, false, 1)]
    [InlineData(2, true, 0)]
    public void ASkipIsPaidAtOnceOrRefusedWithoutTheGold(int gold, bool skipped, int left)
    {
        using var play = SildrunPlay.InWashroom();
        var ran = false;
        GameDataManager.Gold = gold;
        SildrunPlay.Hud.ShowSkipBtn(2, () => ran = true);

        play.Do("[{ tap: Window_Common/skip }]");

        Assert.Equal((skipped, left), (ran, GameDataManager.Gold));
        Assert.Equal(!skipped, play.Holds("Window_CW/=Not enough gold"));
    }

    [Fact]
    public void HomeKeepsAnArmedCountdownForTheNextEntryAndHidesIt()
    {
        using var play = SildrunPlay.InWashroom();
        var hud = SildrunPlay.Hud;
        hud.NeedTime = true;
        // Armed but not started, so the value kept on going home must be exactly 100.
        hud.ShowTimer(100, () => { });

        play.Do("[{ tap: [Window_Common/drawer/settings, Window_Common/drawer/go-home] }]");

        Assert.Equal((100, false), (GameDataManager.Timer, hud.NeedTime));
        Assert.True(play.Holds("Window_Start/play"));
    }

    /// <summary>Its pictures are not read ahead in a level, so the title opens under the cover while they are read.</summary>
    [Fact]
    public void TheTitleComesBackUnderTheCoverWhichThenClears()
    {
        using var play = SildrunPlay.InWashroom();
        // Waiting until the button can be reached lets the next tap be a quick one, so that the
        // capture catches the title's first frame.
        play.Do("[{ tap: Window_Common/drawer/settings }, { wait: reach Window_Common/drawer/go-home }]");
        play.Do("[{ tap: Window_Common/drawer/go-home, quick: true }]");
        using var renderer = new Renderer();
        renderer.Capture(play.Sitting.World);

        Assert.True(renderer.Prepare(), "the first frame of the title waits for no picture");
        // The extra 0.6 seconds give the cover time to fade to nothing.
        play.Do("[{ wait: reach Window_Start/play, limit: 2 }, { wait: 0.6 }]");
        Assert.Equal(0, UIRoot.Instance.m_LoadingBg.Alpha);
    }

    [Fact]
    public void TheSoundSwitchsLabelAndSlashFollowIt()
    {
        using var play = SildrunPlay.InWashroom();
        play.Do("[{ tap: Window_Common/drawer/settings }, { wait: reach Window_Common/drawer/open-settings }, { tap: Window_Common/drawer/open-settings }]");

        // The sound is on at first, so this tap turns it off and the next turns it on again.
        play.Do("[{ tap: Window_Setting/sound-track }]");
        Assert.Equal((false, true), (GameDataManager.IsOpenSound, play.Holds("Window_Setting/state/=OFF")));
        Assert.True(play.Holds("Window_Setting/sound-track/mute"));

        play.Do("[{ tap: Window_Setting/sound-track }]");
        Assert.Equal((true, true), (GameDataManager.IsOpenSound, play.Holds("Window_Setting/state/=ON")));
    }
}
