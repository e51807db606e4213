/*
 * Works from the title screen, opens the hidden menu or a confirm box by script, and checks what
 * is left of the save and which day starts next. OnDayTwo does the usual setup: it resumes day 2
 * so that there is progress to lose, restarts to reach the title, waits for the play button and
 * then runs the given steps. Two tests do without it and begin at the title with no day resumed.
 */
using GRV;

namespace Velmora.Tests.Grv;

/// <summary>The title screen's ways to clear progress, and the menu hidden behind its version number.</summary>
public sealed class DeveloperMenuTests : IDisposable
{
    /// <summary>
    /// One tap more than the 50 that the first test shows to be too few.
    /// </summary>
    private const string OpenMenu = "{ tap: Window_Start/version, times: 51, quick: true }";
    private const string PickTheGame = "{ tap: Window_Select/GRV_Game }";

    private readonly TestPlay _play = new("grv");

    public void Dispose() => _play.Dispose();

    [Fact]
    public void TheMenuOpensAtTheFiftyFirstTapAndHandsOutGoldVideosAndReplays()
    {
        _play.Do("[{ wait: reach Window_Start/play }, { tap: Window_Start/version, times: 50, quick: true }]");
        Assert.False(_play.Holds("developer"));
        (GameDataManager.Gold, GameDataManager.FreeAdCount) = (0, 0);

        _play.Do("[{ tap: [version, developer/gold, developer/change, adverts, replays, developer/close] }]");

        Assert.Equal((1010, 999), (GameDataManager.Gold, GameDataManager.FreeAdCount));
        _play.Do("[{ tap: [Window_Start/replay, hole-8] }, { wait: Mission8 }]");
    }

    [Theory]
    [InlineData("{ tap: day-field }, { type: '5' }, { tap: start-day }", 5)]
    [InlineData("{ tap: developer/on }", 3)]
    [InlineData("{ tap: developer/back }", 1)]
    public void AnyDayCanBeStarted(string choice, int day) =>
        OnDayTwo($"{OpenMenu}, {choice}, {PickTheGame}, {{ wait: Mission{day} }}");

    /// <summary>
    /// keepsTheDay is compared with one mark in day 2's save, M2_OpenLight. It must be there after
    /// a confirmed restart and after day-zero, and absent in the other rows, even when the restart
    /// is declined. The last value is the day that play then opens.
    /// </summary>
    [Theory]
    [InlineData("{ tap: [restart-day, Window_CW/yes] }", true, 2)]
    [InlineData("{ tap: [restart-day, Window_CW/no] }", false, 2)]
    [InlineData("{ tap: [delete-save, Window_CW/yes] }", false, 0)]
    [InlineData(OpenMenu + ", { tap: day-zero }", true, 2)]
    [InlineData(OpenMenu + ", { tap: developer/days }", false, 2)]
    [InlineData(OpenMenu + ", { tap: developer/settings }", false, 0)]
    public void EachWayOfClearingLeavesAGameThatStarts(string steps, bool keepsTheDay, int day)
    {
        OnDayTwo(steps);
        Assert.Equal(keepsTheDay, _play.Holds("saved GRV_1_Mission2:M2_OpenLight"));

        _play.Do("[{ if: developer, do: [{ tap: developer/close }] }]").Start().Do($"[{{ wait: Mission{day} }}]");
    }

    [Fact]
    public void EmptyingTheFolderTakesItsSubfoldersToo()
    {
        var deep = Directory.CreateDirectory(Path.Combine(_play.Folder, "packs", "old"));
        // A file inside makes the folder non-empty, and Directory.Delete refuses such a folder
        // unless told to recurse.
        File.WriteAllText(Path.Combine(deep.FullName, "pack"), "");

        OnDayTwo($"{OpenMenu}, {{ tap: developer/folder }}");

        Assert.Equal(["GRV_Setting"], Directory.GetFileSystemEntries(_play.Folder).Select(Path.GetFileName));
        Assert.Equal(0, GameDataManager.LastMission);
    }

    [Fact]
    public void DebugModeJumpsToRoomsAndDaysAndPaysNothingForVideos()
    {
        OnDayTwo($"{OpenMenu}, {{ tap: [debug-switch, developer/close] }}").Start();
        var gold = GameDataManager.Gold;

        _play.Do("[{ tap: free-gold }, { tap: Window_CW/yes, quick: true }, { wait: '=剩余次数:998' }]");
        Assert.Equal(gold, GameDataManager.Gold);

        _play.Do("[{ tap: DugGoNextMission }, { wait: Mission3, limit: 30 }]");
        // Asking for room 8 must leave MainPanel up, while room 4 opens.
        _play.Do("[{ tap: [Window_Common/debug, =打开房间8] }, { wait: 2 }, { wait: MainPanel }]");
        _play.Do("[{ tap: =打开房间4 }, { wait: Room4 }]");
    }

    [Fact]
    public void TheLastDayHasNoShortcutToADayAfterIt()
    {
        _play.Do($"[{{ wait: reach Window_Start/play }}, {OpenMenu}, {{ tap: [debug-switch, day-field] }}, {{ type: '8' }}]");
        // Once the switch can be reached the day is up, so a missing shortcut is not just one that
        // has yet to appear.
        _play.Do($"[{{ tap: start-day }}, {PickTheGame}, {{ wait: reach switch }}]");

        Assert.False(_play.Holds("DugGoNextMission"));
    }

    private TestPlay OnDayTwo(string steps) =>
        _play.Resume(2, "MainPanel", []).Restart().Do($"[{{ wait: reach Window_Start/play }}, {steps}]");
}
