/*
 * Writes damaged, out-of-range and odd save files, starts the game on them and checks what is
 * lost, logged and kept. Most tests work on a bare KelvaroWorld: Write puts the file in place,
 * Start loads it, then the store, the log and the files are read. The tests of what the player
 * sees or which scene opens use a full play instead. Damage to one file must cost only that file's
 * content, and its text must survive beside it under the damaged suffix.
 */
using kelvaro;
using Velmora.Kit;

namespace Velmora.Tests.KelvaroGame;

public sealed class DamagedSaveTests : IDisposable
{
    /// <summary>
    /// One good text per save file, each with values that differ from the defaults, so a loaded
    /// file can be told from a lost one: language 5 reads as French, and chapter 2 with Step1 and
    /// Step2 marked gives step 3.
    /// </summary>
    private static readonly Dictionary<string, string> Sound = new()
    {
        [AppConst.SettingFile] = """{"Apprise":true,"Sound":true,"Language":5,"GoldCount":5,"LastAdTime":0,"WatchAdCount":2,"UserID":"","CloseChange":false,"isFirstIn":true}""",
        [AppConst.MissionFile] = """{"keys":["ChapterIndex","Step1","Step2"],"values":[2,1,1]}""",
        [AppConst.PurchaseFile] = """{"keys":["UnLockTip1"],"values":[true]}""",
        [AppConst.BagFile] = """{"target":["M1Pen"]}""",
        [AppConst.BagFile2] = """{"target":["M13Medicine"]}""",
    };

    private readonly KelvaroWorld _world = new();

    private static GameDataManager Store => KelvaroWorld.Store;

    /// <summary>
    /// Pairs each of the five files with each of five texts, 25 cases in all: valid JSON of the
    /// wrong shape, an object cut off midway, and text that is no JSON.
    /// </summary>
    public static TheoryData<string, string, string> Damage() => new(
        from file in Sound.Keys
        from text in new[] { "null", "[]", "7", "{\"keys\":[\"a\"],\"val", "garbled \u0001 text" }
        select (file, text, Message(file)));

    public void Dispose() => _world.Dispose();

    [Theory]
    [MemberData(nameof(Damage))]
    public void ADamagedFileIsKeptAsideAndLoggedAndCostsOnlyWhatItHeld(string damaged, string text, string message)
    {
        foreach (var (file, sound) in Sound)
        {
            _world.Write(file, file == damaged ? text : sound);
        }

        _world.Start();
        // The second bag's file is read only when the game switches to it, so its damage can show
        // only after this call.
        if (damaged == AppConst.BagFile2)
        {
            Store.UseBagFile(AppConst.BagFile2);
        }

        // Single demands exactly one error, so neither a sound file nor a second report of the
        // same damage may add another.
        Assert.StartsWith(message, Assert.Single(_world.Test.TakeErrors()));
        Assert.Equal(text, _world.Read(damaged + AtomicFile.DamagedSuffix));
        // The sound files must keep their text to the letter; loading them beside a damaged one
        // may not rewrite them.
        Assert.All(Sound.Keys.Where(file => file != damaged), file => Assert.Equal(Sound[file], _world.Read(file)));
        // With the mission file lost, progress falls back to chapter 1, step 1; in the other cases
        // it reads (2, 3).
        Assert.Equal(damaged == AppConst.MissionFile ? (1, 1) : (2, 3), (Store.ChapterIndex, Store.StepNow));
        Assert.Equal(damaged != AppConst.PurchaseFile, Store.GetPurchaseInfo("UnLockTip1"));
        Assert.Equal(damaged == AppConst.SettingFile ? Languages.English : Languages.French, Store.Language);
        // The bag in use is empty in just two cases: its own file was damaged, or the game
        // switched to the second bag and that one was.
        Assert.Equal(damaged is AppConst.BagFile or AppConst.BagFile2, Store.m_BagData.Count == 0);
    }

    [Theory]
    [InlineData(AppConst.MissionFile, "LastScene", -7, (int)MissionName.Mission1)]
    [InlineData(AppConst.MissionFile, "LastScene", 99, (int)MissionName.Mission16)]
    [InlineData(AppConst.MissionFile, "ChapterIndex", -3, 1)]
    [InlineData(AppConst.MissionFile, "ChapterIndex", int.MaxValue, 7)]
    [InlineData(AppConst.SettingFile, "Language", -7, Languages.English)]
    [InlineData(AppConst.SettingFile, "Language", 99, Languages.Korean)]
    public void ANumberOutOfRangeIsReadAsTheNearestValidOneAndLogged(string file, string key, int saved, int read)
    {
        // The settings are a flat object, while the mission file keeps two parallel lists of keys
        // and values, so the same number is wrapped differently.
        _world.Write(file, file == AppConst.SettingFile ? $"{{\"{key}\":{saved}}}" : $"{{\"keys\":[\"{key}\"],\"values\":[{saved}]}}");
        _world.Start();

        Assert.Equal(read, key switch
        {
            "LastScene" => (int)Store.LastScene,
            "ChapterIndex" => Store.ChapterIndex,
            _ => Store.Language,
        });
        // A number out of range is only a warning, for example one containing "= 99 is outside";
        // the file does not count as damaged and no error is logged.
        Assert.Contains(_world.Test.TakeWarnings(), warning => warning.Contains($"= {saved} is outside", StringComparison.Ordinal));
        Assert.Empty(_world.Test.TakeErrors());
    }

    [Theory]
    [InlineData(AppConst.SettingFile, "设置存档损坏\nYour saved settings were damaged and have been set aside.")]
    [InlineData(AppConst.MissionFile, "关卡存档损坏！\nYour saved progress was damaged and has been set aside.")]
    [InlineData(AppConst.BagFile, "道具存档信息损坏！\nYour saved bag was damaged and has been set aside.")]
    [InlineData(AppConst.PurchaseFile, "购买损坏！\nYour saved unlocks were damaged and have been set aside.")]
    public void ThePlayerCanReadThatASaveWasDamagedInEveryForm(string file, string message)
    {
        using var play = KelvaroPlay.InkYard();
        // The callback starts the play and gives it three seconds, time for the message to come
        // up.
        DamagedForms.InEach(play, file, message, () => play.Start().Do("[{ wait: 3 }]"));
    }

    // The settings are a record of their own, not a dictionary: what parses as another shape is damage there.
    [Theory]
    [InlineData(AppConst.MissionFile, false)]
    [InlineData(AppConst.BagFile, true)]
    [InlineData(AppConst.PurchaseFile, false)]
    public void AFileThatIsNoDamageIsNeitherToldNorKeptAside(string file, bool isList)
    {
        using var play = KelvaroPlay.InkYard();
        // The flag tells the helper which shape the file has: the bag holds a list, the other two
        // hold keys with values.
        DamagedForms.HarmlessInEach(play, file, isList, () => play.Start().Do("[{ wait: 3 }]"));
    }

    [Fact]
    public void AScenePastTheLastOpensTheLastScene()
    {
        using var play = KelvaroPlay.InkYard();
        play.Sitting.World.MakeCurrent();
        // The saved -7 lies below the first scene, so after the restart the game opens Mission1,
        // the nearest valid one. The play's world is made current beforehand because Store reaches
        // the data through a global instance.
        Store.SaveMissionData(AppConst.LastSceneTag, -7);
        play.Restart().Start().Do("[{ wait: 3 }]");

        Assert.Equal(MissionName.Mission1, MissionManager.Instance.m_MissionNow?.m_MissionName);
    }

    [Fact]
    public void ARepeatedKeyIsADamagedFile()
    {
        // The text is valid JSON, but a key given twice cannot fill a dictionary. The whole file
        // is refused, and not even the first "a" is kept.
        _world.Write(AppConst.MissionFile, """{"keys":["a","a"],"values":[1,2]}""");
        _world.Start();

        Assert.StartsWith("关卡存档损坏！", Assert.Single(_world.Test.TakeErrors()));
        Assert.Empty(Store.m_MissionDic);
    }

    [Fact]
    public void TheNextChangeWritesAWholeFileAndTheDamagedOneStaysAside()
    {
        _world.Write(AppConst.BagFile, "{\"target\":[\"M1P");
        _world.Start();
        _world.Test.TakeErrors();
        // Saving an item writes the bag file anew; the restart then proves that it reads back
        // whole, while the cut-off text stays in the copy set aside.
        Store.SaveGetBagData("M1Key");
        _world.Restart();

        Assert.Equal(["M1Key"], Store.m_BagData);
        Assert.Equal("{\"target\":[\"M1P", _world.Read(AppConst.BagFile + AtomicFile.DamagedSuffix));
    }

    /// <summary>
    /// Gives the opening of the logged error, which is compared with StartsWith. Both bag files
    /// share the last arm.
    /// </summary>
    private static string Message(string file) => file switch
    {
        AppConst.SettingFile => "设置存档损坏",
        AppConst.MissionFile => "关卡存档损坏！",
        AppConst.PurchaseFile => "购买损坏！",
        _ => "道具存档信息损坏！",
    };
}
