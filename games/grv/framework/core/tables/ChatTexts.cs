namespace GRV;

/// <summary>The table of dialogue lines.</summary>
public sealed class ChatTexts
{
    public ChatText[] chatTexts = [];
}

public sealed class ChatText : LanguageModel
{
    /// <summary>The template of the speaker's figure; empty for the player.</summary>
    [Names(ContentKind.Template)] public string RoleID = "";
    public string Des = "";
}
