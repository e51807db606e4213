namespace Velmora.Kit.Rooms;

/// <summary>Every text and dialogue line of a room game, in the game's language.</summary>
public sealed class LanguageManager : Component
{
    private readonly TextTable m_TextDic = new();
    private readonly Dictionary<string, ChatText> _lines = [];

    public static LanguageManager Instance => RoomGame.Current.m_LanguageManager;

    /// <summary>The device's language, as far as these games speak it.</summary>
    public static int GetNowLanguage() => Languages.OfThree(Languages.FromDevice());

    public void Init() => GetLanguageInfo();

    /// <summary>Loads both tables afresh, and tells the store who speaks each line.</summary>
    public void GetLanguageInfo()
    {
        var game = RoomGame.Current;
        _lines.Clear();
        m_TextDic.Load(game.LoadTable<LanguageData>("LanguageText"), Languages.OfThree(game.Language));
        foreach (var line in game.LoadTable<ChatsData>("ChatsText")?.chatsText ?? [])
        {
            if (m_TextDic.AddLine(line))
            {
                _lines[line.ID] = line;
                game.Store.m_ChatManDic[line.ID] = line.RoleID;
            }
        }
    }

    /// <summary>The entry for an id; none if neither table has it.</summary>
    public TextsData? Find(string id)
    {
        if (m_TextDic.Find(id) is not { } text)
        {
            return null;
        }

        return _lines.TryGetValue(id, out var line) ? new TextsData(text, line.FaceType, line.Shake) : new TextsData(text);
    }

    /// <summary>The text, or the id itself and an error if there is none.</summary>
    public string GetText([Names(ContentKind.Text)] string id)
    {
        var text = Find(id)?.text;
        if (text == null)
        {
            Log.e($"ID = {id} 没有多语言配置");
        }

        return text ?? id;
    }

    public string GetText([Names(ContentKind.Text)] int id) => GetText($"{id}");

    /// <param name="id">A value of the game's TextID.</param>
    public string GetText(Enum id) => GetText(id.ToString("D"));

    /// <summary>A text with a number in place of its "[num]" or "[consume]".</summary>
    public string GetText([Names(ContentKind.Text)] int id, int amount) => GetText(id).WithAmount(amount);

    public string GetText(Enum id, int amount) => GetText(id).WithAmount(amount);
}
