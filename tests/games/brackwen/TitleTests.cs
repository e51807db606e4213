/*
 * Shows the title window over a running third level by calling ShowStartWindow, then works its
 * buttons by pointer. One test starts the story again and checks what is wiped and what is kept.
 * The other two open the log console from the title, which takes a tap on start first, and check
 * its lines, its dragging and its collapse mark.
 */
using Scrpts.Game01;

namespace Velmora.Tests.BrackwenGame;

/// <summary>The title that the village shows as the box's front end, which a card never leads to.</summary>
public sealed class TitleTests : IDisposable
{
    private readonly TestPlay _play = BrackwenPlay.At(MissionName.Mission3, "M2Board", "M3Match");

    public void Dispose() => _play.Dispose();

    [Fact]
    public void StartingAgainForgetsTheStoryButKeepsTheSoundAndGoldAndBeginsOnTheRoad()
    {
        // Gold and sound are read before the new start, as they are compared with the values after
        // it.
        var gold = GameDataManager.Gold;
        var sound = GameDataManager.IsOpenSound;
        GameManager.Instance.ShowStartWindow(() => true);
        // Gives the settings a story key to forget; gold and sound must outlive the same wipe.
        GameDataManager.SaveSetting("Mission1Finish", "1");

        _play.Do("[{ tap: Window_Start/start-again }]");

        Assert.Equal(0, GameDataManager.LastMission);
        Assert.Empty(GameDataManager.m_BagData);
        Assert.False(GameDataManager.GetOpreationData("BreakM1Fence"));
        Assert.False(GameDataManager.GetSetttingData("Mission1Finish", false));
        Assert.Equal((gold, sound), (GameDataManager.Gold, GameDataManager.IsOpenSound));
        Assert.False(_play.Holds("Window_Start"));
        Assert.True(_play.Holds("Mission1"));
        Assert.False(_play.Holds("Mission3"));
    }

    [Fact]
    public void TheTitlesConsoleListsTheLogAndItsSoundSwitchFlips()
    {
        GameManager.Instance.ShowStartWindow(() => false);
        var sound = GameDataManager.IsOpenSound;

        _play.Do("[{ tap: Window_Start/start }, { tap: Window_Start/console }]");
        // Logged while the console is open, so the wait below passes only if a new line appears in
        // it without reopening.
        Journal.Warning("odd");
        _play.Do("[{ wait: LogToScreen/=odd }, { tap: LogToScreen/close }, { tap: Window_Start/sound-* }]");

        Assert.False(_play.Holds("LogToScreen/console"));
        Assert.NotEqual(sound, GameDataManager.IsOpenSound);
        // The default of -1 matches neither 1 nor 0, so a switch that was never stored fails the
        // check.
        Assert.Equal(GameDataManager.IsOpenSound ? 1 : 0, Preferences.GetInt("Sound", -1));
        Assert.True(_play.Holds("reach Window_Start/start"));
    }

    [Fact]
    public void TheConsoleIsDraggedByItsTitleWithinTheScreenAndMarksItsCollapse()
    {
        GameManager.Instance.ShowStartWindow(() => false);
        _play.Do("[{ tap: Window_Start/start }, { tap: Window_Start/console }]");
        var console = UIRoot.Instance.Node.GetComponentInChildren<LogToScreen>()!.m_Window;
        // World Y grows upwards while a drag's second number grows downwards, so a drag by 500
        // lowers this value.
        var top = console.WorldPosition.Y;

        // Let go far below the screen's bottom, it stops with its lower edge on it.
        _play.Do("[{ drag: LogToScreen/title, by: [0, 500] }]");
        Assert.True(console.WorldPosition.Y < top - 300);
        Assert.Equal(0, console.WorldBounds.Min.Y, 1);
        // Going 600 up after at most 500 down would overshoot, so ending at the old height shows
        // that the console is also held at the top.
        _play.Do("[{ drag: LogToScreen/title, by: [0, -600] }]");
        Assert.Equal(top, console.WorldPosition.Y, 1);

        // Checked before the tap as well, so that a tick shown from the start could not pass for
        // the result of collapsing.
        Assert.False(_play.Holds("LogToScreen/collapse/tick"));
        _play.Do("[{ tap: LogToScreen/collapse }]");
        Assert.True(_play.Holds("LogToScreen/collapse/tick"));
    }
}
