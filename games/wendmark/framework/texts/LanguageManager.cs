namespace Wendmark;

/// <summary>Texts and dialogue lines in Chinese, English or Japanese, as the device was at the first start.</summary>
public sealed class LanguageManager
{
    private readonly TextTable m_TextDic = new();
    private readonly Dictionary<string, ChatRolelData> m_chatRolelDataDic = [];

    public static LanguageManager Instance => World.Current.State<LanguageManager>();

    /// <summary>Chinese and Japanese devices read their own; every other reads English.</summary>
    public static int GetNowLanguage() => Languages.OfThree(Languages.FromDevice());

    public void Init()
    {
        if (GameDataManager.Language == Languages.NotChosen)
        {
            GameDataManager.Language = GetNowLanguage();
        }

        GetLanguageInfo();
    }

    public void GetLanguageInfo()
    {
        var language = Languages.OfThree(GameDataManager.Language);
        m_TextDic.Load(AssetBundleManager.LoadTable<LanguageData>("LanguageText"), language);
        m_chatRolelDataDic.Clear();
        var lines = AssetBundleManager.LoadTable<ChatTexts>("chatsText")?.chatsText ?? [];
        foreach (var row in lines.Where(row => row.ID != ""))
        {
            var line = new ChatRolelData(row.In(language), row.RoleID, row.RolePlace, row.RoleNameID, row.Shake);
            if (!m_chatRolelDataDic.TryAdd(row.ID, line))
            {
                throw new InvalidDataException("------------>有相同的ID:  " + row.ID);
            }
        }
    }

    /// <summary>The id itself, with a warning, when the table lacks it.</summary>
    public string GetText([Names(ContentKind.Text)] string id) => Found(id, m_TextDic.Find(id)) ?? id;

    public ChatRolelData? GetChatRolelDataForId(string id) => Found(id, m_chatRolelDataDic.GetValueOrDefault(id));

    /// <summary>No table gives pictures by text id, so none is found.</summary>
    public Sprite? GetSpriteText(string id)
    {
        Journal.Error($"ID = {id} Language Not Found");
        return null;
    }

    private static T? Found<T>(string id, T? entry)
        where T : class
    {
        if (entry == null)
        {
            Journal.Warning($"ID = {id} Language Not Found");
        }

        return entry;
    }
}
