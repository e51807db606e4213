namespace Carrowick;

/// <summary>The table "ChatTexts".</summary>
public sealed class ChatTexts
{
    public ChatText[] chatTexts = [];
}

/// <summary>A line of dialogue in every language.</summary>
public sealed class ChatText : SpokenLine;
