namespace Wendmark;

/// <summary>The table "chatsText".</summary>
public sealed class ChatTexts
{
    public ChatText[] chatsText = [];
}

/// <summary>A line of dialogue in every language.</summary>
public sealed class ChatText : LanguageModel
{
    /// <summary>The speaker, and so the portrait.</summary>
    [Names(ContentKind.Sprite)] public string RoleID = "";

    public int RolePlace;

    [Names(ContentKind.Text)] public string RoleNameID = "";

    /// <summary>A note for translators.</summary>
    public string Des = "";

    /// <summary>Above 0, the line shakes the screen and the device.</summary>
    public int Shake;
}
