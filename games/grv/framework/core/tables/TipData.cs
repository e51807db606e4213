namespace GRV;

/// <summary>The table of hints, in the order in which they are sold.</summary>
public sealed class TipData
{
    public List<TipsInfo> tipConfig = [];

    public TipsInfo? GetTipInfoByID(string id) => tipConfig.Find(tip => tip.ID == id);

    public void RemoveTipInfoByID(string id)
    {
        if (GetTipInfoByID(id) is { } tip)
        {
            tipConfig.Remove(tip);
        }
    }
}

public sealed class TipsInfo
{
    /// <summary>The day, "_" and a running number.</summary>
    public string ID = "";
    [Names(ContentKind.Sprite)] public string PicName = "";
    public int UseGold;
    public int UseGold_Free;

    /// <summary>The keys that finish the hint's step, separated by ",".</summary>
    public string Condition = "";
    public string InScene = "";
    public string Des = "";

    public int Gold => UseGold;

    /// <summary>The day and the running number in a hint's id; 0 for a part that is no number.</summary>
    public static (int Day, int Number) Place(string id)
    {
        var parts = id.Split('_').Select(part => int.TryParse(part, out var number) ? number : 0).ToList();
        return (parts[0], parts.ElementAtOrDefault(1));
    }

    public int GetMissionId() => Place(ID).Day;

    public bool IsStepDone() => Condition.Split(',').All(key => key != "" && DataMgr.IsDo(key));
}
