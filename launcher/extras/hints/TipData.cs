namespace Game;

/// <summary>The hint table of a <see cref="TipManager"/>.</summary>
public sealed class TipData
{
    public List<TipsInfo> TipConsume = [];

    public TipsInfo? GetTipInfoByID(string id) => TipConsume.Find(tip => tip.ID == id);

    public void RemoveTipInfoByID(string id)
    {
        if (GetTipInfoByID(id) is { } tip)
        {
            TipConsume.Remove(tip);
        }
    }
}

/// <summary>One hint.</summary>
public sealed class TipsInfo
{
    /// <summary>The mission's number, "_" and the hint's number.</summary>
    public string ID = "";

    public string PicName = "";
    public int UseGold;
    public string Condition = "";
    public string InScene = "";
}
