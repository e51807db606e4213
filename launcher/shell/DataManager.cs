using System.Globalization;
using Velmora.SDK;

namespace Game;

/// <summary>
/// The box-wide settings in the file "Setting": gold, sound, wheel draws, pack versions and where each game resumes.
/// </summary>
public static class DataManager
{
    /// <summary>The most gold a wallet holds; far beyond what play earns, and with room left to add to it.</summary>
    public const int MostGold = 999_999_999;

    private const int DailyDraws = 5;
    private const string Damaged = "设置存档损坏！";
    private const string DamagedWords = "The box's saved settings were damaged and have been set aside.";
    private const float TickSeconds = 1;

    public static GameConfig gameConfig => Current.Config;

    /// <summary>The lucky wheel's draws for one day; 0 until <see cref="Init"/>.</summary>
    public static int BaseLuckyCount => Current.BaseLuckyCount;

    /// <summary>Seconds until the next daily check.</summary>
    public static float attackTimer => Current.attackTimer;

    /// <summary>Unix seconds at the first answer of the time sources; 0 until then.</summary>
    public static long ServerTime
    {
        get => Current.ServerTime;
        set => Current.ServerTime = value;
    }

    /// <summary>The first size of the launcher's visible region, to which it can be given back.</summary>
    public static Vector2 rSize
    {
        get => Current.RegionSize;
        set => Current.RegionSize = value;
    }

    /// <summary>The family of the running game, as its starter gives it; 0 before any has run.</summary>
    public static int GameType
    {
        get => Current.GameType;
        set => Current.GameType = value;
    }

    /// <summary>The one wallet of all games.</summary>
    public static int Gold
    {
        get => Current.Settings.GetInt(nameof(Gold), 0, 0, MostGold);
        set => SetInt(nameof(Gold), value);
    }

    public static int AdCount
    {
        get => GetInt(nameof(AdCount), 0);
        set => SetInt(nameof(AdCount), value);
    }

    public static int Language
    {
        get => GetInt(nameof(Language), Languages.NotChosen);
        set => SetInt(nameof(Language), value);
    }

    public static int LastMission
    {
        get => GetInt(nameof(LastMission), -1);
        set => SetInt(nameof(LastMission), value);
    }

    public static int LuckyCount
    {
        get => GetInt(nameof(LuckyCount), 0);
        set => SetInt(nameof(LuckyCount), value);
    }

    public static int LuckyTime
    {
        get => GetInt(nameof(LuckyTime), 0);
        set => SetInt(nameof(LuckyTime), value);
    }

    public static bool IsOpenSound
    {
        get => GetSetttingData("OpenSound", false);
        set => SetSwitch("OpenSound", value);
    }

    public static bool IsAppraise
    {
        get => GetSetttingData("Appraise", false);
        set => SetSwitch("Appraise", value);
    }

    private static Store Current => World.Current.State<Store>();

    public static void Init()
    {
        V_SDK.PlatformServices.Current.Launcher = Current;
        Current.BaseLuckyCount = DailyDraws;
        InitSettingData();
    }

    public static void InitSettingData()
    {
        Current.Settings.Load();
        Current.Config = ObjectJson.FromJson<GameConfig>(Resources.Load<TextAsset>(nameof(GameConfig))?.Text) ?? new GameConfig();
    }

    /// <summary>Stores a value and refreshes the gold displays, whatever the key: games also change gold through here.</summary>
    public static void SaveSetting(string key, string value)
    {
        Current.Settings.Set(key, value);
        NotificationCenter.Instance.DoNotificationCenter(NotificationName.RefreshGlod);
    }

    public static string GetSetttingData(string key, string fallback) => Current.Settings.Get(key, fallback);

    /// <summary>Whether the stored value is anything but empty.</summary>
    public static bool GetSetttingData(string key, bool fallback) => Current.Settings.IsPresent(key, fallback);

    public static int GetInt(string key, int fallback = 0) => Current.Settings.GetInt(key, fallback);

    public static void SetInt(string key, int value) => SaveSetting(key, value.ToString(CultureInfo.InvariantCulture));

    public static bool GetQuidData(string key) => Current.Settings.IsFlag(key);

    public static void SaveQuidData(string key)
    {
        Log.i($"SaveQuidData{key}");
        SaveSetting(key, "1");
    }

    /// <summary>Called every step; runs <see cref="FunUpdate"/> at once and then every second.</summary>
    public static void Update()
    {
        var store = Current;
        store.attackTimer = Math.Max(store.attackTimer - Time.Delta, 0);
        if (store.attackTimer <= 0)
        {
            FunUpdate();
            store.attackTimer = TickSeconds;
        }
    }

    /// <summary>Renews the wheel's draws on a new day.</summary>
    public static void FunUpdate()
    {
        if (DayStamp.Renew(GetSetttingData("DayTime", "")) is { } today)
        {
            LuckyCount = BaseLuckyCount;
            SaveSetting("DayTime", today);
        }
    }

    private static void SetSwitch(string key, bool on) => SaveSetting(key, on ? bool.TrueString : "");

    private sealed class Store : V_SDK.ILauncherStore
    {
        public SaveDictionary Settings { get; } =
            new("Setting", Damaged, message => DamageNotice.Show<UIRoot>(message, () => DamagedWords));

        public GameConfig Config { get; set; } = new();

        public long ServerTime { get; set; }

        public int GameType { get; set; }

        public Vector2 RegionSize { get; set; }

        public int BaseLuckyCount { get; set; }

        public float attackTimer { get; set; }

        public string? Get(string key) => Settings.Entries.GetValueOrDefault(key);

        public void Set(string key, string value) => SaveSetting(key, value);
    }
}
