/*
 * Holds the settings that outlive a single day, such as the current day, sound, language, advert
 * counts and red-dot counts. The properties read and write one SaveDictionary, which InitSetting
 * loads at each entry or at the first access before that. If that file is damaged, the current day
 * and the finished puzzles are rebuilt from the day files. LastMission is the exception: during a
 * replay it lives in memory, so the real story position is untouched.
 */
using V_SDK;

namespace GRV;

public sealed partial class GameDataManager
{
    private SaveDictionary? _settings;
    private int reviewMission;

    /// <summary>
    /// Loads the settings on first use, so callers need not wait for Init.
    /// </summary>
    public static SaveDictionary m_SettingDic => Instance._settings ?? InitSetting();

    /// <summary>The current day; 9 once the story is over. In a replay it is the replayed day, and is not saved.</summary>
    public static int LastMission
    {
        get => IsReview ? Instance.reviewMission : m_SettingDic.GetInt(nameof(LastMission), 0, 0, DayCount);
        set
        {
            // IsReview must be set before the replayed day is assigned here; otherwise the value
            // overwrites the story's saved day.
            if (IsReview)
            {
                Instance.reviewMission = value;
            }
            else
            {
                m_SettingDic.Set(nameof(LastMission), value);
            }
        }
    }

    /// <summary>Whether the player has left the final bill by its button; until then, the next entry opens the bill again.</summary>
    public static bool EndingSeen
    {
        get => m_SettingDic.GetBool(nameof(EndingSeen), false);
        set => m_SettingDic.Set(nameof(EndingSeen), value);
    }

    public static bool IsOpenSound
    {
        // Sound is on until the player turns it off; SoundManager reads this through IsSoundOn.
        get => m_SettingDic.GetBool("OpenSound", true);
        set => m_SettingDic.Set("OpenSound", value);
    }

    public static bool IsAppraise
    {
        get => m_SettingDic.GetBool("Appraise");
        set => m_SettingDic.Set("Appraise", value);
    }

    public static bool IsPrivacyOk
    {
        get => m_SettingDic.GetBool(nameof(IsPrivacyOk));
        set => m_SettingDic.Set(nameof(IsPrivacyOk), value);
    }

    /// <summary>Whether the tutorial has been finished.</summary>
    public static bool IsGuidOK
    {
        get => m_SettingDic.GetBool(nameof(IsGuidOK));
        set => m_SettingDic.Set(nameof(IsGuidOK), value);
    }

    public static int Language
    {
        // NotChosen makes LanguageManager.Init pick a language and store it here, so the choice is
        // made once.
        get => m_SettingDic.GetInt(nameof(Language), Languages.NotChosen);
        set => m_SettingDic.Set(nameof(Language), value);
    }

    /// <summary>How many more videos give free gold.</summary>
    public static int FreeAdCount
    {
        get => m_SettingDic.GetInt(nameof(FreeAdCount));
        set => m_SettingDic.Set(nameof(FreeAdCount), value);
    }

    public static int TTAdLockCount
    {
        get => m_SettingDic.GetInt(nameof(TTAdLockCount));
        set => m_SettingDic.Set(nameof(TTAdLockCount), value);
    }

    public static int TTAdLockCountResetTime
    {
        get => m_SettingDic.GetInt(nameof(TTAdLockCountResetTime));
        set => m_SettingDic.Set(nameof(TTAdLockCountResetTime), value);
    }

    /// <summary>When a spent allowance of videos is refilled, in Unix seconds.</summary>
    public static int LastWatchAdTime
    {
        get => m_SettingDic.GetInt(nameof(LastWatchAdTime));
        set => m_SettingDic.Set(nameof(LastWatchAdTime), value);
    }

    public static int LuckyCount
    {
        get => m_SettingDic.GetInt(nameof(LuckyCount));
        set => m_SettingDic.Set(nameof(LuckyCount), value);
    }

    public static int LuckyTime
    {
        get => m_SettingDic.GetInt(nameof(LuckyTime));
        set => m_SettingDic.Set(nameof(LuckyTime), value);
    }

    public static int AchievementDot
    {
        get => m_SettingDic.GetInt(nameof(AchievementDot));
        set => SetDot(nameof(AchievementDot), value);
    }

    public static int PhotoDot
    {
        get => m_SettingDic.GetInt(nameof(PhotoDot));
        // The setter runs for the Photos album's callback too, so a new photo also refreshes the
        // red icon.
        set => SetDot(nameof(PhotoDot), value);
    }

    public static int DiaryDot
    {
        get => m_SettingDic.GetInt(nameof(DiaryDot));
        set => SetDot(nameof(DiaryDot), value);
    }

    /// <summary>How many achievements, photos and pages the player has not looked at yet.</summary>
    public static int DotCount => AchievementDot + PhotoDot + DiaryDot;

    public static SaveDictionary InitSetting()
    {
        // The field is set before Load, so a setting read during loading or recovery finds this
        // dictionary instead of starting InitSetting again.
        Instance._settings = new SaveDictionary("GRV_Setting", "设置存档损坏！", ShowDamage);
        Instance._settings.Load();
        if (Instance._settings.IsDamaged)
        {
            RecoverFromDays(Instance._settings);
        }

        return Instance._settings;
    }

    /// <summary>
    /// Stores raw text under a key built by the caller; SaveData uses it to mark a finished day,
    /// such as "EndPuzzle3".
    /// </summary>
    public static void SaveSetting(string key, string value) => m_SettingDic.Set(key, value);

    public static bool GetSetttingData(string key, bool defaultValue) => m_SettingDic.IsPresent(key, defaultValue);

    /// <summary>
    /// Checks for the key first, so defaultValue applies only when nothing is stored.
    /// </summary>
    public static int GetSetttingData(string key, int defaultValue) =>
        m_SettingDic.Entries.ContainsKey(key) ? m_SettingDic.GetInt(key) : defaultValue;

    public static string GetSetttingData(string key, string defaultValue) => m_SettingDic.Get(key, defaultValue);

    /// <summary>
    /// On Google Play or iOS the allowance becomes 999 and the lock count is cleared; elsewhere it
    /// becomes 10 and the lock count stays as it was.
    /// </summary>
    public static void ResetFreeAdCount()
    {
        if (Tools.IsGooglePlayOrIOS())
        {
            FreeAdCount = 999;
            TTAdLockCount = 0;
        }
        else
        {
            FreeAdCount = 10;
        }
    }

    // The day files still tell how far the story went; without that, a new day 0 would be played over them.
    private static void RecoverFromDays(SaveDictionary settings)
    {
        var reached = 0;
        for (var day = 0; day < DayCount; day++)
        {
            var progress = LoadDay(day, review: false);
            // An empty day is skipped rather than ending the search, so with entries for days 0
            // and 2 only, the story still resumes on day 2.
            if (progress.Entries.Count == 0)
            {
                continue;
            }

            reached = day;
            // A finished day moves the story on by one: if day 2 holds "M2_EndPuzzle",
            // "EndPuzzle2" is restored and reached becomes 3. After day 8 it becomes 9, which
            // means the story is over.
            if (progress.IsFlag(DayKey(day, EndPuzzleKey)))
            {
                settings.Entries[EndPuzzleKey + day] = "1";
                reached = day + 1;
            }
        }

        settings.Entries[nameof(LastMission)] = $"{reached}";
        // Whoever got past day 0 has no need of the tutorial; at 0 the flag is left alone.
        if (reached > 0)
        {
            settings.Entries[nameof(IsGuidOK)] = bool.TrueString;
        }

        Log.w($"GRV_Setting: the story resumes on day {reached}, the last that the day files hold.");
    }

    /// <summary>
    /// Saves before notifying, so a listener that reads DotCount sees the new count.
    /// </summary>
    private static void SetDot(string key, int count)
    {
        m_SettingDic.Set(key, count);
        NotificationCenter.Instance.DoNotificationCenter(NotificationName.RefreshRedIcon);
    }
}
