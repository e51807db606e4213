namespace Wendmark;

// The run's progress and bag. Both characters share the progress; each has a bag of its own.
public static partial class GameDataManager
{
    private const string Done = "1";
    private const string Undone = "0";

    /// <summary>The items held, in the order in which they were picked up; one entry for each.</summary>
    public static IReadOnlyList<string> m_BagData => Current?.Bag.Items ?? [];

    public static string m_MissionFileName => Current?.Progress.FileName ?? "";

    public static string m_BagFileName => Current?.Bag.FileName ?? "";

    public static int ChapterIndex
    {
        get => GetMissionData("Chapter", 1);
        set => SaveMissionData("Chapter", Text(value));
    }

    public static int P10BombTime
    {
        get => GetMissionData("P10BombTime", 0);
        set => SaveMissionData("P10BombTime", Text(value));
    }

    private static Run? Current => Data.Run;

    private static Dictionary<string, string> Progress => Current?.Progress.Entries ?? [];

    /// <summary>Loads the run that the scene belongs to, for the character who plays it, in place of the one in memory.</summary>
    public static void GetMissionDatas(int mission)
    {
        var run = new Run(RunName(mission), RoleSwitching == 1, ReportDamage);
        run.Load();
        Data.ShowAdReviewSettings.Load();
        Data.Run = run;
    }

    public static bool GetOpreationData(string key) => Progress.GetValueOrDefault(key) == Done;

    public static bool GetOperationData(string key) => GetOpreationData(key);

    public static string? GetData(string key) => Progress.GetValueOrDefault(key);

    public static int GetMissionData(string key, int fallback) =>
        int.TryParse(GetData(key), System.Globalization.CultureInfo.InvariantCulture, out var value) ? value : fallback;

    public static string GetMissionData(string key, string fallback) => GetData(key) ?? fallback;

    public static float GetMissionData(string key, float fallback) =>
        float.TryParse(GetData(key), System.Globalization.CultureInfo.InvariantCulture, out var value) ? value : fallback;

    public static bool GetWatchChat([Names(ContentKind.Paragraph)] string id) => GetOpreationData("WatchChat" + id);

    public static bool GetCombineBagData(string item) => GetOpreationData("Combine_" + item);

    /// <summary>Marks a step done. Its first completion is reported.</summary>
    public static void SaveOperationData(string key)
    {
        if (Current == null)
        {
            return;
        }

        if (!GetOpreationData(key))
        {
            ReportFirstSave(key);
        }

        Write(key, Done);
    }

    /// <summary>Stores any text. A key that reads as no number, or as one near 0, counts as saved for the first time.</summary>
    public static void SaveMissionData(string key, string value)
    {
        if (Current == null)
        {
            return;
        }

        if ((int)GetMissionData(key, 0f) == 0)
        {
            ReportFirstSave(key);
        }

        Write(key, value);
    }

    /// <summary>Takes back the latest step that is done.</summary>
    public static void DeleteLasetData()
    {
        var latest = Progress.LastOrDefault(entry => entry.Value == Done).Key;
        if (latest == null)
        {
            return;
        }

        Journal.Info("list =" + latest);
        ShowTopText?.Invoke("删除" + latest);
        SaveMissionData(latest, Undone);
    }

    public static void SaveGetBagData(string item) => Current?.Bag.Add(item);

    /// <summary>Removes the first entry of that item.</summary>
    public static void SaveUseBagData(string item) => Current?.Bag.Remove(item);

    public static bool IsContainBagItem(string item) => m_BagData.Contains(item);

    /// <summary>Empties the bag in memory; its file stays.</summary>
    public static void ClearBag() => Current?.Bag.Clear();

    /// <summary>
    /// Empties the run in memory, rollback records included, and takes the hints afresh. Files stay. Outside the game the
    /// hints wait for the next start, which merges them anyway.
    /// </summary>
    public static void ClearData()
    {
        if (Current is { } run)
        {
            run.Bag.Clear();
            run.Progress.Clear();
            run.Checkpoint.Clear();
            run.Changes.Clear();
            run.TenP1.Clear();
        }

        if (AssetBundleManager.HasTables)
        {
            InitTipData();
        }
    }

    /// <summary>Deletes the files named after a scene, and the same with "Bag".</summary>
    public static void ClearMissionDatas(int mission)
    {
        var name = ((MissionName)mission).ToString();
        FileManager.DeleteFile(name);
        FileManager.DeleteFile(name + "Bag");
    }

    /// <summary>Shows a top text; the UI root sets it up.</summary>
    public static Action<string>? ShowTopText
    {
        get => Data.ShowTopText;
        set => Data.ShowTopText = value;
    }

    private static string RunName(int mission) =>
        Run.NameOf(IsReviewing ? MissionManager.GetChapterForIndex(mission) : 0);

    private static void ReportFirstSave(string key)
    {
        SDK_Init.StatisticsTaskBegin(key);
        SDK_Init.StatisticsTaskFinish(key);
        SDK_Init.SetLevel(key);
    }

    private static void Write(string key, string value)
    {
        SDK_Init.ShowAd(key);
        Current!.Progress.Set(key, value);
        if (Current.m_isSave4P2)
        {
            SaveDelete4P2Data(key, value);
        }

        if (IsP9Over && !IsP10_P1Over && !GetOpreationData("WMP10Room3"))
        {
            SaveWM10P1DotData(key, value);
        }
    }
}
