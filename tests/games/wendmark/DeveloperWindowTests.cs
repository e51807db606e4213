/*
 * The constructor plays the arrival and brings up the title, so every test begins with the hidden
 * area within reach. The first test opens the window by tapping that area and the second by the
 * launcher's debug panel; the others go through Press, which opens it directly and taps one
 * button. The results are then read from GameDataManager's stored flags and scene numbers, or from
 * the windows on screen.
 */
using Wendmark;

namespace Velmora.Tests.Wendmark;

/// <summary>The developer's window, opened by the title's hidden area, and its presets pressed by pointer.</summary>
public sealed class DeveloperWindowTests : IDisposable
{
    private const string Area = "OBK_GameManager/Window_Start/test-area";

    private readonly TestPlay _play = new TestPlay("wendmark").Start();

    /// <summary>
    /// The test framework builds a new instance for each test, so no preset's flags carry over
    /// through this object. The wait matters because the title's area must be reachable before a
    /// test taps it.
    /// </summary>
    public DeveloperWindowTests()
    {
        _play.Play("arrival");
        GameManager.Instance.ShowStartWindow(() => true);
        _play.Do("[{ wait: reach " + Area + " }]");
    }

    public void Dispose() => _play.Dispose();

    [Fact]
    public void TheHiddenAreaOpensTheWindowOnTheTapAfterItsHundredth()
    {
        // A hundred taps must leave the window shut and the next one opens it, which is why
        // DeveloperPresets taps 101 times. The count is back at 0 afterwards, so opening it again
        // takes the full number.
        _play.Do($"[{{ tap: {Area}, times: 100, quick: true }}]");
        Assert.False(_play.Holds("WindowTest"));

        _play.Do($"[{{ tap: {Area} }}]");

        Assert.True(_play.Holds("reach WindowTest/part-1"));
        Assert.Equal(0, Window_Start.FindWindow()!.count);
    }

    [Fact]
    public void TheLaunchersDebugPanelOffersTheWindowWhileTheGameRuns()
    {
        // The panel gets its game buttons from the action passed here, so it must be set before
        // the script looks for one.
        V_SDK.VelmoraDebugPanel.ShowVelmoraDebugPanel().SetInitAction(Game.DebugPanel.Init);
        _play.Do("[{ tap: BtnGroup/Wendmark调试 }, { tap: Btn_Close }]");
        Assert.True(_play.Holds("reach WindowTest/part-1"));

        _play.Do("[{ tap: WindowTest/part-4-3 }]");
        Assert.Equal((int)MissionName.WMLivingRoom, GameDataManager.LastMission);
    }

    [Theory]
    [InlineData("part-4-3", false)]
    [InlineData("part-5-1", true)]
    public void OnlyTheFifthChaptersPresetsHaveTheFourthsLastPartCleared(string button, bool cleared)
    {
        Press(button);

        // Both presets leave P4_2over set, so P4_3over is the flag that tells them apart: false
        // for part-4-3, true for part-5-1.
        Assert.Equal(cleared, GameDataManager.GetSetttingData("P4_3over", false));
        Assert.True(GameDataManager.GetSetttingData("P4_2over", false));
    }

    [Fact]
    public void TheLastPartLeavesTheSecondHeroActive()
    {
        Press("part-10-2");

        // The tuple reads hero, first hero's scene, second hero's scene: hero 1 is the second, and
        // each hero keeps a scene of their own.
        Assert.Equal((1, 82, 85), (GameDataManager.RoleSwitching, GameDataManager.LastMission, GameDataManager.LastHQYMission));
        Assert.True(GameDataManager.GetSetttingData("P9over", false));
        Assert.False(_play.Holds("WindowTest"));
    }

    [Fact]
    public void ClearingTheFirstChapterLeavesTheRunAtTheEndPage()
    {
        Press("cleared-1");

        Assert.Equal((0, 15), (GameDataManager.RoleSwitching, GameDataManager.LastMission));
        Assert.False(GameDataManager.GetSetttingData("P1Over", false));
    }

    // Only the last button stores the end of the game, which opens the last chapter for review.
    [Fact]
    public void ClearingEveryChapterFinishesTheGame()
    {
        Press("cleared-10");
        // With the last chapter's end not stored, the unlocked chapter is 9; after cleared-all it
        // is 10.
        Assert.False(GameDataManager.IsOverForChapter("P10_P2Over"));
        Assert.Equal(9, MissionManager.GetUnLockChapter());

        Press("cleared-all");
        Assert.True(GameDataManager.IsOverForChapter("P10_P2Over"));
        Assert.Equal((0, 15, 10), (GameDataManager.RoleSwitching, GameDataManager.LastMission, MissionManager.GetUnLockChapter()));
    }

    // Over the title, whose own settings hide the way home, the window's settings show it.
    [Fact]
    public void TheWindowsSettingsShowTheWayHome()
    {
        _play.Do("[{ tap: OBK_GameManager/Window_Start/settings }]");
        Assert.False(_play.Holds("reach Window_Setting/way-home/home"));
        _play.Do("[{ tap: Window_Setting/close }]");

        Press("settings");

        Assert.True(_play.Holds("reach Window_Setting/way-home/home"));
    }

    [Fact]
    public void TheConsoleButtonPausesTheGameUnderTheLogWhichClearsClosesAndComesBack()
    {
        Press("console");
        Assert.True(_play.Holds("Window_Pause"));
        Assert.True(_play.Holds("reach LogToScreen/console/close"));
        var log = GameManager.Instance.Node.GetComponentInChildren<LogToScreen>()!;
        Journal.Info("the console lists this");
        // The short wait lets the console take in the new line before its text is read.
        _play.Do("[{ wait: 0.1 }]");
        Assert.Contains("the console lists this", log.m_Lines.Value);

        _play.Do("[{ tap: LogToScreen/console/clear }, { tap: LogToScreen/console/close }]");
        Assert.Equal("", log.m_Lines.Value);
        Assert.False(_play.Holds("LogToScreen/console"));

        // The same component must come back, so closing the console may hide it but must not
        // replace it.
        LogToScreen.Show();
        Assert.Same(log, GameManager.Instance.Node.GetComponentInChildren<LogToScreen>());
        Assert.True(_play.Holds("reach LogToScreen/console/collapse"));
    }

    /// <summary>
    /// Opens the window without the 101 taps, so a test of a preset does not depend on the hidden
    /// area.
    /// </summary>
    private void Press(string button)
    {
        WindowTest.OpenWindow();
        _play.Do($"[{{ tap: WindowTest/{button} }}]");
    }
}
