namespace Velmora.Kit.Rooms;

/// <summary>Every text and dialogue line of a room game, in the game's language.</summary>
public sealed class LanguageManager : Component
{
    private readonly TextTable m_TextDic = new();

    public static LanguageManager Instance => RoomGame.Current.m_LanguageManager;

    /// <summary>The device's language, as far as these games speak it.</summary>
    public static int GetNowLanguage() => Languages.OfThree(Languages.FromDevice());

    public void Init() => GetLanguageInfo();

    /// <summary>Loads both tables afresh, and tells the store who speaks each line.</summary>
    public void GetLanguageInfo()
    {
        var game = RoomGame.Current;
        m_TextDic.Load(game.LoadTable<LanguageData>("LanguageText"), Languages.OfThree(game.Language));
        foreach (var line in game.LoadTable<ChatsData>("ChatsText")?.chatsText ?? [])
        {
            if (m_TextDic.AddLine(line))
            {
                game.Store.m_ChatManDic[line.ID] = line.RoleID;
            }
        }
    }

    public string GetText([Names(ContentKind.Text)] string id)
    {
        var text = m_TextDic.Find(id);
        if (text == null)
        {
            Log.e($"ID = {id} 没有多语言配置");
        }

        return text ?? id;
    }

    public string GetText([Names(ContentKind.Text)] int id) => GetText($"{id}");

    /// <summary>A text with a number in place of its "[num]" or "[consume]".</summary>
    public string GetText([Names(ContentKind.Text)] int id, int amount) =>
        GetText(id).Replace("[num]", $"{amount}").Replace("[consume]", $"{amount}");
}
