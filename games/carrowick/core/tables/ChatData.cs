namespace Carrowick;

/// <summary>The table "ChatData".</summary>
public sealed class ChatData
{
    public ChatDataItem[] chatData = [];
}

/// <summary>A paragraph of dialogue.</summary>
public sealed class ChatDataItem : ParagraphRow;
