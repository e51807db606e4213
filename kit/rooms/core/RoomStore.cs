using System.Globalization;

namespace Velmora.Kit.Rooms;

/// <summary>
/// What one run of a room game keeps: settings, the flags that steer hints, dialogue paragraphs and bought hints.
/// </summary>
/// <param name="prefix">Begins the names of the game's files.</param>
public sealed class RoomStore(string prefix)
{
    /// <summary>The room entered and not yet solved, by number; empty while none is.</summary>
    public const string UnderWayKey = "RoomUnderWay";

    private const string SoundKey = "OpenSound";

    /// <summary>The words, in the player's language, that say a file was damaged.</summary>
    public const string SettingsDamagedText = "SettingsDamaged";

    public const string ProgressDamagedText = "ProgressDamaged";

    // Read if it is there, but never written: a room always restarts.
    private readonly SaveDictionary m_MissionDic = new($"{prefix}_Mission", "关卡存档损坏！", Told(ProgressDamagedText));

    /// <summary>For reading; changes go through <see cref="SaveSetting"/>.</summary>
    public SaveDictionary m_SettingDic { get; } = new($"{prefix}_Setting", "设置存档损坏！", Told(SettingsDamagedText));

    public Dictionary<string, ChatIdData> m_ChatParagraphDic { get; } = [];

    /// <summary>The speaker of each dialogue line.</summary>
    public Dictionary<string, string> m_ChatManDic { get; } = [];

    public TipManager Tips { get; } = new();

    /// <summary>Loads everything, and tells whether there were settings to load.</summary>
    public bool Init()
    {
        var hadSettings = InitSettingData();
        InitMissionData();
        InitChatsManData();
        Tips.Init("TipConfig", "Tipsword", $"{prefix}_GameTips");
        return hadSettings;
    }

    /// <summary>The room left unsolved, if one was.</summary>
    public int? RoomUnderWay => int.TryParse(m_SettingDic.Get(UnderWayKey), NumberStyles.Integer, CultureInfo.InvariantCulture, out var room) ? room : null;

    public void InitMissionData() => m_MissionDic.Load();

    public void SaveSetting(string key, string value)
    {
        m_SettingDic.Entries[key] = value;
        m_SettingDic.Entries.TryAdd(SoundKey, "1");
        m_SettingDic.Save();
    }

    public bool HasFlag(string key) => m_MissionDic.GetInt(key) > 0;

    public void SetFlag(string key) => m_MissionDic.Entries[key] = "1";

    private bool InitSettingData() => m_SettingDic.Load();

    private static Action<string> Told(string words) =>
        message => DamageNotice.Show<RoomScreen>(message, () => LanguageManager.Instance.GetText(words));

    private void InitChatsManData()
    {
        m_ChatParagraphDic.Clear();
        m_ChatManDic.Clear();
        var rows = RoomGame.Current.LoadTable<JsonChatIDs>("ChatIDs")?.chatIDs ?? [];
        foreach (var row in rows.Where(row => row.ID != "" && row.ChatID.Length > 0))
        {
            if (!m_ChatParagraphDic.TryAdd(row.ID, row))
            {
                Log.e($"ChatIDs:{row.ID}");
                throw new InvalidDataException($"The paragraph {row.ID} is listed twice.");
            }
        }
    }
}
