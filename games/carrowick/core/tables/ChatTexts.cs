namespace Carrowick;

/// <summary>The table "ChatTexts".</summary>
public sealed class ChatTexts
{
    public ChatText[] chatTexts = [];
}

/// <summary>A line of dialogue in every language.</summary>
public sealed class ChatText : LanguageModel
{
    /// <summary>The portrait.</summary>
    [Names(ContentKind.Sprite)] public string RoleID = "";

    /// <summary>0 for the left, 1 for the right.</summary>
    public int RolePlace;

    [Names(ContentKind.Text)] public string RoleNameID = "";

    /// <summary>A note for translators.</summary>
    public string Des = "";

    /// <summary>Above 0, the line shakes the screen.</summary>
    public int Shake;
}
