namespace kelvaro;

/// <summary>
/// Everything the game remembers between runs, each kind in a file of its own, written whole at every change. A damaged
/// file is kept aside and logged, and costs only what it held.
/// </summary>
public sealed partial class GameDataManager : Component
{
    private readonly SaveFile _settingFile = new(AppConst.SettingFile, "设置存档损坏", Told(TextID.SettingsDamaged));

    public static GameDataManager Instance => Hosted<GameDataManager>.On(() => GameManager.Instance.Node);

    public SetttingData m_SettingData { get; private set; } = new();

    /// <summary>The ending is being played; the music then stays as the ending set it.</summary>
    public bool m_IsEndTime { get; set; }

    public int m_EndIndex { get; set; }

    /// <summary>The launcher's wallet, which all games share.</summary>
    public static int GoldCount
    {
        get => Game.DataManager.Gold;
        set => Game.DataManager.Gold = value;
    }

    /// <summary>The launcher's sound switch.</summary>
    public static bool IsOpenSound
    {
        get => Game.DataManager.IsOpenSound;
        set => Game.DataManager.IsOpenSound = value;
    }

    public int Language
    {
        get => m_SettingData.Language;
        set => ChangeSetting(data => data.Language = value);
    }

    public bool IsApprise
    {
        get => m_SettingData.Apprise;
        set => ChangeSetting(data => data.Apprise = value);
    }

    public int WatchAdCount
    {
        get => m_SettingData.WatchAdCount;
        set => ChangeSetting(data => data.WatchAdCount = value);
    }

    public long LastWatchAdTime
    {
        get => m_SettingData.LastAdTime;
        set => ChangeSetting(data => data.LastAdTime = value);
    }

    public string UserID
    {
        get => m_SettingData.UserID;
        set => ChangeSetting(data => data.UserID = value);
    }

    public bool CloseChange
    {
        get => m_SettingData.CloseChange;
        set => ChangeSetting(data => data.CloseChange = value);
    }

    public bool IsFirstIn
    {
        get => m_SettingData.isFirstIn;
        set => ChangeSetting(data => data.isFirstIn = value);
    }

    /// <summary>Reads every file and table; writes nothing, so a damaged file stays until its kind next changes.</summary>
    public void Init()
    {
        InitBagItemDic();
        InitSettingData();
        InitMissionData();
        InitBagData();
        InitChatsData();
        InitPurchaseData();
    }

    /// <summary>A damaged file leaves the record as it was; at the start that is the default one.</summary>
    public void InitSettingData()
    {
        var stored = _settingFile.Read<SetttingData>();
        if (stored != null)
        {
            stored.Language = SavedNumber.Language(_settingFile.FileName, nameof(SetttingData.Language), stored.Language);
            m_SettingData = stored;
        }
    }

    public void SaveSetting() => _settingFile.Write(m_SettingData);

    /// <summary>
    /// Forgets the whole game but the player's language and sound switch: every file goes, and the bag is the normal
    /// one again, even when the fox's memory was left without finishing it.
    /// </summary>
    public void DeleteAllData()
    {
        var (language, sound) = (Language, IsOpenSound);
        _settingFile.Delete();
        m_SettingData = new SetttingData();
        DeleteProgress();
        DeletePurchases();
        DeleteBags();
        Language = language;
        IsOpenSound = sound;
        ChapterIndex = 1;
    }

    /// <summary>Tells the player, on the game's screen, that a file was damaged.</summary>
    private static Action<string> Told(TextID words) =>
        message => DamageNotice.Show<UIRoot>(message, () => LanguageManager.Instance.GetText(words));

    private void ChangeSetting(Action<SetttingData> change)
    {
        change(m_SettingData);
        SaveSetting();
    }
}
