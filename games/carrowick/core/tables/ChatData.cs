namespace Carrowick;

/// <summary>The table "ChatData".</summary>
public sealed class ChatData
{
    public ChatDataItem[] chatData = [];
}

/// <summary>A paragraph of dialogue.</summary>
public sealed class ChatDataItem
{
    public string ID = "";

    /// <summary>Its lines, in order.</summary>
    public string[] ChatIDS = [];

    /// <summary>"G_" and an item to give at the end, or "S_" and one to take.</summary>
    [Names(ContentKind.ItemChanges)] public string EndGetSetBagItem = "";
}
