namespace kelvaro;

/// <summary>
/// Every text of the game in the player's language, interface texts, item names and dialogue lines under one id each,
/// and the names of the pictures that carry words. The title turns the game Chinese each time it shows, so each Chinese
/// text carries beneath it the same in the device's language, English for a Chinese device.
/// </summary>
public sealed class LanguageManager : Component
{
    private const int SpeakerColumn = 8;
    private const int PortraitColumn = 9;

    /// <summary>A Chinese text up to this long, on one line, takes its translation on the same line: a name or a caption.</summary>
    private const int ShortText = 6;

    private readonly TextTable m_TextDic = new();
    private readonly Dictionary<int, string> m_SpriteDic = [];

    public static LanguageManager Instance => Hosted<LanguageManager>.On(() => GameManager.Instance.Node);

    public static int GetNowLanguage() => Languages.FromDevice();

    public void Init()
    {
        Hosted<LanguageManager>.Adopt(this);
        InitTexts();
    }

    /// <summary>Reads the tables again for the language stored now; the first start stores the device's.</summary>
    public void InitTexts()
    {
        var store = GameDataManager.Instance;
        if (store.Language == Languages.NotChosen)
        {
            store.Language = GetNowLanguage();
        }

        var language = store.Language;
        m_TextDic.Load(null, language);
        AddTexts(AssetBundleManager.LoadTable("LanguageText"), language);
        AddTexts(AssetBundleManager.LoadTable("ItemNames"), language);
        var lines = AssetBundleManager.LoadTable("ChatTexts");
        AddTexts(lines, language);
        store.m_ChatInfoDic = lines.Where(line => line.At(0) != "")
            .DistinctBy(line => line.At(0))
            .ToDictionary(line => line.At(0), line => (line.At(SpeakerColumn), line.At(PortraitColumn)));

        m_SpriteDic.Clear();
        var pictures = AssetBundleManager.LoadTable("LanguageSprites");
        for (var id = 0; id < pictures.Count; id++)
        {
            m_SpriteDic[id] = pictures[id].At(language - 1);
        }
    }

    /// <summary>Empty, with an error logged, for an id that no table has.</summary>
    public string GetText([Names(ContentKind.Text)] string id)
    {
        var text = m_TextDic.Find(id);
        if (text == null)
        {
            Journal.Error($"ID = {id} Language Not Found");
        }

        return text ?? "";
    }

    public string GetText(TextID id) => GetText($"{(int)id}");

    /// <summary>None, with an error logged, for an id that the table lacks.</summary>
    public Sprite? GetSpriteText(SpriteTextId id) => SpriteName(id) is { } name ? AssetBundleManager.LoadSprite(name) : null;

    /// <summary>The picture's name in the player's language; none, with an error logged, for an id the table lacks.</summary>
    public string? SpriteName(SpriteTextId id)
    {
        var name = m_SpriteDic.GetValueOrDefault((int)id, "");
        if (name == "")
        {
            Journal.Error($"ID = {(int)id} Language Not Found");
            return null;
        }

        return name;
    }

    /// <summary>Reads the tables in the language that the caller has just stored, then lets it refresh its words.</summary>
    public void ChangeLanguage(Action? finish)
    {
        InitTexts();
        finish?.Invoke();
    }

    // A row that lacks the column of the language, or repeats an id, is logged and left out.
    private void AddTexts(List<LanguageInfo> rows, int language)
    {
        foreach (var row in rows.Where(row => row.At(0) != ""))
        {
            if (row.Texts.Count <= language)
            {
                Journal.Error($"ID = {row.At(0)} has no text in language {language}");
                continue;
            }

            m_TextDic.AddLine(InLanguage(row, language));
        }
    }

    // The kit's table reads a row by language; these rows hold the languages in their order.
    private static LanguageModel InLanguage(LanguageInfo row, int language)
    {
        var model = new LanguageModel { ID = row.At(0) };
        var text = language == Languages.Chinese ? WithTranslation(row.At(language), row.At(Languages.Beneath())) : row.At(language);
        model.Ch = model.En = model.Ge = model.Ru = model.Fr = model.Ja = model.Rok = text;
        return model;
    }

    private static string WithTranslation(string chinese, string translation) =>
        chinese.Length <= ShortText && !chinese.Contains('\n', StringComparison.Ordinal) && translation != chinese && translation != ""
            ? $"{chinese} {translation}"
            : DamageNotice.Bilingual(chinese, translation);
}
