namespace GRV;

/// <summary>The table of what the guests say when tapped.</summary>
public sealed class RoleClickSay
{
    public List<RoleClickSayItem> roleClickSay = [];

    /// <summary>The last row of today whose condition is done. It serves every room.</summary>
    public RoleClickSayItem? GetRoleSayByRoom() =>
        roleClickSay.FindLast(row => row.ID.StartsWith($"{GameDataManager.LastMission}") && DataMgr.IsDo(row.Condition));
}

public sealed class RoleClickSayItem
{
    /// <summary>Begins with the number of the day.</summary>
    public string ID = "";
    public string Condition = "";
    [Names(ContentKind.Paragraph)] public string Room2 = "";
    [Names(ContentKind.Paragraph)] public string Room3 = "";
    [Names(ContentKind.Paragraph)] public string Room4 = "";
    [Names(ContentKind.Paragraph)] public string Room5 = "";
    [Names(ContentKind.Paragraph)] public string Room6 = "";
    [Names(ContentKind.Paragraph)] public string Room7 = "";
    [Names(ContentKind.Paragraph)] public string Room8 = "";

    public string ParagraphOf(string room) => room switch
    {
        nameof(Room2) => Room2,
        nameof(Room3) => Room3,
        nameof(Room4) => Room4,
        nameof(Room5) => Room5,
        nameof(Room6) => Room6,
        nameof(Room7) => Room7,
        nameof(Room8) => Room8,
        _ => "",
    };
}
