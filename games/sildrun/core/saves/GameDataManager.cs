namespace Game02;

/// <summary>
/// Everything that the game remembers: its settings, and for the level being played its flags and its bag, each in a file
/// of that level's own. Each change rewrites its whole file at once.
/// </summary>
public static partial class GameDataManager
{
    public const string SettingFileName = "Game2Setting";
    public const string TipFileName = "Game2TipConsume";

    private const string SettingsDamaged = "设置存档损坏！";
    private const int Unset = -1;

    /// <summary>The price of each paid skip and payment in a mini-game.</summary>
    public static readonly IReadOnlyList<int> breakGold = [2, 2, 2, 2, 2, 2];

    /// <summary>The wallet that all games share.</summary>
    public static int Gold
    {
        get => Game.DataManager.Gold;
        set
        {
            Game.DataManager.Gold = value;
            Window_Common.FindWindow()?.updateGold(value);
            WindowManager.Instance.FindWindow<Window_Tips>(WindowName.Window_Tips)?.UpdataGold();
        }
    }

    /// <summary>The level entered last; -1 before any, and after its save was deleted.</summary>
    public static int LastMission
    {
        get => Settings.GetInt("LastMission", Unset, Unset, (int)MissionName.G2_Mission18);
        set => Settings.Set("LastMission", value);
    }

    /// <summary>The language's number; -1 until it is chosen from the system's.</summary>
    public static int Language
    {
        get => SavedNumber.Language(SettingFileName, "Language", Settings.GetInt("Language", Languages.NotChosen));
        set => Settings.Set("Language", value);
    }

    public static bool IsOpenSound
    {
        get => Settings.GetBool("OpenSound", true);
        set => Settings.Set("OpenSound", value);
    }

    public static bool IsAppraise
    {
        get => Settings.GetBool("Appraise");
        set => Settings.Set("Appraise", value);
    }

    public static bool IsCompleteTwoMission
    {
        get => Settings.GetBool("IsCompleteTwoMission");
        set => Settings.Set("IsCompleteTwoMission", value);
    }

    public static int AdCount
    {
        get => Settings.GetInt("AdCount", 0);
        set => Settings.Set("AdCount", value);
    }

    /// <summary>Level 8's countdown, in seconds, as it stood when the level was left.</summary>
    public static int Timer
    {
        get => Settings.GetInt("M8Timer", 0);
        set => Settings.Set("M8Timer", value);
    }

    private static Store Data => World.Current.State<Store>();

    private static SaveDictionary Settings => Data.Settings;

    /// <summary>Reads the settings, the item table, the paragraphs and the hints, in this order.</summary>
    public static void Init()
    {
        InitSettingData();
        InitBagItemDic();
        InitChatsData();
        InitTipData();
    }

    public static void InitSettingData() => Settings.Load();

    public static string GetSetttingData(string key, string fallback) => Settings.Get(key, fallback);

    /// <summary>Whether the setting holds anything but the empty text; the fallback only when it is missing.</summary>
    public static bool GetSetttingData(string key, bool fallback) => Settings.IsPresent(key, fallback);

    public static void SaveSetting(string key, string value) => Settings.Set(key, value);

    // The Chinese that the log carries, and beneath it the same in the player's language.
    private static Action<string> Told([Names(ContentKind.Text)] string words) =>
        message => DamageNotice.Show<UIRoot>(message, () => LanguageManager.Instance.GetText(words));

    private sealed class Store
    {
        public SaveDictionary Settings { get; } = new(SettingFileName, SettingsDamaged, Told("SettingsDamaged"));

        public SaveFile HintFile { get; } = new(TipFileName);

        public Level? Level { get; set; }

        public Dictionary<string, string[]> Items { get; set; } = [];

        public Dictionary<string, string[]> Paragraphs { get; set; } = [];

        public Dictionary<string, int> Speakers { get; set; } = [];

        public TipData Hints { get; set; } = new();
    }
}
