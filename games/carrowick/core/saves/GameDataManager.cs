namespace Carrowick;

/// <summary>Everything that the game remembers. Each change is written to its file at once.</summary>
public static partial class GameDataManager
{
    public const string settingStr = "NX_Setting";
    public const string m_MissionFileName = nameof(MissionName.MissionInlet);
    public const string m_BagFileName = m_MissionFileName + "Bag";
    public const string strTipName = "NX_TipConsume";

    private const string LastRoomKey = "NXNowMission";

    private static readonly string[] PastHintStep = ["10095", "10096"];

    private static readonly string[] TutorialSteps =
    [
        GuideSteps.Pen, GuideSteps.Register, GuideSteps.ChooseItem, GuideSteps.Signature, GuideSteps.KeyOnFloor,
        GuideSteps.KeyInView, GuideSteps.Hint, GuideSteps.IntroSeen,
    ];

    /// <summary>The wallet that all games share.</summary>
    public static int Gold
    {
        get => Game.DataManager.Gold;
        set => Game.DataManager.Gold = value;
    }

    /// <summary>What <see cref="LastMission"/> holds after the save was deleted.</summary>
    public const int NoRoom = -1;

    /// <summary>
    /// The room to resume in; -1 after the save was deleted. A room that the prison does not have is read as none, and
    /// logged: the nearest to it could be an ending.
    /// </summary>
    public static int LastMission
    {
        get => Game.DataManager.GetInt(LastRoomKey) is var saved && (saved == NoRoom || Enum.IsDefined((MissionName)saved))
            ? saved
            : NoRoomFor(saved);
        set => Game.DataManager.SetInt(LastRoomKey, value);
    }

    private static int NoRoomFor(int saved)
    {
        Journal.Warning($"The saved room {saved} is not one of the prison's, so play resumes in the hall.");
        return NoRoom;
    }

    public static bool IsOpenSound
    {
        get => Settings.GetBool("OpenSound", true);
        set => Settings.Set("OpenSound", value);
    }

    public static int Language
    {
        get => SavedNumber.Language(settingStr, "Language", Settings.GetInt("Language", Languages.NotChosen));
        set => Settings.Set("Language", value);
    }

    public static bool IsCompleteTwoMission
    {
        get => Settings.GetBool("IsCompleteTwoMission");
        set => Settings.Set("IsCompleteTwoMission", value);
    }

    public static bool IsPassMission => Settings.IsPresent("CwPassMission");

    /// <summary>Whether this build shows ads; it is from the start.</summary>
    public static bool IsShowAd
    {
        get => Data.IsShowAd;
        set => Data.IsShowAd = value;
    }

    /// <summary>Whether the clock has been read since the game started.</summary>
    public static bool ServerBackInfo
    {
        get => Data.ServerBackInfo;
        set => Data.ServerBackInfo = value;
    }

    /// <summary>Local seconds since 1970 when the game was started.</summary>
    public static long ServerTime
    {
        get => Data.ServerTime;
        set => Data.ServerTime = value;
    }

    private static Store Data => World.Current.State<Store>();

    private static SaveDictionary Settings => Data.Settings;

    public static void Init()
    {
        Settings.Load();
        if (Settings.IsDamaged)
        {
            RecoverTutorial();
        }

        InitBagItemDic();
        InitChatsData();
        InitTipData();
        IniSkipData();
    }

    public static string GetSetttingData(string key, string fallback) => Settings.Get(key, fallback);

    /// <summary>True for any text but the empty one, even "0".</summary>
    public static bool GetSetttingData(string key, bool fallback) => Settings.IsPresent(key, fallback);

    public static void SaveSetting(string key, string value) => Settings.Set(key, value);

    public static bool GetQuidData(string key) => Settings.IsFlag(key);

    public static void SaveQuidData(string key)
    {
        Journal.Info("SaveQuidData" + key);
        Settings.SetFlag(key);
    }

    public static int GetMissionMyKey(string key, int fallback) => Settings.GetInt(key, fallback);

    public static void SaveMissionMyKey(string key, int value) => Settings.Set(key, value);

    /// <summary>Forgets everything but the sound switch.</summary>
    public static void DeleteSave()
    {
        var sound = IsOpenSound;
        FileManager.DeleteFile(settingStr);
        FileManager.DeleteFile(strTipName);
        ClearMissionDatas((int)MissionName.MissionInlet);
        Settings.Clear();
        MissionManager.Instance.ClearAll();
        IsOpenSound = sound;
        LastMission = NoRoom;
        ClearData();
        InitTipData();
    }

    // Damaged settings lose the tutorial's steps, and a start short of its hint step would begin the story again over the
    // progress and the bag. The chats on either side of that step show in the progress that it was passed.
    private static void RecoverTutorial()
    {
        var progress = new SaveDictionary(m_MissionFileName, "关卡存档损坏！");
        progress.Load();
        if (!PastHintStep.Any(chat => progress.IsFlag("WatchChat" + chat)))
        {
            return;
        }

        foreach (var step in TutorialSteps)
        {
            Settings.Entries[step] = "1";
        }

        Settings.Save();
        Journal.Warning($"{settingStr}: the tutorial is taken as done, as the progress shows.");
    }

    private static void ReportDamage(string message, TextID words) =>
        DamageNotice.Show<UIRoot>(message, () => LanguageManager.Instance.GetText(words));

    private sealed class Store
    {
        public SaveDictionary Settings { get; } =
            new(settingStr, "设置存档损坏！", message => ReportDamage(message, TextID.SettingsDamaged));

        public SaveDictionary Progress { get; } =
            new(m_MissionFileName, "关卡存档损坏！", message => ReportDamage(message, TextID.ProgressDamaged));

        public SaveList<string> Bag { get; } =
            new(m_BagFileName, "道具存档信息损坏！", message => ReportDamage(message, TextID.BagDamaged));

        public SaveFile HintFile { get; } = new(strTipName, "提示存档损坏！");

        public bool IsProgressLoaded { get; set; }

        public long ServerTime { get; set; }

        public bool IsShowAd { get; set; } = true;

        public bool ServerBackInfo { get; set; }

        public Dictionary<string, BagInfo> Items { get; set; } = [];

        public Dictionary<string, ChatDataItem> Paragraphs { get; set; } = [];

        public TipData Hints { get; set; } = new();

        public SkipData SkipPrices { get; set; } = new();
    }
}
