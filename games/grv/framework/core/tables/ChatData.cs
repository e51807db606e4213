namespace GRV;

/// <summary>The table of dialogue paragraphs.</summary>
public sealed class ChatData
{
    public ChatDataItem[] chatData = [];
}

/// <summary>A paragraph, and the answers that it offers.</summary>
public sealed class ChatDataItem : ParagraphRow
{
    /// <summary>The answers, each as "text id:next paragraph". The paragraph "0" ends the dialogue.</summary>
    public string[] OverChoose = [];

    /// <summary>For each answer, a remark shown in the corner once it is chosen.</summary>
    [Names(ContentKind.Text)] public string[] ChooseLeftTipText = [];

    /// <summary>For each answer that leads on, the items that change hands.</summary>
    [Names(ContentKind.ItemChanges)] public string[] ChooseGetSetItem = [];

    public string AchievementID = "";
}
