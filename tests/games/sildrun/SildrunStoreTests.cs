/*
 * Tests GameDataManager's saved data: settings shared by the whole game, a flag file and a bag
 * file for each level, and the hints. Its state is static, so each test works in a TestWorld with
 * a folder of its own. GetMissionDatas picks the level that later flag and bag calls act on, and
 * InitSettingData loads the settings. Tests restart the world to show that values come back from
 * disk, or write files directly to try contents the game would not save.
 */
using Game02;
using Velmora.Kit.Steps;

namespace Velmora.Tests.SildrunGame;

public sealed class SildrunStoreTests : IDisposable
{
    private const int Level1 = 0;
    private const int Level3 = 2;

    /// <summary>
    /// Level indexes start at 0, so these name the files of G2_Mission1.
    /// </summary>
    private static readonly string Level1Flags = GameDataManager.FlagFileName(Level1);
    private static readonly string Level1Bag = GameDataManager.BagFileNameOf(Level1);

    private readonly TestWorld _world = new();

    /// <summary>
    /// Pairs a file with what replaces its contents: null removes the file and "" leaves it empty,
    /// and neither counts as damage. The others are garbage, JSON cut short, a repeated key and a
    /// bare null, which all do.
    /// </summary>
    public static TheoryData<string, string?> Damage => new()
    {
        { GameDataManager.SettingFileName, null },
        { GameDataManager.SettingFileName, "" },
        { GameDataManager.SettingFileName, "\u0001garbage" },
        { GameDataManager.SettingFileName, "{\"keys\":[\"LastMission\"],\"valu" },
        { Level1Flags, "{\"keys\":[\"a\",\"a\"],\"values\":[\"1\",\"1\"]}" },
        { Level1Flags, "null" },
        { Level1Bag, "[1,2" },
        { Level1Bag, "{\"target\":" },
    };

    public void Dispose() => _world.Dispose();

    /// <summary>
    /// The names go into one level and must not show in the other, then must be found again after a
    /// restart. The exact JSON is compared, so a change of file format fails here.
    /// </summary>
    [Fact]
    public void EachLevelKeepsItsOwnFlagsAndBagInFilesNamedAfterIt()
    {
        GameDataManager.GetMissionDatas(Level1);
        GameDataManager.SaveOperationData("UseBroomDoFan");
        GameDataManager.SaveGetBagData("M1Broom");
        GameDataManager.GetMissionDatas(Level3);

        Assert.False(GameDataManager.GetOpreationData("UseBroomDoFan"));
        Assert.Empty(GameDataManager.m_BagData);
        Assert.Equal("Game2G2_Mission3", GameDataManager.m_MissionFileName);
        Assert.Equal("Game2G2_Mission3Bag", GameDataManager.m_BagFileName);

        _world.Restart();
        GameDataManager.GetMissionDatas(Level1);
        Assert.True(GameDataManager.GetOpreationData("UseBroomDoFan"));
        Assert.Equal(["M1Broom"], GameDataManager.m_BagData);
        Assert.Equal("""{"keys":["UseBroomDoFan"],"values":["1"]}""", Read(Level1Flags));
        Assert.Equal("""{"target":["M1Broom"]}""", Read(Level1Bag));
    }

    /// <summary>
    /// A flag is set by the text "1" alone; "True", "2" and " 1" with its space all read as not
    /// set.
    /// </summary>
    [Fact]
    public void AFlagIsExactlyOneAndAMissingValueReadsAsTheGettersDefault()
    {
        GameDataManager.GetMissionDatas(Level1);
        string[] notSet = ["True", "2", " 1", ""];
        for (var index = 0; index < notSet.Length; index++)
        {
            GameDataManager.SaveMissionData($"Key{index}", notSet[index]);
            Assert.False(GameDataManager.GetOpreationData($"Key{index}"));
        }

        GameDataManager.SaveMissionData("Count", "7");
        GameDataManager.SaveMissionData("Angle", "12.5");
        Assert.Equal(7, GameDataManager.GetMissionData("Count", 1));
        Assert.Equal(12.5f, GameDataManager.GetMissionData("Angle", 0f));
        // Nothing has saved a chapter, so this is its default.
        Assert.Equal(1, GameDataManager.ChapterIndex);
        Assert.Equal(3, GameDataManager.GetMissionData("Missing", 3));
        // Key0 holds "True", which is no number, so the getter falls back to the default it was
        // given.
        Assert.Equal(4, GameDataManager.GetMissionData("Key0", 4));
    }

    /// <summary>
    /// LastMission runs from -1 to 17 and Language from -1 to 7; 99 is therefore read as 17 or 7,
    /// and -7 as -1, each with a warning. A saved language of 0 also reads as -1, but without one.
    /// </summary>
    [Theory]
    [InlineData("LastMission", "99", 17, true)]
    [InlineData("LastMission", "-7", -1, true)]
    [InlineData("LastMission", "3", 3, false)]
    [InlineData("Language", "-7", -1, true)]
    [InlineData("Language", "99", 7, true)]
    [InlineData("Language", "0", -1, false)]
    public void ANumberOutOfRangeIsReadAsTheNearestValidOneAndLogged(string key, string saved, int read, bool logged)
    {
        // Written straight to disk, so that the value goes through loading and not through a
        // setter.
        File.WriteAllText(Path.Combine(_world.Folder, GameDataManager.SettingFileName), $"{{\"keys\":[\"{key}\"],\"values\":[\"{saved}\"]}}");
        GameDataManager.InitSettingData();

        Assert.Equal(read, key == "Language" ? GameDataManager.Language : GameDataManager.LastMission);
        Assert.Equal(logged, _world.TakeWarnings().Any(warning => warning.Contains($"= {saved} is outside", StringComparison.Ordinal)));
    }

    [Fact]
    public void SettingsStartFromTheirDefaultsAndASwitchIsSetByAnyTextButTheEmptyOne()
    {
        GameDataManager.InitSettingData();
        Assert.Equal(-1, GameDataManager.LastMission);
        Assert.Equal(-1, GameDataManager.Language);
        Assert.True(GameDataManager.IsOpenSound);
        Assert.False(GameDataManager.IsAppraise);
        Assert.Equal(0, GameDataManager.Timer);

        // Empty text is a stored "off" and beats a default of true, while "0" counts as on.
        // Mission3 is never saved, so it returns the default.
        GameDataManager.SaveSetting("Mission1", "");
        GameDataManager.SaveSetting("Mission2", "0");
        GameDataManager.IsOpenSound = false;
        GameDataManager.Timer = 181;
        // The restart makes the checks below depend on what was written to disk.
        _world.Restart();
        GameDataManager.InitSettingData();

        Assert.False(GameDataManager.GetSetttingData("Mission1", true));
        Assert.True(GameDataManager.GetSetttingData("Mission2", false));
        Assert.True(GameDataManager.GetSetttingData("Mission3", true));
        Assert.False(GameDataManager.IsOpenSound);
        Assert.Equal(181, GameDataManager.Timer);
    }

    /// <summary>
    /// The bag is an ordered list that allows duplicates: using M3Card takes out the first copy and
    /// leaves the later one behind M3Beaker.
    /// </summary>
    [Fact]
    public void TheBagKeepsEveryCopyAndUsingOneRemovesTheFirst()
    {
        GameDataManager.GetMissionDatas(Level3);
        string[] taken = ["M3Card", "M3Beaker", "M3Card"];
        Array.ForEach(taken, GameDataManager.SaveGetBagData);
        GameDataManager.SaveUseBagData("M3Card");

        Assert.Equal(["M3Beaker", "M3Card"], GameDataManager.m_BagData);
    }

    /// <summary>
    /// Both levels get the same flag and item, so a deletion that reached too far would show in
    /// Level3's file or in the settings.
    /// </summary>
    [Fact]
    public void DeletingALevelsSaveRemovesItsTwoFilesAndNoOther()
    {
        GameDataManager.InitSettingData();
        GameDataManager.SaveSetting("Mission1", "1");
        foreach (var level in new[] { Level1, Level3 })
        {
            GameDataManager.GetMissionDatas(level);
            GameDataManager.SaveOperationData("Done");
            GameDataManager.SaveGetBagData("Item");
        }

        // The level is loaded again after the deletion, so the empty flags and bag are what a
        // player entering it would get.
        GameDataManager.ClearMissionDatas(Level1);
        GameDataManager.GetMissionDatas(Level1);

        Assert.False(GameDataManager.GetOpreationData("Done"));
        Assert.Empty(GameDataManager.m_BagData);
        Assert.False(File.Exists(Path.Combine(_world.Folder, Level1Bag)));
        Assert.True(File.Exists(Path.Combine(_world.Folder, GameDataManager.FlagFileName(Level3))));
        Assert.True(GameDataManager.GetSetttingData("Mission1", false));
    }

    /// <summary>
    /// Fan is done and Turnip is bought, so the next hint is Door, 1002. Once Door is done there is
    /// none, because 2000 belongs to another level.
    /// </summary>
    [Fact]
    public void TheNextHintIsTheFirstOfTheLevelForAStepNotDoneAndNotBought()
    {
        GameDataManager.GetMissionDatas(Level1);
        GameDataManager.SaveTipData(new TipData
        {
            tipConsume = [Hint(1000, "Fan"), Hint(1001, "Turnip", bought: true), Hint(1002, "Door"), Hint(2000, "Pipes")],
        });
        GameDataManager.SaveOperationData("Fan");

        Assert.Equal(1002, GameDataManager.getMissionNextTipData()?.ID);
        Assert.Equal([1001], GameDataManager.getMissionTipUnlock().Select(hint => hint.ID));
        // This index looks at finished steps and ignores purchases, so it stops at Turnip, 1,
        // although that hint is bought.
        Assert.Equal(1, GameDataManager.GetMissionFirstTipIndex(GameDataManager.getMissionTipData(Level1)));

        GameDataManager.SaveOperationData("Door");
        Assert.Null(GameDataManager.getMissionNextTipData());
        // With all three steps done, the index stays on the last hint, 2, instead of running past
        // the end. A single finished hint gives 0, and so does an empty list.
        GameDataManager.SaveOperationData("Turnip");
        Assert.Equal(2, GameDataManager.GetMissionFirstTipIndex(GameDataManager.getMissionTipData(Level1)));
        Assert.Equal(0, GameDataManager.GetMissionFirstTipIndex([Hint(1000, "Fan")]));
        Assert.Equal(0, GameDataManager.GetMissionFirstTipIndex([]));
    }

    /// <summary>
    /// A hint is saved by replacing the stored one with the same picture name. Turnip is updated
    /// where it stands, and Nowhere, which matches none, is not added.
    /// </summary>
    [Fact]
    public void ABoughtHintIsSavedInPlaceOfTheOneWithItsPicture()
    {
        GameDataManager.GetMissionDatas(Level1);
        GameDataManager.SaveTipData(new TipData { tipConsume = [Hint(1000, "Fan"), Hint(1001, "Turnip")] });

        GameDataManager.SaveTipData(Hint(1001, "Turnip", bought: true));
        GameDataManager.SaveTipData(Hint(1005, "Nowhere", bought: true));

        Assert.Equal([false, true], GameDataManager.tipData.tipConsume.Select(hint => hint.unlock));
        Assert.Contains("\"picName\":\"Turnip\"", Read(GameDataManager.TipFileName), StringComparison.Ordinal);
        Assert.DoesNotContain("Nowhere", Read(GameDataManager.TipFileName), StringComparison.Ordinal);
    }

    /// <summary>
    /// All three files are first filled with good data, then one is replaced. Loading must still
    /// succeed, and the other two must keep their exact text.
    /// </summary>
    [Theory]
    [MemberData(nameof(Damage))]
    public void ADamagedFileIsKeptAsideAndHarmsNoOther(string file, string? contents)
    {
        GameDataManager.InitSettingData();
        GameDataManager.SaveSetting("LastMission", "0");
        GameDataManager.GetMissionDatas(Level1);
        GameDataManager.SaveOperationData("Kept");
        GameDataManager.SaveGetBagData("M1Broom");
        _world.Restart();
        string[] others = [.. new[] { GameDataManager.SettingFileName, Level1Flags, Level1Bag }.Where(other => other != file)];
        var before = Array.ConvertAll(others, Read);
        Write(file, contents);

        GameDataManager.InitSettingData();
        GameDataManager.GetMissionDatas(Level1);

        // A missing or empty file is an ordinary fresh start, so it must log no error and leave no
        // copy.
        var damaged = contents is { Length: > 0 };
        Assert.Equal(damaged, _world.TakeErrors().Length > 0);
        Assert.Equal(before, Array.ConvertAll(others, Read));
        // The damaged file's own name is left out, so the match must be a copy under another name
        // with the same contents.
        var keptAside = Directory.GetFiles(_world.Folder).Where(kept => Path.GetFileName(kept) != file);
        Assert.Equal(damaged, keptAside.Any(kept => File.ReadAllText(kept) == contents));
        // Just the data of the replaced file falls back to its defaults: no flag, LastMission at
        // -1 or an empty bag.
        Assert.Equal(file != Level1Flags, GameDataManager.GetOpreationData("Kept"));
        Assert.Equal(file == GameDataManager.SettingFileName ? -1 : 0, GameDataManager.LastMission);
        Assert.Equal(file != Level1Bag, GameDataManager.m_BagData.Count == 1);
    }

    /// <summary>
    /// The step serves as both picture name and condition, so saving a flag of that name marks the
    /// hint's step as done.
    /// </summary>
    private static TipsInfo Hint(int id, string step, bool bought = false) =>
        new() { ID = id, picName = step, condition = step, unlock = bought };

    private string Read(string file) => File.ReadAllText(Path.Combine(_world.Folder, file));

    /// <summary>
    /// Deletes first, so that null contents leave no file at all, which differs from the empty file
    /// made by "".
    /// </summary>
    private void Write(string file, string? contents)
    {
        var path = Path.Combine(_world.Folder, file);
        File.Delete(path);
        if (contents != null)
        {
            File.WriteAllText(path, contents);
        }
    }
}
