namespace GRV;

/// <summary>The table of dialogue paragraphs.</summary>
public sealed class ChatData
{
    public ChatDataItem[] chatData = [];
}

public sealed class ChatDataItem
{
    public string ID = "";
    public string[] ChatIDS = [];

    /// <summary>The answers, each as "text id:next paragraph". The paragraph "0" ends the dialogue.</summary>
    public string[] OverChoose = [];

    /// <summary>For each answer, a remark shown in the corner once it is chosen.</summary>
    [Names(ContentKind.Text)] public string[] ChooseLeftTipText = [];

    /// <summary>For each answer that leads on, the items that change hands.</summary>
    [Names(ContentKind.ItemChanges)] public string[] ChooseGetSetItem = [];

    /// <summary>"G_" gives an item and "S_" takes one; several are separated by ";".</summary>
    [Names(ContentKind.ItemChanges)] public string EndGetSetBagItem = "";
    public string AchievementID = "";
}
