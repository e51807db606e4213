namespace Velmora.Kit.Rooms;

/// <summary>The table "ChatIDs": the paragraphs.</summary>
public sealed class JsonChatIDs
{
    public ChatIdData[] chatIDs = [];
}

/// <summary>A paragraph: its lines, in playing order.</summary>
public sealed class ChatIdData
{
    public string[] ChatID = [];
    public string ID = "";
    public string Describe = "";
    public string RoleID = "";
    public string GuessID = "";
    public string ClueID = "";
    public string Call = "";
}

/// <summary>The table "ChatsText": the lines.</summary>
public sealed class ChatsData
{
    public ChatText[] chatsText = [];
}

/// <summary>A line. Its speaker's id is also the id of the speaker's name.</summary>
public sealed class ChatText : LanguageModel
{
    [Names(ContentKind.Text)] public string RoleID = "";
    public string Des = "";
    public string FaceType = "";
    public string Shake = "";
}
