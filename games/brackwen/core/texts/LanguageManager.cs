namespace Scrpts.Game01;

/// <summary>The texts and dialogue lines, in the one language that the game offers.</summary>
public sealed class LanguageManager
{
    private const int IdCell = 0;
    private const int SpeakerCell = 8;

    private readonly Dictionary<string, string> m_TextDic = [];

    public static LanguageManager Instance => World.Current.State<LanguageManager>();

    public static int GetNowLanguage() => Languages.Chinese;

    public void Init()
    {
        if (GameDataManager.Language == Languages.NotChosen)
        {
            GameDataManager.Language = Languages.Chinese;
        }

        GetLanguageInfo();
    }

    /// <summary>Reads the interface texts and the lines into one map, and hands the lines' speakers to the store.</summary>
    public void GetLanguageInfo()
    {
        m_TextDic.Clear();
        foreach (var row in Rows("LanguageText"))
        {
            m_TextDic[Cell(row, IdCell)] = Cell(row, GameDataManager.Language);
        }

        var speakers = new Dictionary<string, int>();
        foreach (var row in Rows("ChatTexts"))
        {
            m_TextDic[Cell(row, IdCell)] = Cell(row, GameDataManager.Language);
            speakers[Cell(row, IdCell)] = int.TryParse(Cell(row, SpeakerCell), CultureInfo.InvariantCulture, out var speaker) ? speaker : 0;
        }

        GameDataManager.InitChatsManData(speakers);
    }

    /// <summary>The id itself, with an error logged, for an unknown id.</summary>
    public string GetText([Names(ContentKind.Text)] string id)
    {
        if (m_TextDic.TryGetValue(id, out var text))
        {
            return text;
        }

        Log.e($"ID = {id} Language Not Found");
        return id;
    }

    public string GetText(TextID id) => GetText(((int)id).ToString(CultureInfo.InvariantCulture));

    /// <summary>The text with the amount in place of its "[consume]".</summary>
    public string GetText(TextID id, int amount) => Placeholders.WithAmount(GetText(id), amount);

    /// <summary>Pictures by text are never filled in this game, so this always logs and gives none.</summary>
    public Sprite? GetSpriteText(string id)
    {
        Log.e($"ID = {id} Language Not Found");
        return null;
    }

    private static string[][] Rows(string table) =>
        [.. (Game.AssetBundleManager.Instance.LoadTable<GameDatas>(Game.AssetBundleNames.bw_gamedata, table)?.Infos ?? []).Select(row => row.Texts)];

    private static string Cell(string[] row, int column) => row.ElementAtOrDefault(column) ?? "";
}
