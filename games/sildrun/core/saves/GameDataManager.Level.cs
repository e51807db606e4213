namespace Game02;

// The level being played: its flags and its bag, in two files named after it. Items never leave their level.
public static partial class GameDataManager
{
    private const string FlagsDamaged = "关卡存档损坏！";
    private const string BagDamaged = "道具存档信息损坏！";
    private const string FilePrefix = "Game2";
    private const string BagSuffix = "Bag";

    /// <summary>The items held in this level, in the order in which they were picked up; one held twice stands twice.</summary>
    public static IReadOnlyList<string> m_BagData => CurrentLevel.Bag.Items;

    public static string m_MissionFileName => CurrentLevel.Flags.FileName;

    public static string m_BagFileName => CurrentLevel.Bag.FileName;

    /// <summary>The level whose files are loaded, or none before the first entry.</summary>
    public static MissionName? LoadedMission => Data.Level?.Name;

    public static int ChapterIndex
    {
        get => GetMissionData("Chapter", 1);
        set => SaveMissionData("Chapter", value.ToString(CultureInfo.InvariantCulture));
    }

    private static Level CurrentLevel => Data.Level ?? throw new InvalidOperationException("No level has been entered.");

    /// <summary>The flags and values of the level being played.</summary>
    internal static SaveDictionary Flags => CurrentLevel.Flags;

    public static string FlagFileName(int level) => FilePrefix + (MissionName)level;

    public static string BagFileNameOf(int level) => FlagFileName(level) + BagSuffix;

    /// <summary>Makes a level current, reading its bag and then its flags.</summary>
    public static void GetMissionDatas(int level)
    {
        var name = (MissionName)level;
        var loaded = new Level(
            name,
            new SaveDictionary(FlagFileName(level), FlagsDamaged, Told("ProgressDamaged")),
            new SaveList<string>(BagFileNameOf(level), BagDamaged, Told("BagDamaged")));
        loaded.Bag.Load();
        loaded.Flags.Load();
        Data.Level = loaded;
    }

    /// <summary>Deletes a level's two files; what is loaded in memory stays.</summary>
    public static void ClearMissionDatas(int level)
    {
        FileManager.DeleteFile(FlagFileName(level));
        FileManager.DeleteFile(BagFileNameOf(level));
    }

    /// <summary>Whether the flag is set: its value is exactly "1".</summary>
    public static bool GetOpreationData(string key) => Flags.IsFlag(key);

    /// <summary>For a condition that a template may leave empty.</summary>
    public static bool IsMet(string key) => key == "" || GetOpreationData(key);

    public static void SaveOperationData(string key) => Flags.SetFlag(key);

    public static bool GetQuidData(string key) => GetOpreationData(key);

    public static void SaveQuidData(string key)
    {
        Log.i("SaveQuidData");
        SaveOperationData(key);
    }

    /// <summary>The value as a whole number; the fallback when it is missing or is none.</summary>
    public static int GetMissionData(string key, int fallback)
    {
        if (key == "")
        {
            Log.e("GetMissionData");
        }

        return Flags.GetInt(key, fallback);
    }

    public static float GetMissionData(string key, float fallback) => Flags.GetFloat(key, fallback);

    public static void SaveMissionData(string key, string value) => Flags.Set(key, value);

    /// <summary>The stored text, or "" for a missing key.</summary>
    public static string GetMissionText(string key) => Flags.Get(key, "");

    public static bool GetWatchChat([Names(ContentKind.Paragraph)] string id) => GetOpreationData("WatchChat" + id);

    public static void SaveGetBagData(string item) => CurrentLevel.Bag.Add(item);

    /// <summary>Removes the first of the item's entries.</summary>
    public static void SaveUseBagData(string item) => CurrentLevel.Bag.Remove(item);

    private sealed record Level(MissionName Name, SaveDictionary Flags, SaveList<string> Bag);
}
