/*
 * Checks how the game reads saves that are damaged, empty, missing or out of range, and what each
 * costs the player. The usual course is to build a good save with Resume, spoil one file while
 * Restart has the game stopped, start again and look at both the files and the managers. A damaged
 * file is set aside under a longer name, and the other stores must keep what they held. Some tests
 * read a store through the running game instead, as when the hint list is loaded again on the way
 * home.
 */
using GRV;

namespace Velmora.Tests.Grv;

public sealed class SaveTests : IDisposable
{
    private readonly TestPlay _play = new("grv");

    public static TheoryData<string> Files =>
    [
        "GRV_Setting", "GRV_1_Mission1", "GRV_1_Mission2", "GRV_1_Mission2_Bag", "GRV_Badge",
        "GRV_GetBook", "GRV_GetPhoto", "GRV_GameTips", "GRV_SaveAchievement",
    ];

    public void Dispose() => _play.Dispose();

    [Theory]
    [MemberData(nameof(Files))]
    public void ADamagedFileIsKeptAsideAndHarmsNoOther(string name)
    {
        _play.Resume(2, "MainPanel", [], ["GRV_Pills"]);
        // The first text is JSON cut off in the middle of a name, the second is not JSON at all.
        foreach (var damage in new[] { "{\"keys\":[\"a\"],\"tar", "\u0001\u0002 not JSON" })
        {
            _play.Restart(() => File.WriteAllText(PathOf(name), damage));
            // The damage makes the game log errors, which would otherwise fail the play. It is set
            // in each round, after the restart and before the start that reads the file.
            _play.Sitting.FailsOnErrors = false;
            _play.Start();

            Assert.All(_play.Sitting.Errors, error => Assert.Contains("Json", error));
            // A copy from the first round may still be there in the second, so it is enough that
            // one of the files holds this round's text.
            Assert.Contains(Directory.GetFiles(_play.Folder, name + ".*"), kept => File.ReadAllText(kept) == damage);
            // The key must be gone only when the day's own file was the damaged one, and present
            // in the other cases. The next line asks the same of the bag.
            Assert.Equal(name != "GRV_1_Mission2", _play.Holds("saved GRV_1_Mission2:M2_OpenLight"));
            Assert.Equal(name != "GRV_1_Mission2_Bag", _play.Holds("saved GRV_1_Mission2_Bag~GRV_Pills"));
        }
    }

    [Theory]
    [InlineData("GRV_Setting", "设置存档损坏！\nYour saved settings were damaged and have been set aside.")]
    [InlineData("GRV_1_Mission2", "关卡存档损坏！\nYour saved progress was damaged and has been set aside.")]
    [InlineData("GRV_1_Mission2_Bag", "道具存档信息损坏！\nYour saved bag was damaged and has been set aside.")]
    public void ThePlayerCanReadThatASaveWasDamagedInEveryForm(string name, string message)
    {
        _play.Resume(2, "MainPanel", [], ["GRV_Pills"]);
        DamagedForms.InEach(_play, name, message, () => _play.Start().Do("[{ wait: 1 }]"));
    }

    // Settings that hold none of their keys are new ones, as a missing file is (FilesWithNothingInThemAreANewGame).
    [Theory]
    [InlineData("GRV_1_Mission2", false)]
    [InlineData("GRV_1_Mission2_Bag", true)]
    public void AFileThatIsNoDamageIsNeitherToldNorKeptAside(string name, bool isList)
    {
        _play.Resume(2, "MainPanel", [], ["GRV_Pills"]);
        DamagedForms.HarmlessInEach(_play, name, isList, () => _play.Start().Do("[{ wait: 1 }]"));
    }

    // Stores whose damage the game only logs: each then reads as new, and no message of damage shows.
    [Theory]
    [InlineData("GRV_Badge")]
    [InlineData("GRV_GetBook")]
    [InlineData("GRV_GetPhoto")]
    [InlineData("GRV_GameTips")]
    [InlineData("GRV_SaveAchievement")]
    public void ADamagedCollectionOrHintListCostsItselfAlone(string name)
    {
        const string hint = "2_1";
        const string achievement = "101";
        _play.Resume(2, "MainPanel", [], ["GRV_Pills"]);
        // Each of the five stores gets one entry, so that an emptied store can be told from one
        // that never held anything.
        GameDataManager.SaveBadge("3");
        GameDataManager.AddBook("GRV_Paper1");
        GameDataManager.AddPhoto("GRV_Photo1");
        TipManager.AddUnLockTip(hint);
        AchievementMgr.Instance.SaveData(achievement, 0, 1);

        // Picks the question that tells whether the damaged store reads as new. The last arm
        // answers for GRV_SaveAchievement, so a further file added to the cases needs an arm of
        // its own.
        Func<bool> isFresh = name switch
        {
            "GRV_Badge" => () => GameDataManager.GetAllBadge().Count == 0,
            "GRV_GetBook" => () => GameDataManager.GetBooks().Count == 0,
            "GRV_GetPhoto" => () => GameDataManager.GetPhotos().Count == 0,
            "GRV_GameTips" => () => !TipManager.Instance.IsUnLock(hint),
            _ => () => AchievementMgr.Instance.GetSaveData(achievement) == AchievementMgr.Locked,
        };
        DamagedForms.SilentlyInEach(_play, name, () => _play.Start().Do("[{ wait: 1 }]"), isFresh);
    }

    // The hint list is read again at each entry into the game, the title's included, where the box still holds what
    // was bought.
    [Fact]
    public void AHintListDamagedOrGoneBetweenTwoEntriesCostsNoHintHeld()
    {
        const string file = "GRV_GameTips";
        const string hint = "2_1";
        _play.Resume(2, "MainPanel", []);
        TipManager.AddUnLockTip(hint);
        _play.Sitting.FailsOnErrors = false;

        foreach (var form in DamagedForms.Names.Append("missing"))
        {
            // Pending writes are finished first, or a late one could put the good list back over
            // the damaged one.
            _play.Sitting.World.Files.Flush();
            File.Delete(PathOf(file));
            // The copy from the round before is removed too, so that the check below sees only
            // this round's. File.Delete does nothing when the file is not there.
            File.Delete(PathOf(file + ".damaged"));
            if (form != "missing")
            {
                DamagedForms.Write(_play.Folder, file, form);
            }

            _play.Do("[open-settings, { tap: Window_Setting/home }, back-at-title]");

            Assert.True(TipManager.Instance.IsUnLock(hint), form);
            // A missing file leaves nothing to set aside, so only the damaged forms must have a
            // copy, equal to the damage byte for byte.
            Assert.True(form == "missing" || File.ReadAllBytes(PathOf(file + ".damaged")).SequenceEqual(DamagedForms.Bytes(form)), form);
            _play.Start().Do("[{ wait: 1 }]");
        }

        // Adding another hint makes the list be written again, and the file must then hold the
        // earlier hint as well as the new one.
        TipManager.AddUnLockTip("2_2");
        Assert.True(_play.Holds($"saved {file}~\"{hint}\""));
    }

    [Theory]
    [InlineData(2)]
    [InlineData(0)]
    public void DamagedSettingsGiveNoGoldAndTheStoryGoesOnWhereTheDaysLeftIt(int day)
    {
        // On day 0 all keys of the first day are marked done, so that the tutorial counts as
        // finished when the settings are gone.
        string[] tutorial = [.. new Mission0().key];
        _play.Resume(day, "MainPanel", day == 0 ? tutorial : []);
        if (day > 0)
        {
            // Resume writes only the day it is given, so day 2 needs a file for day 0 that shows
            // the tutorial as done. Without the settings, IsGuidOK can only be worked out from the
            // days.
            File.WriteAllText(PathOf("GRV_1_Mission0"), """{"keys":["M0_SetDoorKey3","M0_EndPuzzle"],"values":["1","1"]}""");
        }

        var others = Directory.GetFiles(_play.Folder).Where(path => !path.EndsWith("GRV_Setting")).ToList();
        var before = others.ConvertAll(File.ReadAllText);

        // The text null is valid JSON, but it yields no settings object.
        _play.Restart(() => File.WriteAllText(PathOf("GRV_Setting"), "null"));
        _play.Sitting.FailsOnErrors = false;
        _play.Start();

        Assert.Equal(day, GameDataManager.LastMission);
        Assert.True(GameDataManager.IsGuidOK);
        // Working out the day and the tutorial from the other files must not change them.
        Assert.Equal(before, others.ConvertAll(File.ReadAllText));
    }

    /// <summary>
    /// Days run from 0 to 9: -7 is read as 0, 99 as 9, and 4 is left as it is.
    /// </summary>
    [Theory]
    [InlineData(-7, 0)]
    [InlineData(99, 9)]
    [InlineData(4, 4)]
    public void ADayOutOfRangeIsReadAsTheNearest(int saved, int read)
    {
        _play.Start();
        // The value goes straight into the dictionary, past the property's setter, so it is the
        // reading that has to bring it into range.
        GameDataManager.m_SettingDic.Set(nameof(GameDataManager.LastMission), saved);

        Assert.Equal(read, GameDataManager.LastMission);
    }

    [Theory]
    [InlineData("")]
    [InlineData("{}")]
    [InlineData("{\"keys\":null,\"values\":null,\"target\":null}")]
    public void FilesWithNothingInThemAreANewGame(string text)
    {
        // All the listed files get the same text in one restart, so no store can help another to
        // recover.
        _play.Restart(() => Files.ToList().ForEach(row => File.WriteAllText(PathOf(row.Data), text))).Start();

        Assert.True(_play.Holds("Mission0"));
    }

    [Fact]
    public void GoingHomeAndOpeningTheReplayListLeavesTheDaysFileAlone()
    {
        _play.Resume(2, "MainPanel", []);
        var saved = File.ReadAllText(PathOf("GRV_1_Mission2"));

        _play.Do("[{ tap: [Window_Bag/settings, Window_Setting/home, Window_Start/replay] }]");
        // The level is reported after the game has gone home, when it must not write to the day
        // that was open before.
        GRV.GameAnalysis.SetUserLevel(20);

        Assert.Equal(saved, File.ReadAllText(PathOf("GRV_1_Mission2")));
    }

    [Fact]
    public void OnlyAGuestsDeathIsSeenOnLaterDays()
    {
        _play.Resume(2, "MainPanel", []);
        // The key is written on day 2 and asked for from both sides. Day 3 sees the death but not
        // day 2's OpenLight, an ordinary key that belongs to its day; day 1 comes before the death
        // and must not see it.
        GameDataManager.SaveData_Original("RoleDie3", "1");

        GameDataManager.GetMissionDatas(3);
        Assert.True(GameDataManager.GetData_Original("RoleDie3"));
        Assert.False(DataMgr.IsDo("OpenLight"));

        GameDataManager.GetMissionDatas(1);
        Assert.False(GameDataManager.GetData_Original("RoleDie3"));
    }

    [Fact]
    public void AnInterruptedTutorialBeginsAgainWithoutItsItems()
    {
        // The night is left with a hint bought and the chair in the bag, so there is something to
        // take back.
        _play.Start().Play(until: "lift").Do("[{ answer: 2 }, { tap: [hint, buy, TipsPanel/close, chair-in-alcove] }]");
        Assert.Contains(M0MainPanel.ChairItem, GameDataManager.m_BagData);

        _play.Restart().Start();

        Assert.Equal(["GRV_BadgeGroup"], GameDataManager.m_BagData);
        // The same taps must work a second time, which they could not if the hint were still
        // bought or the chair still gone from the alcove.
        _play.Do("[{ tap: [hint, buy, TipsPanel/close, chair-in-alcove] }]");
    }

    private string PathOf(string name) => Path.Combine(_play.Folder, name);
}
