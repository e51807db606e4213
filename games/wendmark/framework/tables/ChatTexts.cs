namespace Wendmark;

/// <summary>The table "chatsText".</summary>
public sealed class ChatTexts
{
    public ChatText[] chatsText = [];
}

/// <summary>A line of dialogue in every language; a shaking line vibrates the device too.</summary>
public sealed class ChatText : SpokenLine;
