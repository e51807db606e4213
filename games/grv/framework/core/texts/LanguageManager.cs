using V_SDK;

namespace GRV;

/// <summary>Interface texts and dialogue lines by id, in the player's language.</summary>
public sealed class LanguageManager
{
    private readonly TextTable m_TextDic = new();

    public static LanguageManager Instance => World.Current.State<LanguageManager>();

    public static string GetText([Names(ContentKind.Text)] string id) => Instance.GetText1(id);

    public static string GetText(int id) => Instance.GetText1(id);

    public static string GetText(TextID id) => GetText((int)id);

    /// <summary>The text with its "[consume]" or "[num]" filled in.</summary>
    public static string GetText(TextID id, object amount) => GetText(id).WithAmount(amount);

    /// <summary>The text with its "{0}" filled in.</summary>
    public static string Format([Names(ContentKind.Text)] string id, object argument) => string.Format(GetText(id), argument);

    public static int GetNowLanguage() => Languages.OfThree(Languages.FromDevice());

    /// <summary>No picture has a text id, so this only reports the attempt.</summary>
    public static Sprite? GetSpriteText(string id)
    {
        Log.e($"ID = {id} Language Not Found");
        return null;
    }

    public void Init()
    {
        if (GameDataManager.Language == Languages.NotChosen)
        {
            GameDataManager.Language = Tools.GetChannelID() == ChannelID.C_GooglePlay ? GetNowLanguage() : Languages.Chinese;
        }

        GetLanguageInfo();
    }

    /// <summary>
    /// Rebuilds the texts in the current language, and notes who speaks each line. A line whose id is taken already
    /// stops the rebuild, as a repeated paragraph stops the start.
    /// </summary>
    public void GetLanguageInfo()
    {
        GameDataManager.m_ChatManDic.Clear();
        m_TextDic.Load(AssetBundleManager.Table<LanguageData>("LanguageText"), GameDataManager.Language);
        foreach (var line in AssetBundleManager.Table<ChatTexts>("ChatTexts")?.chatTexts ?? [])
        {
            if (line.ID == "")
            {
                continue;
            }

            if (!m_TextDic.AddLine(line))
            {
                throw new InvalidDataException($"The dialogue line {line.ID} repeats a text id.");
            }

            GameDataManager.m_ChatManDic[line.ID] = line.RoleID;
        }
    }

    /// <summary>The text, or the id itself when there is none.</summary>
    public string GetText1(string id)
    {
        var text = string.IsNullOrEmpty(id) ? id : m_TextDic.Find(id);
        if (text == null)
        {
            Log.w($"ID = \"{id}\" 没有多语言");
        }

        return text ?? id;
    }

    public string GetText1(int id) => GetText1($"{id}");
}
