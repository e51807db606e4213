namespace Scrpts.Game01;

/// <summary>The picture hints in the order in which they are sold: the table "TipConsume", and the save it seeds.</summary>
public sealed class TipData
{
    public List<TipsInfo> TipConsume = [];

    public TipsInfo? GetTipInfoByID(int id) => TipConsume.Find(hint => hint.ID == id);
}

/// <summary>A picture hint. Only numbers from 1001 to 1999 are sold.</summary>
public sealed class TipsInfo
{
    public int ID;

    [Names(ContentKind.Sprite)] public string picName = "";

    public int useGold;

    public bool unlock;

    /// <summary>Progress keys joined by ","; once all are set the step is done. An empty condition never is.</summary>
    public string condition = "";

    public bool IsConditionComplete() => condition != "" && condition.Split(',').All(GameDataManager.GetOpreationData);
}
