/*
 * Covers how Sildrun starts and moves between levels: the title and its picker, deleting a save,
 * going to a level directly or by the next-level button, and the stored install time. Levels are
 * indexed from 0 to 17 while scene names count from 1, so index 17 is G2_Mission18. Tests that
 * call the game's singletons directly first make their play's world current.
 */
using Game02;

namespace Velmora.Tests.SildrunGame;

public sealed class SildrunStartTests
{
    [Fact]
    public void TheCardOpensTheTitleWhoseBackButtonReturnsToTheLauncher()
    {
        using var play = new TestPlay("sildrun");
        play.Do("[{ open-game: SR_Game }]");
        Assert.True(play.Holds("reach Window_Start/play"));

        play.Do("[{ tap: Window_Start/back }, back-at-title]");

        Assert.False(play.Holds("SR_GameManager"));
    }

    [Fact]
    public void DeletingARoomsSaveStartsItFromNothingWithTheGiftKeptAndTheRoomStillOpen()
    {
        using var play = new TestPlay("sildrun").Start().Play(until: "washroom");
        var gold = GameDataManager.Gold;

        // The picker opens on the washroom, so one step back selects the first room. The play
        // button is tapped just if it can be reached.
        play.Do("""
            [{ tap: [Window_Common/drawer/settings, Window_Common/drawer/go-home] },
             { if: reach Window_Start/play, do: [{ tap: Window_Start/play }] },
             { tap: [Window_Start/picker/previous, Window_Start/picker/delete, Window_CW/yes, Window_Start/picker/enter] }]
            """);

        Assert.True(play.Holds("reach M1Opening/next"));
        Assert.Equal((gold, true), (GameDataManager.Gold, GameDataManager.GetSetttingData("Mission1", false)));
        Assert.Empty(GameDataManager.m_BagData);
    }

    [Fact]
    public void TheLastLevelIsReachedWithItsFlagAndNoLevelLiesBeyondIt()
    {
        using var play = SildrunPlay.InWashroom();
        play.Sitting.World.MakeCurrent();
        GameManager.Instance.GoTo(17, save: true);
        play.Do("[{ wait: G2_Mission18 }]");
        Assert.Equal((17, true), (GameDataManager.LastMission, GameDataManager.GetSetttingData("Mission17", false)));
        Assert.Equal(("Game2G2_Mission18", true), (GameDataManager.m_MissionFileName, GameDataManager.GetOpreationData("PCM17Finish")));

        // Index 18 is past the end, so neither call may move the player or mark level 18 as
        // finished.
        GameManager.Instance.GoTo(18, save: true);
        GameManager.Instance.NextMission();
        Assert.Equal((17, MissionName.G2_Mission18), (GameDataManager.LastMission, GameDataManager.LoadedMission));
        Assert.False(GameDataManager.GetOpreationData("M18Finish"));
    }

    /// <summary>
    /// Leaving index 1 for 2 loads the new level's flags, where M2Finish must be absent. Loading
    /// level 1's flags again shows that it was written before the switch.
    /// </summary>
    [Fact]
    public void TheNextLevelButtonMarksTheLevelLeftInItsOwnFlags()
    {
        using var play = SildrunPlay.InWashroom();
        play.Sitting.World.MakeCurrent();
        GameManager.Instance.NextMission();
        play.Do("[{ wait: G2_Mission3 }]");
        Assert.Equal((2, false), (GameDataManager.LastMission, GameDataManager.GetOpreationData("M2Finish")));

        GameDataManager.GetMissionDatas(1);
        Assert.True(GameDataManager.GetOpreationData("M2Finish"));
    }

    /// <summary>
    /// The host runs eight hours ahead, so a local clock reading would be 28800 seconds off. The
    /// second call comes two seconds later and must not replace the first value.
    /// </summary>
    [Fact]
    public void TheInstallTimeIsSecondsSinceNineteenSeventyInUniversalTimeAndIsStoredOnce()
    {
        var east = TimeZoneInfo.CreateCustomTimeZone("east", TimeSpan.FromHours(8), "east", "east");
        using var play = new TestPlay("sildrun", options => options with { Boot = host => options.Boot(host with { TimeZone = east }) })
            .Start();
        play.Sitting.World.MakeCurrent();
        var installed = Time.UtcNow.ToUnixTimeSeconds();
        GameManager.Instance.ServerBackInfo();
        play.Do("[{ wait: 2 }]");
        GameManager.Instance.ServerBackInfo();

        Assert.Equal(installed, long.Parse(GameDataManager.GetSetttingData("InstallTime", ""), System.Globalization.CultureInfo.InvariantCulture));
    }

    /// <summary>
    /// LastMission stops at 16 although all eighteen level flags are set, so the picker's range
    /// doesn't hang on it: one step back from 0 gives 17, and one forward gives 0 again.
    /// </summary>
    [Fact]
    public void TheDevelopersControlUnlocksEveryLevelAndThePickerWrapsBothWays()
    {
        using var play = new TestPlay("sildrun");
        play.Do("[{ open-game: SR_Game }]");
        var title = WindowManager.Instance.FindWindow<Window_Start>(WindowName.Window_Start)!;
        title.Btn_OpenConsolo();
        Assert.Equal(16, GameDataManager.LastMission);
        Assert.All(Enumerable.Range(1, 18), level => Assert.True(GameDataManager.GetSetttingData($"Mission{level}", false)));

        play.Do("[{ tap: Window_Start/play }]");
        Assert.True(play.Holds("reach Window_Start/picker/previous"));
        title.RefreshMission(0);
        title.Btn_MissionNext(-1);
        Assert.Equal(17, title.m_SelectIndex);
        title.Btn_MissionNext(1);
        Assert.Equal(0, title.m_SelectIndex);
    }
}
