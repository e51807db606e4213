/*
 * Checks how the static GameDataManager keeps settings, steps, bags, checkpoints and reviews in
 * the files of a test folder. Most tests begin with Play, which writes a small run and puts a
 * "-good" copy beside each file, then alter the state or the files and look at what is left.
 * Restart stands for quitting and starting again: it restarts the world and has Reopen read the
 * launcher's store and then the settings. Steps and bag are loaded separately by GetMissionDatas,
 * so a test that looks at them after a restart calls that first.
 */
using Wendmark;

namespace Velmora.Tests.Wendmark;

public sealed class SaveStoreTests : IDisposable
{
    private readonly TestWorld _test = new();

    public SaveStoreTests() => Reopen();

    /// <summary>
    /// Pairs each file with the text its error must begin with, so that the log tells which file
    /// was damaged. Each name must also be a file that Play writes, because the test restores it
    /// from the copy.
    /// </summary>
    public static TheoryData<string, string> DamagedFiles => new()
    {
        { GameDataManager.settingStr, "设置存档损坏！" },
        { GameDataManager.reviewSettingStr, "设置存档损坏！" },
        { "MissionPolice", "关卡存档损坏！" },
        { "MissionPoliceBag", "道具存档信息损坏！" },
        { "SaveWMScene1", "4P2关卡存档损坏！" },
        { "DeleteWMScene1", "4P2删除关卡存档损坏！" },
        { "SaveWM10P1", "10P1关卡存档损坏！" },
    };

    public void Dispose() => _test.Dispose();

    [Theory]
    [MemberData(nameof(DamagedFiles))]
    public void ADamagedFileIsKeptAsideAndHarmsNoOther(string file, string message)
    {
        Play();
        // Two kinds of damage: JSON cut off in the middle, as after a broken write, and text that
        // is not JSON at all.
        foreach (var damage in new[] { "{\"keys\":[\"a\"],\"val", "\u0001\u0002 not JSON" })
        {
            _test.Restart();
            // Written after the restart and before the reopening, so that the next reading of the
            // files meets the damage.
            File.WriteAllText(PathOf(file), damage);
            Reopen();
            GameDataManager.GetMissionDatas(1);

            var errors = _test.TakeErrors();
            Assert.NotEmpty(errors);
            // Every error must be about this file; a complaint about one of the others would mean
            // the damage had spread.
            Assert.All(errors, error => Assert.StartsWith(message, error));
            Assert.Contains(Directory.GetFiles(_test.Folder, file + ".*"), kept => File.ReadAllText(kept) == damage);
            // Each of these three lines probes one file: the settings, the steps and the bag. The
            // value may be lost only when its own file is the damaged one, so for a checkpoint
            // file all three must still be there.
            Assert.Equal(file != GameDataManager.settingStr, GameDataManager.GetSetttingData("Seen", false));
            Assert.Equal(file != "MissionPolice", GameDataManager.GetOpreationData("WMGetKey"));
            Assert.Equal(file != "MissionPoliceBag", GameDataManager.IsContainBagItem("WM_Police_Key"));
            // Puts the sound file back, so the second kind of damage starts from the same state as
            // the first.
            File.Copy(PathOf(file) + "-good", PathOf(file), overwrite: true);
        }
    }

    [Theory]
    [InlineData("")]
    [InlineData("{}")]
    public void AnEmptyFileIsANewGameWithoutAMessage(string text)
    {
        foreach (var file in DamagedFiles.Select(row => row.Data.Item1))
        {
            File.WriteAllText(PathOf(file), text);
        }

        Restart();
        GameDataManager.GetMissionDatas(1);

        Assert.True(GameDataManager.IsOpenSound);
        Assert.Equal(-1, GameDataManager.Language);
        Assert.Equal(0, GameDataManager.LastMission);
        Assert.Empty(GameDataManager.m_BagData);
    }

    [Fact]
    public void SettingsReadTheirDefaultsAndTheirExactTexts()
    {
        GameDataManager.SaveSetting("Empty", "");
        GameDataManager.SaveSetting("Appraise", "true");

        // The default of true applies to an absent key only: a setting stored as an empty text
        // reads as false. The text "true" is no yes either, as the next check but one shows; Play
        // stores "1" for that.
        Assert.False(GameDataManager.GetSetttingData("Empty", true));
        Assert.True(GameDataManager.GetSetttingData("Absent", true));
        Assert.False(GameDataManager.IsAppraise);
        Assert.Equal(-1, GameDataManager.NowChapter);

        GameDataManager.LastMission = 4;
        // The position is held twice, as a number in the launcher's store and as text in the
        // game's own settings. The next test relies on the second when the first is lost.
        Assert.Equal(4, Game.DataManager.GetInt("OBKNowMission"));
        Assert.Equal("4", GameDataManager.GetSetttingData("LastMission", ""));
    }

    [Theory]
    [InlineData(null)]
    [InlineData("")]
    [InlineData("null")]
    [InlineData("{\"keys\":[\"Gold\"],\"val")]
    public void ADamagedBoxFileLeavesThePlaceToResumeInTheGamesOwnSettings(string? damage)
    {
        GameDataManager.LastMission = 31;
        GameDataManager.LastHQYMission = 47;
        // Read after both positions are stored, so it holds what a reopening must leave untouched
        // even though the launcher's file is gone or unreadable.
        var own = File.ReadAllText(PathOf(GameDataManager.settingStr));
        _test.Restart();
        File.Delete(PathOf("Setting"));
        // Null stands for a file that is missing altogether; the other rows write something
        // unusable in its place.
        if (damage != null)
        {
            File.WriteAllText(PathOf("Setting"), damage);
        }

        Reopen();
        _test.TakeErrors();

        Assert.Equal((31, 47), (GameDataManager.LastMission, GameDataManager.LastHQYMission));
        Assert.Equal(own, File.ReadAllText(PathOf(GameDataManager.settingStr)));
    }

    [Fact]
    public void ARemovedSettingStaysInTheFileUntilTheNextWrite()
    {
        GameDataManager.SaveSetting("Gone", "1");
        // Only takes the setting out of memory, so after the restart the file brings it back. A
        // deletion that must last needs another write after it.
        GameDataManager.DeleteSettingData("Gone");
        Restart();

        Assert.True(GameDataManager.GetSetttingData("Gone", false));
    }

    [Fact]
    public void EachRunAndHeroHasItsOwnFiles()
    {
        GameDataManager.GetMissionDatas(1);
        Assert.Equal(("MissionPolice", "MissionPoliceBag"), (GameDataManager.m_MissionFileName, GameDataManager.m_BagFileName));

        GameDataManager.ReviewChapterIndex = 3;
        GameDataManager.RoleSwitching = 1;
        GameDataManager.GetMissionDatas((int)MissionName.WMThePromenade1);
        // In a review the chapter number goes into both names, and the second hero's marking is
        // seen on the bag's name.
        Assert.Equal(("Mission3", "Mission3BagHQX"), (GameDataManager.m_MissionFileName, GameDataManager.m_BagFileName));
        // The hero chosen during the review must not reach the main run's stored value.
        Assert.Equal(0, Game.DataManager.GetInt("RoleSwitching"));
    }

    [Fact]
    public void AReviewLeftAfterAQuitLeavesTheMainRunAsItWas()
    {
        Play();
        GameDataManager.LastMission = 22;
        // Taken before the review starts, to be compared file by file once it has been deleted.
        // The review's own settings are left out, as they may change.
        var mainFiles = Snapshot();

        GameDataManager.ReviewChapterIndex = 1;
        GameDataManager.LastMission = 4;
        GameDataManager.GetMissionDatas(4);
        GameDataManager.SaveOperationData("WMReviewKey");
        GameDataManager.SaveGetBagData("WM_Police_Pistol");
        GameDataManager.SaveOverForChapter("P1Over");
        Restart();
        // The review itself outlives the restart: position 4 is the review's, where the main run
        // would give 22.
        Assert.Equal(4, GameDataManager.LastMission);
        GameDataManager.GetMissionDatas(GameDataManager.LastMission);
        Assert.True(GameDataManager.GetOpreationData("WMReviewKey"));
        GameDataManager.DeleteReviewChapte();

        Assert.Equal(22, GameDataManager.LastMission);
        Assert.False(GameDataManager.IsOverForChapter("P1Over"));
        Assert.Equal(mainFiles, Snapshot());
        Assert.Empty(Directory.GetFiles(_test.Folder, "Mission1*"));
    }

    [Fact]
    public void ACheckpointsReturnRemovesExactlyTheKeysWrittenSince()
    {
        Play();
        GameDataManager.SaveOperationData("Before");
        GameDataManager.m_isSave4P2 = true;
        GameDataManager.SaveOperationData("AtCheckpoint");
        // Draws the line: AtCheckpoint was written before it and stays, and what is written from
        // here on goes at the return.
        GameDataManager.Save4P2Dot();
        GameDataManager.SaveOperationData("New");
        GameDataManager.SaveMissionData("Before", "5");
        GameDataManager.SaveGetBagData("WM_Police_Ammunition");
        GameDataManager.Load4P2Dot();

        Assert.True(GameDataManager.GetOpreationData("AtCheckpoint"));
        Assert.Null(GameDataManager.GetData("New"));
        // Before was there at the checkpoint but was written again after it. The return removes
        // such a key outright and does not bring back its earlier value.
        Assert.Null(GameDataManager.GetData("Before"));
        Assert.Equal(["WM_Police_Key"], GameDataManager.m_BagData);
        // The second look, after a restart, shows that the restored bag was also written to its
        // file.
        Restart();
        GameDataManager.GetMissionDatas(1);
        Assert.Equal(["WM_Police_Key"], GameDataManager.m_BagData);
    }

    // The checkpoint's bag is read only at the return: damaged, it costs that bag, and the keys still go back.
    [Fact]
    public void ADamagedCheckpointBagIsKeptAsideAndLoggedAtTheReturnAndCostsOnlyItself()
    {
        Play();
        _test.Restart();
        File.WriteAllText(PathOf("SaveWMScene1Bag"), "{\"target\":[\"WM_Pol");
        Reopen();
        // Loads the steps and the bag but not the checkpoint's bag, so the damage is met only in
        // Load4P2Dot.
        GameDataManager.GetMissionDatas(1);
        GameDataManager.m_isSave4P2 = true;
        GameDataManager.SaveOperationData("New");
        GameDataManager.Load4P2Dot();

        Assert.Contains(_test.TakeErrors(), error => error.StartsWith("打点道具存档信息损坏！", StringComparison.Ordinal));
        Assert.Equal("{\"target\":[\"WM_Pol", File.ReadAllText(PathOf("SaveWMScene1Bag.damaged")));
        Assert.Null(GameDataManager.GetData("New"));
        // Written by Play before its checkpoint, so it must outlast the return even though the bag
        // is lost.
        Assert.True(GameDataManager.GetOpreationData("WMRecorded"));
        Assert.Empty(GameDataManager.m_BagData);
    }

    [Fact]
    public void ChapterTensRecordTakesBackEveryKeyWrittenSinceChapterNine()
    {
        Play();
        // Play has taken this flag away at its end, so it is set again before the keys that the
        // return must remove.
        GameDataManager.SaveOverForChapter("P9over");
        GameDataManager.SaveOperationData("WMGetKey");
        GameDataManager.SaveMissionData("P10BombTime", "480");
        GameDataManager.LoadWM10P1Dot();

        // Play had written this key before the flag was set, but it was written again after it,
        // which is enough to have it removed.
        Assert.Null(GameDataManager.GetData("WMGetKey"));
        Assert.Null(GameDataManager.GetData("P10BombTime"));
        Assert.False(File.Exists(PathOf("SaveWM10P1")));
    }

    [Fact]
    public void TakingBackTheLatestStepSetsItUndone()
    {
        Play();
        GameDataManager.SaveOperationData("Later");
        GameDataManager.SaveMissionData("Value", "7");
        GameDataManager.DeleteLasetData();

        // Value was written later, but only SaveOperationData counts as a step, so Later is the
        // one taken back. It is set to "0" rather than removed, unlike at a checkpoint's return.
        Assert.Equal("0", GameDataManager.GetData("Later"));
        Assert.True(GameDataManager.GetOpreationData("WMGetKey"));
    }

    [Fact]
    public void DeletingTheSaveKeepsTheSoundAndTakesTheRollbackRecordsAlong()
    {
        Play();
        GameDataManager.IsOpenSound = false;
        GameDataManager.m_isSave4P2 = true;
        GameDataManager.SaveOperationData("InSideScroller");
        GameDataManager.Save4P2Dot();
        // Stores P2Over in the review's settings and then goes back to the main run, so the last
        // check can show that deleting the main save leaves the reviews alone.
        GameDataManager.ReviewChapterIndex = 2;
        GameDataManager.SaveOverForChapter("P2Over");
        GameDataManager.ReviewChapterIndex = 0;
        GameDataManager.DeleteSave();
        Restart();
        GameDataManager.GetMissionDatas(GameDataManager.LastMission);
        // Would roll the new game back to the old run if the checkpoint's records had outlived the
        // deletion.
        GameDataManager.Load4P2Dot();

        Assert.False(GameDataManager.IsOpenSound);
        Assert.True(GameDataManager.GetSetttingData(GameDataManager.TutorialOver, false));
        // A deleted save starts at scene 1 with the tutorial marked as done, whereas a game
        // without any save stands at 0.
        Assert.Equal(1, GameDataManager.LastMission);
        Assert.True(GameDataManager.GetOpreationData("Combine_WM_Police_Pistol"));
        Assert.Null(GameDataManager.GetData("InSideScroller"));
        Assert.Null(GameDataManager.GetData("WMGetKey"));
        Assert.True(GameDataManager.GetReviewSetttingData("P2Over", false));
    }

    [Theory]
    [InlineData(0, -7, 0, 0)]
    [InlineData(1, 1, 0, 0)]
    [InlineData(3, 21, 26, 0)]
    [InlineData(6, 49, 26, 0)]
    [InlineData(7, 58, 54, 1)]
    [InlineData(8, 65, 54, 0)]
    [InlineData(11, 80, 54, 0)]
    public void ARestartedChapterResumesAtItsStart(int chapter, int last, int second, int hero)
    {
        // A number that none of the restarts sets, so the row for chapter 0 can show that nothing
        // was moved.
        GameDataManager.LastMission = -7;
        GameDataManager.DeleteChapter(chapter);

        Assert.Equal((last, second, hero), (GameDataManager.LastMission, GameDataManager.LastHQYMission, GameDataManager.RoleSwitching));
        // Restart 11 begins at scene 80, which still belongs to chapter 10: it is the later part
        // of that chapter, told apart by this flag.
        Assert.Equal(chapter > 10, GameDataManager.IsP10_P2Over);
    }

    /// <summary>
    /// The two numberings part at scenes 26 and 58, which open story chapters 3 and 7 but are
    /// counted to bundles 2 and 6. Scenes -1 and 15 belong to no chapter, and numbers past the end,
    /// such as 200, count to chapter 10.
    /// </summary>
    [Theory]
    [InlineData(-1, 0, 0)]
    [InlineData(0, 1, 1)]
    [InlineData(14, 1, 1)]
    [InlineData(15, 0, 0)]
    [InlineData(25, 2, 2)]
    [InlineData(26, 3, 2)]
    [InlineData(57, 6, 6)]
    [InlineData(58, 7, 6)]
    [InlineData(80, 10, 10)]
    [InlineData(200, 10, 10)]
    public void ScenesBelongToAStoryChapterAndABundleChapter(int scene, int story, int bundle)
    {
        Assert.Equal(story, MissionManager.GetChapterForIndex(scene));
        Assert.Equal(bundle, MissionManager.GetChapterForName((MissionName)scene));
    }

    [Fact]
    public void ChapterFlagsMoveTheirRangesOn()
    {
        GameDataManager.SeveP2_2Over();
        GameDataManager.SeveP6_2Over();

        Assert.Equal(3, MissionManager.GetChapterForIndex(16));
        // Scene 49 is where a restart of chapter 6 begins; with the flag set it counts as chapter
        // 7.
        Assert.Equal(7, MissionManager.GetChapterForIndex(49));
    }

    [Fact]
    public void AQueryOfTheGameListChangesNothing()
    {
        Play();
        GameDataManager.LastMission = 15;
        var files = Snapshot();

        Assert.True(GameManager.IsNewChapter());
        Assert.Equal(files, Snapshot());
        // This call, unlike the query, acts: the item Play had put into the bag is gone
        // afterwards, and the query's answer turns to false.
        Assert.Equal(22, GameManager.CanStartNew());
        Assert.Empty(GameDataManager.m_BagData);
        Assert.False(GameManager.IsNewChapter());
        Assert.Equal(15, GameManager.CanStartNew());
    }

    [Fact]
    public void ChapterTwosKeysLiveInTheProgressBehindTheirPrefix()
    {
        Play();
        DataMgr.SaveDo("L5Get塑料碎片");
        DataMgr.SaveBool("Lamp", true);
        DataMgr.SaveString("Blank", "");
        GameDataManager.SaveMissionData("P2_Upper", "True");

        // A step done is stored as "1" under the name with P2_ before it, and so GetInt reads it
        // as 1.
        Assert.Equal("1", GameDataManager.GetData("P2_L5Get塑料碎片"));
        Assert.Equal(1, DataMgr.GetInt("L5Get塑料碎片", 0));
        Assert.True(DataMgr.GetBool("Lamp", false));
        // The key is there, so the default of true is not used, but "True" is not a text that
        // counts as yes.
        Assert.False(DataMgr.GetBool("Upper", true));
        Assert.Equal("", DataMgr.GetString("Blank", "x"));
        // An empty text exists for GetString but is no number, so GetInt falls back to its
        // default.
        Assert.Equal(9, DataMgr.GetInt("Blank", 9));
    }

    /// <summary>
    /// In the stored text {Y}, {M} and {D} become today's year, month and day, and {y} the year
    /// before. Only a full match of all three keeps the count; a missing part, an older year or a
    /// month that is no number refills it.
    /// </summary>
    [Theory]
    [InlineData("", true)]
    [InlineData("{Y}#{M}", true)]
    [InlineData("{y}#12#31", true)]
    [InlineData("{Y}#{M}#{D}", false)]
    [InlineData("{Y}#x#{D}", true)]
    public void TheLuckyWheelRefillsOnANewDay(string stored, bool refills)
    {
        var today = Velmora.SDK.Tools.GetDateTime((int)Velmora.SDK.Tools.Timestamp);
        var day = $"{today.Year}#{today.Month}#{today.Day}";
        GameDataManager.SaveSetting("DayTime", stored
            .Replace("{Y}", $"{today.Year}").Replace("{y}", $"{today.Year - 1}")
            .Replace("{M}", $"{today.Month}").Replace("{D}", $"{today.Day}"));
        GameDataManager.LuckyCount = 3;

        GameDataManager.Update(0.016f);

        Assert.Equal(refills ? GameDataManager.BaseLuckyCount : 3, GameDataManager.LuckyCount);
        // Today's date is stored in each case, so a broken date mends itself at the first update.
        Assert.Equal(day, GameDataManager.GetSetttingData("DayTime", ""));
    }

    [Fact]
    public void TheVideosComeBackTwelveHoursAfterTheirWindowEnded()
    {
        GameDataManager.AdRefenshTime = -1;
        GameDataManager.AdCount = 4;
        GameDataManager.Update(0.016f);
        var now = (int)Velmora.SDK.Tools.Timestamp;

        // The count falls to 0 and the next window ends 43200 seconds, that is 12 × 3600, after
        // now.
        Assert.Equal((0, now + 43200L), (GameDataManager.AdCount, GameDataManager.AdRefenshTime));
        GameDataManager.AdCount = 4;
        _test.Run(1.5f);
        GameDataManager.Update(0.5f);
        // The new window is still open, so a second update must not reset the count again.
        Assert.Equal(4, GameDataManager.AdCount);
    }

    // A run of the tutorial office: a step done, an item held, a setting stored; each file kept as a good copy.
    private void Play()
    {
        GameDataManager.SaveSetting("Seen", "1");
        GameDataManager.GetMissionDatas(1);
        GameDataManager.SaveOperationData("WMGetKey");
        GameDataManager.SaveGetBagData("WM_Police_Key");
        // On while WMRecorded is written and the checkpoint is made, which gives the tests the
        // SaveWMScene1 files; off again at the end.
        GameDataManager.m_isSave4P2 = true;
        GameDataManager.SaveOperationData("WMRecorded");
        GameDataManager.Save4P2Dot();
        // Set just long enough for WMTen to be written under it, which produces the SaveWM10P1
        // record.
        GameDataManager.SaveOverForChapter("P9over");
        GameDataManager.SaveOperationData("WMTen");
        GameDataManager.DeleteSettingData("P9over");
        // Stored a second time for the sake of the write: without it the removal of P9over would
        // not reach the file and a restart would bring the flag back.
        GameDataManager.SaveSetting("Seen", "1");
        GameDataManager.m_isSave4P2 = false;
        GameDataManager.ReviewChapterIndex = 0;
        // Earlier copies are passed over, so calling Play again would not make copies of copies.
        foreach (var file in Directory.GetFiles(_test.Folder).Where(path => !path.EndsWith("-good", StringComparison.Ordinal)))
        {
            File.Copy(file, file + "-good", overwrite: true);
        }
    }

    // Every file but the good copies and the review's own settings.
    private Dictionary<string, string> Snapshot() => Directory.GetFiles(_test.Folder)
        .Where(path => !path.EndsWith("-good", StringComparison.Ordinal) && !path.Contains("OBK_Review", StringComparison.Ordinal))
        .ToDictionary(path => Path.GetFileName(path), File.ReadAllText);

    // The launcher's store, which keeps the main run's resume points, is read as the box starts.
    private static void Reopen()
    {
        Game.DataManager.InitSettingData();
        GameDataManager.EnsureSettings();
    }

    private void Restart()
    {
        _test.Restart();
        Reopen();
    }

    private string PathOf(string file) => Path.Combine(_test.Folder, file);
}
