namespace Game02;

/// <summary>
/// The texts and dialogue lines in the language of the system at the first start; the game offers no other way to change
/// it. It outlives the game's root, and reads its tables again at every start.
/// </summary>
public sealed class LanguageManager
{
    /// <summary>The ids of the levels' names are this plus the level's index.</summary>
    public const int MissionNameBase = 3000;

    private const int IdCell = 0;
    private const int SpeakerCell = 8;

    private readonly Dictionary<string, string> m_TextDic = [];

    public static LanguageManager Instance => World.Current.State<LanguageManager>();

    public static int GetNowLanguage() => Languages.FromDevice();

    public void Init()
    {
        if (GameDataManager.Language == Languages.NotChosen)
        {
            GameDataManager.Language = GetNowLanguage();
        }

        GetLanguageInfo();
    }

    /// <summary>Reads the interface texts and the lines into one map, and hands the lines' speakers to the store.</summary>
    public void GetLanguageInfo()
    {
        var language = GameDataManager.Language;
        m_TextDic.Clear();
        foreach (var row in GameDataManager.Rows("LanguageText"))
        {
            m_TextDic[GameDataManager.Cell(row, IdCell)] = GameDataManager.Cell(row, language);
        }

        var speakers = new Dictionary<string, int>();
        foreach (var row in GameDataManager.Rows("ChatTexts"))
        {
            var id = GameDataManager.Cell(row, IdCell);
            m_TextDic[id] = GameDataManager.Cell(row, language);
            speakers[id] = int.TryParse(GameDataManager.Cell(row, SpeakerCell), CultureInfo.InvariantCulture, out var speaker) ? speaker : 0;
        }

        GameDataManager.InitChatsManData(speakers);
    }

    /// <summary>The empty text, with an error logged, for an unknown id.</summary>
    public string GetText([Names(ContentKind.Text)] string id)
    {
        if (m_TextDic.TryGetValue(id, out var text))
        {
            return text;
        }

        Log.e($"ID = {id} Language Not Found");
        return "";
    }

    public string GetText(TextID id) => GetText(((int)id).ToString(CultureInfo.InvariantCulture));

    /// <summary>The text with the number in place of its "[consume]" or "[num]".</summary>
    public string GetText([Names(ContentKind.Text)] string id, int amount) => GetText(id).WithAmount(amount);

    public string MissionNameOf(int level) => GetText((MissionNameBase + level).ToString(CultureInfo.InvariantCulture));
}
