/*
 * Holds the texts and the dialogue lines of one language, both looked up by id. Init settles the
 * language, then GetLanguageInfo fills the two tables from it. GameDataManager's settings must be
 * loaded before that, since the language is read from and saved to them.
 */
namespace Carrowick;

/// <summary>Texts and dialogue lines in the language that the device had at the first start.</summary>
public sealed class LanguageManager
{
    private readonly TextTable m_TextDic = new();
    private readonly Dictionary<string, ChatRolelData> m_chatRolelDataDic = [];

    public static LanguageManager Instance => World.Current.State<LanguageManager>();

    /// <summary>
    /// Asks the device and ignores the saved choice.
    /// </summary>
    public static int GetNowLanguage() => Languages.FromDevice();

    public void Init()
    {
        // Saving the choice keeps later starts on the same language, even if the device's changes.
        if (GameDataManager.Language == Languages.NotChosen)
        {
            GameDataManager.Language = GetNowLanguage();
        }

        GetLanguageInfo();
    }

    public void GetLanguageInfo()
    {
        var language = GameDataManager.Language;
        m_TextDic.Load(AssetBundleManager.LoadTable<LanguageData>("LanguageText"), language);
        // Without clearing, a second load would find each ID taken and keep the old language's
        // lines.
        m_chatRolelDataDic.Clear();
        foreach (var row in AssetBundleManager.LoadTable<ChatTexts>("ChatTexts").chatTexts.Where(row => row.ID != ""))
        {
            var line = new ChatRolelData(row.In(language), row.RoleID, row.RolePlace, row.RoleNameID, row.Shake);
            if (!m_chatRolelDataDic.TryAdd(row.ID, line))
            {
                Journal.Error("------------>有相同的ID:  " + row.ID);
            }
        }
    }

    /// <summary>Empty, with an error logged, for an unknown id.</summary>
    public string GetText([Names(ContentKind.Text)] string id) => Found(id, m_TextDic.Find(id)) ?? "";

    /// <summary>
    /// The enum's number is the table's id: a member with value 12 looks up "12".
    /// </summary>
    public string GetText(TextID id) => GetText($"{(int)id}");

    /// <summary>A text with its "[consume]" or "[num]" filled in.</summary>
    public string GetText(TextID id, int amount) => GetText(id).WithAmount(amount);

    public ChatRolelData? GetChatRolelDataForId(string id) => Found(id, m_chatRolelDataDic.GetValueOrDefault(id));

    /// <summary>
    /// Passes the entry through and logs a missing one; GetText then turns null into an empty
    /// string, while GetChatRolelDataForId returns the null.
    /// </summary>
    private static T? Found<T>(string id, T? entry)
        where T : class
    {
        if (entry == null)
        {
            Journal.Error($"ID = {id} Language Not Found");
        }

        return entry;
    }
}
