namespace Wendmark;

// The typed settings. Gold and the main run's resume points live in the launcher's store.
public static partial class GameDataManager
{
    public const string LastMissionKey = "OBKNowMission";
    private const int NoRun = -1;
    public const string LastHQYMissionKey = "OBKHQYNowMission";

    /// <summary>-1 follows the device; 1 Chinese, 2 English, 6 Japanese.</summary>
    public static int Language
    {
        get => Settings.GetInt("Language", NoLanguage);
        set => SaveSetting("Language", Text(value));
    }

    public static bool IsAppraise
    {
        get => Settings.GetBool("Appraise");
        set => SaveSetting("Appraise", value.ToString());
    }

    public static bool IsOpenSound
    {
        get => Settings.GetBool("OpenSound", fallback: true);
        set => SaveSetting("OpenSound", value.ToString());
    }

    public static bool IsCompleteTwoMission
    {
        get => Settings.GetBool("IsCompleteTwoMission");
        set => SaveSetting("IsCompleteTwoMission", value.ToString());
    }

    /// <summary>Rewarded videos paid in the current window of twelve hours.</summary>
    public static int AdCount
    {
        get => Settings.GetInt("AdCount");
        set => SaveSetting("AdCount", Text(value));
    }

    /// <summary>When the current window of rewarded videos ends, in seconds of the launcher's clock.</summary>
    public static long AdRefenshTime
    {
        get => long.TryParse(Settings.Get("AdRefenshTime"), out var end) ? end : 0;
        set => SaveSetting("AdRefenshTime", Text(value));
    }

    /// <summary>Draws of the lucky wheel left today.</summary>
    public static int LuckyCount
    {
        get => Settings.GetInt("LuckyCount");
        set => SaveSetting("LuckyCount", Text(value));
    }

    public static int LuckyTime
    {
        get => Settings.GetInt("LuckyTime");
        set => SaveSetting("LuckyTime", Text(value));
    }

    /// <summary>The bundle chapter whose scenes are loaded; below 0, none yet.</summary>
    public static int NowChapter
    {
        get => Settings.GetInt("NowChapter", NoChapter);
        set => SaveSetting("NowChapter", Text(value));
    }

    public static int NowSceneChapter
    {
        get => Settings.GetInt("NowSceneChapter", 1);
        set => SaveSetting("NowSceneChapter", Text(value));
    }

    public static int ChapterOver
    {
        get => Settings.GetInt("ChapterOver");
        set => SaveSetting("ChapterOver", Text(value));
    }

    /// <summary>The wallet that all games share.</summary>
    public static int Gold
    {
        get => Game.DataManager.Gold;
        set => Game.DataManager.Gold = value;
    }

    /// <summary>
    /// The main character's scene to resume; -1 means no run. A review keeps its own, so that leaving it moves the main
    /// run nowhere.
    /// </summary>
    public static int LastMission
    {
        get => ResumePoint(LastMissionKey, "LastMission");
        set => SaveResumePoint(LastMissionKey, "LastMission", value);
    }

    /// <summary>The second character's scene to resume.</summary>
    public static int LastHQYMission
    {
        get => ResumePoint(LastHQYMissionKey, "LastHQYMission");
        set => SaveResumePoint(LastHQYMissionKey, "LastHQYMission", value);
    }

    /// <summary>Whether the review of a chapter has a place of its own to go on from, read without entering it.</summary>
    public static bool HasReviewRun(int chapter) => ReviewSettings.GetInt("LastMission" + chapter, NoRun) != NoRun;

    // A review that has stored no place of its own has no run yet. The game's own copy stands in for the box's, which a
    // damaged box file loses.
    private static int ResumePoint(string launcherKey, string settingKey) =>
        IsReviewing
            ? ReviewSettings.GetInt(settingKey + ReviewChapterIndex, NoRun)
            : Game.DataManager.GetInt(launcherKey, Settings.GetInt(settingKey));

    private static void SaveResumePoint(string launcherKey, string settingKey, int value)
    {
        if (IsReviewing)
        {
            SaveReviewSetting(settingKey + ReviewChapterIndex, Text(value));
            return;
        }

        Game.DataManager.SetInt(launcherKey, value);
        SaveSetting(settingKey, Text(value));
    }
}
