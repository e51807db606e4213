/*
 * Checks how GameDataManager keeps settings, progress and the bag in files, and what it makes of
 * missing, damaged or out-of-range contents. Tests save through its static methods or write a file
 * directly, restart the world to drop what is in memory, and then load again. InitSettingData
 * loads the settings and GetMissionDatas the progress and the bag, so both must run before values
 * from both are read.
 */
using Scrpts.Game01;

namespace Velmora.Tests.BrackwenGame;

public sealed class StoreTests : IDisposable
{
    /// <summary>
    /// Level numbers count from zero while the file names count from one: 2 belongs to the file
    /// Mission3.
    /// </summary>
    private const int Level3 = 2;
    private const int Level5 = 4;

    private readonly TestWorld _world = new();

    /// <summary>
    /// Pairs of a file and its new contents. Null means that the file is missing and an empty
    /// string that it is blank, and neither counts as damage; the others are unreadable text, JSON
    /// cut short, or a key given twice.
    /// </summary>
    public static TheoryData<string, string?> Damage => new()
    {
        { GameDataManager.SettingFileName, null },
        { GameDataManager.SettingFileName, "\u0001garbage" },
        { GameDataManager.ProgressFileName, "{\"keys\":[\"a\"],\"val" },
        { GameDataManager.ProgressFileName, "{\"keys\":[\"a\",\"a\"],\"values\":[\"1\",\"1\"]}" },
        { GameDataManager.BagFileName, "" },
        { GameDataManager.BagFileName, "[1,2" },
    };

    public void Dispose() => _world.Dispose();

    [Fact]
    public void TheLevelEnteredFirstSharesTheGameWideProgressAndTheOthersKeepTheirOwn()
    {
        // Planted before anything is loaded, so that finding Own later proves that the fifth level
        // reads its own file.
        File.WriteAllText(Path.Combine(_world.Folder, "Mission5"), """{"keys":["Own"],"values":["1"]}""");
        GameDataManager.GetMissionDatas(Level3);
        GameDataManager.SaveOperationData("Fire");

        // Naming the level sends the key to that level's file and not to the game-wide one, as the
        // last two checks confirm.
        GameDataManager.SaveOperationData("Late", Level3);
        GameDataManager.GetMissionDatas(Level5);

        Assert.True(GameDataManager.GetOpreationData("Fire", Level3));
        // Late was saved under the third level and is found without naming one, and Fire the other
        // way round, since the level entered first shares its data with the game-wide progress.
        // The fifth, entered second, does not see Fire.
        Assert.True(GameDataManager.GetOpreationData("Late"));
        Assert.False(GameDataManager.GetOpreationData("Fire", Level5));
        Assert.True(GameDataManager.GetOpreationData("Own", Level5));
        Assert.Contains("Late", File.ReadAllText(Path.Combine(_world.Folder, "Mission3")));
        Assert.DoesNotContain("Late", File.ReadAllText(Path.Combine(_world.Folder, GameDataManager.ProgressFileName)));
    }

    [Fact]
    public void ValuesReadAsNumbersFallBackOnlyWhenAbsent()
    {
        GameDataManager.GetMissionDatas(0);
        GameDataManager.SaveMissionData("Chapter", "three");
        GameDataManager.InitSettingData();

        // A value that is present but no number reads as 0; the fallback of 1 is only for a key
        // that is absent, as with TipIndex.
        Assert.Equal(0, GameDataManager.GetMissionData("Chapter", 1));
        Assert.Equal(1, GameDataManager.GetMissionData("TipIndex", 1));
        Assert.Equal(-1, GameDataManager.LastMission);
        GameDataManager.LastMission = 4;
        _world.Restart();
        GameDataManager.InitSettingData();
        Assert.Equal(4, GameDataManager.LastMission);
    }

    /// <summary>
    /// LastMission runs from -1 to 8 and Chapter from 1 to 9. Numbers outside are moved to the
    /// nearer end with a warning, even 99999999999, which does not fit an int. Words give the
    /// lowest value without a warning.
    /// </summary>
    [Theory]
    [InlineData("LastMission", "99", 8, true)]
    [InlineData("LastMission", "-7", -1, true)]
    [InlineData("LastMission", "99999999999", 8, true)]
    [InlineData("LastMission", "eight", -1, false)]
    [InlineData("LastMission", "5", 5, false)]
    [InlineData("Chapter", "0", 1, true)]
    [InlineData("Chapter", "40", 9, true)]
    [InlineData("Chapter", "three", 1, false)]
    public void ANumberOutOfRangeIsReadAsTheNearestValidOneAndLogged(string key, string saved, int read, bool logged)
    {
        var file = key == "Chapter" ? GameDataManager.ProgressFileName : GameDataManager.SettingFileName;
        // The file has to be written before the two loads below, which read it into memory.
        File.WriteAllText(Path.Combine(_world.Folder, file), $"{{\"keys\":[\"{key}\"],\"values\":[\"{saved}\"]}}");
        GameDataManager.InitSettingData();
        GameDataManager.GetMissionDatas(0);

        Assert.Equal(read, key == "Chapter" ? GameDataManager.ChapterIndex : GameDataManager.LastMission);
        Assert.Equal(logged, _world.TakeWarnings().Any(warning => warning.Contains(saved, StringComparison.Ordinal)));
    }

    [Fact]
    public void TheBagKeepsEveryCopyInTheOrderTaken()
    {
        GameDataManager.GetMissionDatas(0);
        string[] taken = ["M1Shovel", "M1CarKey", "M1Shovel"];
        Array.ForEach(taken, GameDataManager.SaveGetBagData);
        // Using an item takes out its first copy only: shovel, key, shovel becomes key, shovel.
        GameDataManager.SaveUseBagData("M1Shovel");
        Assert.True(GameDataManager.SaveTime);

        _world.Restart();
        // Loads another level than the one the items were taken in, which shows that the bag is
        // common to the levels.
        GameDataManager.GetMissionDatas(Level3);

        Assert.Equal(["M1CarKey", "M1Shovel"], GameDataManager.m_BagData);
    }

    [Fact]
    public void ADataFolderDeletedWhileThePlayGoesOnIsWrittenWholeAtTheNextStep()
    {
        // A second world, made after the field's one, whose host writes files in the background.
        using var behind = new TestWorld(host => host with { WritesFilesBehind = true });
        GameDataManager.GetMissionDatas(Level5);
        GameDataManager.SaveOperationData("Kept");
        GameDataManager.SaveGetBagData("M1Shovel");
        GameDataManager.InitSettingData();
        GameDataManager.SaveSetting("FirstGame", "1");
        // Forces the pending writes out, so that the deletion below really removes saved files.
        behind.World.Files.Flush();

        Directory.Delete(behind.Folder, recursive: true);
        // This one progress save must bring back the earlier key, the bag and the settings too,
        // though none of them changed after the folder went.
        GameDataManager.SaveOperationData("Later");
        behind.Restart();
        GameDataManager.InitSettingData();
        GameDataManager.GetMissionDatas(Level5);

        Assert.True(GameDataManager.GetOpreationData("Kept") && GameDataManager.GetOpreationData("Later"));
        Assert.Equal(["M1Shovel"], GameDataManager.m_BagData);
        Assert.True(GameDataManager.GetSetttingData("FirstGame", false));
        behind.TakeWarnings();
    }

    [Theory]
    [MemberData(nameof(Damage))]
    public void ADamagedFileGivesEmptyDataAMessageAndIsKeptAside(string file, string? contents)
    {
        GameDataManager.GetMissionDatas(0);
        GameDataManager.SaveOperationData("Kept");
        GameDataManager.SaveGetBagData("M1Shovel");
        GameDataManager.InitSettingData();
        GameDataManager.SaveSetting("FirstGame", "1");
        // Restarting first drops the good data from memory, so the loads below can only see the
        // damaged file.
        _world.Restart();
        string[] others = [.. new[] { GameDataManager.SettingFileName, GameDataManager.ProgressFileName, GameDataManager.BagFileName }
            .Where(other => other != file)];
        // The two untouched files are remembered whole, since loading beside a damaged one must
        // not rewrite them.
        var before = Array.ConvertAll(others, Read);
        Write(file, contents);
        GameDataManager.InitSettingData();
        GameDataManager.GetMissionDatas(0);

        // The pattern is false for both null and an empty string, so those cases expect no error
        // and no copy.
        bool damaged = contents is { Length: > 0 };
        Assert.Equal(damaged, _world.TakeErrors().Length > 0);
        Assert.Equal(before, Array.ConvertAll(others, Read));
        // The copy is recognised by its contents under any other name, so the test does not depend
        // on how it is named.
        var keptAside = Directory.GetFiles(_world.Folder).Where(kept => Path.GetFileName(kept) != file);
        Assert.Equal(damaged, keptAside.Any(kept => File.ReadAllText(kept) == contents));
        // Only the store whose file was hit comes back empty; the other two keep what was saved
        // above.
        Assert.Equal(file != GameDataManager.ProgressFileName, GameDataManager.GetOpreationData("Kept"));
        Assert.Equal(file != GameDataManager.SettingFileName, GameDataManager.GetSetttingData("FirstGame", false));
        Assert.Equal(file != GameDataManager.BagFileName, GameDataManager.m_BagData.Count == 1);
    }

    private string Read(string file) => File.ReadAllText(Path.Combine(_world.Folder, file));

    private void Write(string file, string? contents)
    {
        // File.Delete does nothing if the file is absent, and with null contents the file simply
        // stays missing.
        var path = Path.Combine(_world.Folder, file);
        File.Delete(path);
        if (contents != null)
        {
            File.WriteAllText(path, contents);
        }
    }
}
