namespace GRV;

public sealed partial class GameDataManager
{
    public const int DayCount = 9;
    public const int LastDay = DayCount - 1;
    public const string EndPuzzleKey = "EndPuzzle";
    private const string DamagedDay = "关卡存档损坏！";

    private readonly Dictionary<string, string> m_MissionAllDic = [];
    private SaveDictionary? m_MissionDic;
    private SaveList<string>? _bag;
    private int m_MissionIndex;

    /// <summary>The names of the items held on the selected day, in the order received.</summary>
    public static IReadOnlyList<string> m_BagData => Instance._bag?.Items ?? [];

    /// <summary>The stem of the day files, which a replay keeps apart.</summary>
    public static string NormalName => FileStem(IsReview);

    /// <summary>The selected day's progress file; empty while no day is selected.</summary>
    public static string m_MissionFileName => Instance.m_MissionDic?.FileName ?? "";

    /// <summary>The selected day's bag file; empty while no day is selected.</summary>
    public static string m_BagFileName => Instance._bag?.FileName ?? "";

    public static string DayFileName(int day, bool review) => FileStem(review) + day;

    /// <summary>A progress key as it is stored for a day.</summary>
    public static string DayKey(int day, string key) => $"M{day}_{key}";

    /// <summary>Selects a day: loads its bag, its progress and that of the days before it.</summary>
    public static void GetMissionDatas(int day)
    {
        var store = Instance;
        store.m_MissionIndex = day;
        store._bag = new SaveList<string>(BagFileName(day, IsReview), "道具存档信息损坏！", ShowDamage);
        store._bag.Load();
        store.m_MissionAllDic.Clear();
        for (var each = 0; each <= day; each++)
        {
            store.m_MissionDic = LoadDay(each, IsReview);
            Merge(store.m_MissionAllDic, store.m_MissionDic);
        }
    }

    public static SaveDictionary LoadDay(int day, bool review)
    {
        var file = new SaveDictionary(DayFileName(day, review), DamagedDay, ShowDamage);
        file.Load();
        return file;
    }

    /// <summary>Saves a key of the selected day. Without one, nothing happens.</summary>
    public static void SaveData(string key, string value)
    {
        if (Instance.m_MissionDic == null)
        {
            return;
        }

        if (key == EndPuzzleKey)
        {
            SaveSetting(EndPuzzleKey + LastMission, "1");
        }

        TipManager.Instance.CheckNeedSkipTip(key);
        SaveData_Original(DayKey(Instance.m_MissionIndex, key), value);
        GameAnalysis.SetKVPoint(key, Instance.m_MissionIndex);
        NotificationCenter.Instance.DoNotificationCenter(NotificationName.RefreshRoleBubble);
    }

    public static string GetData(string key, string defaultValue) =>
        Instance.m_MissionAllDic.GetValueOrDefault(DayKey(Instance.m_MissionIndex, key), defaultValue);

    /// <summary>Saves a key without the day's prefix, so that later days see it too.</summary>
    public static void SaveData_Original(string key, string value)
    {
        if (Instance.m_MissionDic is { } day)
        {
            Instance.m_MissionAllDic[key] = value;
            day.Set(key, value);
        }
    }

    public static bool GetData_Original(string key) => Instance.m_MissionAllDic.GetValueOrDefault(key) == "1";

    /// <summary>Whether any day of normal play holds the stored key. The selected day stays as it is.</summary>
    public static bool GetData_Original2(string key) => InitAllMisionData().GetValueOrDefault(key) == "1";

    /// <summary>Deletes a day's progress and bag.</summary>
    public static void ClearMissionDatas(int day, bool review = false)
    {
        FileManager.DeleteFile(DayFileName(day, review));
        FileManager.DeleteFile(BagFileName(day, review));
    }

    public static void ClearAllDays()
    {
        DeselectDay();
        for (var day = 0; day < DayCount; day++)
        {
            ClearMissionDatas(day);
        }
    }

    public static void SaveGetBagData([Names(ContentKind.GivenItem)] string item) => Instance._bag?.Add(item);

    public static void SaveUseBagData(string item) => Instance._bag?.Remove(item);

    private static string BagFileName(int day, bool review) => DayFileName(day, review) + "_Bag";

    private static string FileStem(bool review) => (review ? "Review_" : "") + "GRV_1_Mission";

    private static void DeselectDay()
    {
        Instance.m_MissionDic = null;
        Instance._bag = null;
        Instance.m_MissionAllDic.Clear();
    }

    private static Dictionary<string, string> InitAllMisionData()
    {
        var all = new Dictionary<string, string>();
        for (var day = 0; day < DayCount; day++)
        {
            Merge(all, LoadDay(day, review: false));
        }

        return all;
    }

    // The earlier day wins.
    private static void Merge(Dictionary<string, string> all, SaveDictionary day)
    {
        foreach (var (key, value) in day.Entries)
        {
            if (!all.TryAdd(key, value))
            {
                Log.i($"重复的关卡数据 {day.FileName} Key:{key} Value:{value}");
            }
        }
    }
}
