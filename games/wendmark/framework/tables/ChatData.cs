namespace Wendmark;

/// <summary>The table "ChatIDs".</summary>
public sealed class ChatData
{
    public ChatDataItem[] chatIDs = [];
}

/// <summary>A paragraph of dialogue.</summary>
public sealed class ChatDataItem
{
    public string ID = "";

    /// <summary>Its lines, in order.</summary>
    public string[] ChatID = [];

    /// <summary>The item exchange at its end.</summary>
    [Names(ContentKind.ItemChanges)] public string EndGetSetBagItem = "";
}
