namespace Carrowick;

// The story's progress and the bag: one file each, whatever the room.
public static partial class GameDataManager
{
    /// <summary>The items held, in the order in which they were picked up.</summary>
    public static IReadOnlyList<string> m_BagData => Data.Bag.Items;

    public static int ChapterIndex
    {
        get => GetMissionData("Chapter", 1);
        set => SaveMissionData("Chapter", value);
    }

    public static bool HasProgress => Progress.Entries.Count > 0;

    private static SaveDictionary Progress => Data.Progress;

    /// <summary>Reads the bag and the progress from their files.</summary>
    public static void GetMissionDatas()
    {
        Data.Bag.Load();
        Progress.Load();
        Data.IsProgressLoaded = true;
    }

    /// <summary>True only for exactly "1".</summary>
    public static bool GetOpreationData(string key) => Progress.IsFlag(key);

    /// <summary>For a condition that a template may leave empty.</summary>
    public static bool IsMet(string key) => key == "" || GetOpreationData(key);

    public static int GetMissionData(string key, int fallback) => Progress.GetInt(key, fallback);

    public static float GetMissionData(string key, float fallback) => Progress.GetFloat(key, fallback);

    public static void SaveMissionData(string key, string value) => Progress.Set(key, value);

    public static void SaveMissionData(string key, int value) => Progress.Set(key, value);

    public static void SaveMissionData(string key, float value) => Progress.Set(key, value);

    public static void SaveOperationData(string key)
    {
        if (Data.IsProgressLoaded)
        {
            Progress.SetFlag(key);
        }
    }

    public static bool GetWatchChat([Names(ContentKind.Paragraph)] string id) => GetOpreationData("WatchChat" + id);

    public static bool GetCombineBagData(string item) => GetOpreationData("Combine_" + item);

    public static void SaveGetBagData(string item) => Data.Bag.Add(item);

    public static void SaveUseBagData(string item) => Data.Bag.Remove(item);

    /// <summary>Empties bag and progress in memory; the files stay until the next save.</summary>
    public static void ClearData()
    {
        Data.Bag.Clear();
        Progress.Clear();
    }

    public static void ClearMissionDatas(int room)
    {
        FileManager.DeleteFile($"{(MissionName)room}");
        FileManager.DeleteFile($"{(MissionName)room}Bag");
    }

    /// <summary>Undoes the latest step of progress.</summary>
    public static void DeleteLasetData()
    {
        foreach (var stored in Progress.Entries.Keys)
        {
            Journal.Info("key = " + stored);
        }

        if (Progress.Entries.Keys.LastOrDefault(Progress.IsFlag) is { } key)
        {
            Journal.Info("list =" + key);
            UIRoot.Instance.ShowTopStr("删除" + key);
            SaveMissionData(key, 0);
        }
    }
}
