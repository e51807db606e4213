/*
 * Checks that replaying a finished day from the title leaves the story's own save alone, and that
 * the restart after the ending clears the days but keeps the collections. A replay writes to files
 * of its own, prefixed Review_, while IsReview tells the game which set is in use. The tests play
 * stretches of the story with Play, return to the title, enter a replay and compare the story's
 * files before and after. Settings are written by hand only while Restart has the game stopped.
 */
using GRV;

namespace Velmora.Tests.Grv;

public sealed class ReplayTests : IDisposable
{
    /// <summary>
    /// These constants are steps without the enclosing brackets, so that they can be set among
    /// others in one list. The number after hole- is the day to replay.
    /// </summary>
    private const string ChooseFirstDay = "{ tap: [Window_Start/replay, hole-0] }";
    private const string GoHome = "open-settings, { tap: Window_Setting/home }, back-at-title";

    private readonly TestPlay _play = new("grv");

    public void Dispose() => _play.Dispose();

    [Fact]
    public void ADayThatWasNeverFinishedIsRefused()
    {
        _play.Do("[{ tap: Window_Start/replay }, { tap: hole-0, quick: true }, { wait: =Finish that day first }]");

        Assert.False(GameDataManager.IsReview);
    }

    [Fact]
    public void AReplayKeepsToItsOwnFilesAndCanBeContinuedOrBegunAgain()
    {
        _play.Start().Play(until: "house-rules").Restart();
        var saved = File.ReadAllText(Path.Combine(_play.Folder, "GRV_1_Mission0"));
        _play.Do($"[{ChooseFirstDay}]").Play(until: "lift");
        Assert.True(_play.Holds("saved Review_GRV_1_Mission0:M0_电梯结束"));

        // An unfinished replay brings up a question: close drops the replay, yes goes on with its
        // saved keys, and no begins the day again. The next three scripts take these answers in
        // turn, and 电梯结束 tells a continued day from a new one.
        _play.Restart().Do($"[{ChooseFirstDay}, {{ tap: Window_CW/close }}]");
        Assert.False(GameDataManager.IsReview);

        _play.Do("[{ tap: [hole-0, Window_CW/yes] }, { wait: Mission0 }]");
        Assert.True(DataMgr.IsDo("电梯结束"));

        _play.Restart().Do($"[{ChooseFirstDay}, {{ tap: Window_CW/no }}, {{ wait: Mission0 }}]");
        Assert.False(DataMgr.IsDo("电梯结束"));
        Assert.Equal(saved, File.ReadAllText(Path.Combine(_play.Folder, "GRV_1_Mission0")));
    }

    [Fact]
    public void ADayReplayedToItsBedLeavesTheStoryWhereItWas()
    {
        // Finishing day 2 puts the story on day 3. The switch then leaves a key of day 3 in the
        // save, which the end of the test looks for.
        _play.Restart(() => SkipToDay(2)).Start().Play(from: "day2", until: "day2", route: "spare");
        _play.Do($"[{{ tap: switch }}, {GoHome}]");
        var story = StoryFiles();

        _play.Do("[{ tap: [Window_Start/replay, hole-2] }]").Play(from: "day2", until: "d2-toast", route: "spare");
        // In a replay the bed leads back to the title and not into the next day.
        _play.Do("[{ tap: [过道Corridor/door-1, MainPanel/bed] }, back-at-title]");

        Assert.True(_play.Holds("saved Review_GRV_1_Mission2:M2_EndPuzzle"));
        Assert.Equal(story, StoryFiles());
        // Equal files are not enough: the story must also load day 3 again, with its light still
        // on.
        _play.Start().Do("[{ wait: Mission3 }]");
        Assert.True(DataMgr.IsDo("OpenLight"));
    }

    [Fact]
    public void DeletingTheSaveAfterAReplayDeletesTheCurrentDayAndNotTheReplayedOne()
    {
        // Day 0 is finished, so the story stands on day 1 when the replay of day 0 begins.
        // Deleting must then remove the files of day 1 and leave those of day 0.
        _play.Start().Play(until: "day0").Do($"[{GoHome}, {ChooseFirstDay}]").Play(until: "lift");

        // The question at the lift is answered first, as the settings are opened only after that.
        _play.Do($"[{{ answer: 1 }}, {GoHome}, {{ tap: [delete-save, Window_CW/yes] }}]");

        Assert.Equal(["GRV_1_Mission0", "GRV_1_Mission0_Bag"], StoryFiles().Keys);
    }

    [Fact]
    public void TheRestartAfterTheEndingBeginsAFreshFirstNightAndKeepsTheCollections()
    {
        // The opening days are really played, then the setting jumps to day 8, so the ending is
        // reached without the days between.
        _play.Start().Play(until: "day1", route: "kill").Restart(() => SkipToDay(8)).Start();
        _play.Play(from: "day8", until: "day8", route: "kill").Do("[{ tap: Window_End/home }, back-at-title]");
        var achievements = AchievementMgr.Instance.GetAchieveOkCount();
        Assert.Equal(7, GameDataManager.GetAllBadge().Count);

        _play.Do("[open-list, { tap: [Window_Select/GRV_Game, Window_ReStartTip/ok, opening] }, { wait: Elevator }]");

        Assert.Equal(["GRV_1_Mission0", "GRV_1_Mission0_Bag"], StoryFiles().Keys);
        Assert.Equal(["GRV_BadgeGroup"], GameDataManager.m_BagData);
        Assert.Empty(GameDataManager.GetAllBadge());
        Assert.True(GameDataManager.HaveBookByName("GRV_Paper1"));
        Assert.Equal(achievements, AchievementMgr.Instance.GetAchieveOkCount());
        // The first night is gone through by hand as far as its way out, which shows that the
        // fresh save can be played on into day 1.
        _play.Do("""
            [{ answer: 1 }, { tap: [gate, step-out] }, { answer: 2 }, { tap: chair-in-alcove },
             { use: GRV_RoomItem_Chair, on: wardrobe },
             { tap: [carafe-on-top, fallen-key] }, { use: GRV_RoomItem_DoorKey3, on: MainPanel/door }, { tap: way-out }]
            """);
        _play.Play(from: "toadflax", until: "d1-light", route: "spare").Do("[{ wait: Mission1 }]");
    }

    [Fact]
    public void AnEndingQuitOnItsBillIsShownOnTheNextEntry()
    {
        _play.Start().Play(until: "day1", route: "kill").Restart(() => SkipToDay(8)).Start();
        // The restart comes while the ending still shows its bill, before home is tapped, so the
        // ending has not yet been closed.
        _play.Play(from: "day8", until: "day8", route: "kill").Restart().Start();

        _play.Do("[{ wait: reach Window_End/home }, { tap: Window_End/home }, back-at-title]");
        _play.Do("[open-list, { tap: [Window_Select/GRV_Game, Window_ReStartTip/ok, opening] }, { wait: Elevator }]");
    }

    /// <summary>
    /// Keys and values are matched by position: day 8 gives LastMission "8" and IsGuidOK "True".
    /// The whole file is replaced, so other settings are lost. It is handed to Restart, so that the
    /// running game does not write over it.
    /// </summary>
    private void SkipToDay(int day) => File.WriteAllText(
        Path.Combine(_play.Folder, "GRV_Setting"),
        $$"""{"keys":["LastMission","IsGuidOK"],"values":["{{day}}","True"]}""");

    // The days, their bags and the badges of normal play, by file name.
    private SortedDictionary<string, string> StoryFiles() => new(
        Directory.GetFiles(_play.Folder, "GRV_1_Mission*").Concat(Directory.GetFiles(_play.Folder, "GRV_Badge"))
            .ToDictionary(path => Path.GetFileName(path), File.ReadAllText));
}
