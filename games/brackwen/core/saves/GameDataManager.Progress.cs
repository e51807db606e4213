namespace Scrpts.Game01;

// One progress file for all nine levels, and one bag. Each level also has a file of its own that play never fills.
public static partial class GameDataManager
{
    private const int FirstChapter = 1;
    private const int LastChapter = 9;

    /// <summary>The items held, in the order in which they were taken; an item held twice stands twice.</summary>
    public static IReadOnlyList<string> m_BagData => Data.Bag.Items;

    /// <summary>The name of the level entered last.</summary>
    public static string m_MissionFileName => Data.Current.ToString();

    /// <summary>The game-wide progress, one dictionary for all nine levels.</summary>
    internal static SaveDictionary Progress => Data.Progress;

    /// <summary>
    /// Enters a level: reads the bag again, and the progress once. The level entered when the progress is first read
    /// shares the game-wide dictionary; every other level reads its own file.
    /// </summary>
    public static void GetMissionDatas(int level)
    {
        Data.Current = (MissionName)level;
        Data.Bag.Load();
        if (Data.Levels is null)
        {
            Progress.Load();
            Data.Levels = Enum.GetValues<MissionName>().ToDictionary(name => name, LevelFile);
        }
    }

    /// <summary>The next entry reads the progress files again.</summary>
    public static void DeleteMissionDic() => Data.Levels = null;

    public static bool GetOpreationData(string key) => Progress.IsFlag(key);

    /// <summary>For a condition that a template may leave empty.</summary>
    public static bool IsMet(string key) => key == "" || GetOpreationData(key);

    public static void SaveOperationData(string key)
    {
        SaveTime = true;
        Progress.SetFlag(key);
    }

    /// <summary>The value as a whole number; a text that is none reads as 0.</summary>
    public static int GetMissionData(string key, int fallback) =>
        Progress.Entries.TryGetValue(key, out var value) ? ParseOrZero(value) : fallback;

    /// <summary>The stored text, or none for a missing key.</summary>
    public static string? GetMissionText(string key) => Progress.Entries.GetValueOrDefault(key);

    /// <summary>The chapter reached, one count for all nine levels.</summary>
    public static int ChapterIndex => Progress.GetInt("Chapter", FirstChapter, FirstChapter, LastChapter);

    public static float GetMissioFnData(string key, float fallback) =>
        Progress.Entries.TryGetValue(key, out var value) && float.TryParse(value, CultureInfo.InvariantCulture, out var number)
            ? number
            : Progress.Entries.ContainsKey(key) ? 0 : fallback;

    public static void SaveMissionData(string key, string value) => Progress.Set(key, value);

    public static bool GetOpreationData(string key, int level) =>
        Data.Levels?.GetValueOrDefault((MissionName)level)?.IsFlag(key) ?? false;

    /// <summary>Stores a flag in one level's dictionary and writes that dictionary to the level's file.</summary>
    public static void SaveOperationData(string key, int level)
    {
        SaveTime = true;
        if (Data.Levels?.GetValueOrDefault((MissionName)level) is not { } levelData)
        {
            return;
        }

        levelData.Entries[key] = "1";
        new SaveFile(((MissionName)level).ToString()).Write(new Game.SerializationDictionary<string, string>(levelData.Entries));
    }

    /// <summary>
    /// Forgets the story for a start from nothing: the bag and the game-wide progress are deleted on disk and in memory,
    /// and the first level counts as not yet entered. Hints, gold and the tutorial are kept.
    /// </summary>
    public static void DeleteStory()
    {
        FileManager.DeleteFile(BagFileName);
        FileManager.DeleteFile(ProgressFileName);
        Data.Bag.Clear();
        DeleteMissionDic();
        Data.Settings.Entries.Remove("Mission1Finish");
    }

    public static void ClearMissionDatas(int level) => FileManager.DeleteFile(((MissionName)level).ToString());

    public static void SaveGetBagData(string item)
    {
        SaveTime = true;
        Data.Bag.Add(item);
    }

    public static void SaveUseBagData(string item)
    {
        SaveTime = true;
        Data.Bag.Remove(item);
    }

    private static SaveDictionary LevelFile(MissionName name)
    {
        if (name == Data.Current)
        {
            return Progress;
        }

        var file = new SaveDictionary(name.ToString(), ProgressDamaged, ReportProgressDamage);
        file.Load();
        return file;
    }

    private static int ParseOrZero(string value) => int.TryParse(value, CultureInfo.InvariantCulture, out var number) ? number : 0;
}
