namespace Velmora.Kit;

/// <summary>A hint that is for sale.</summary>
public abstract class HintRow
{
    /// <summary>The number of its room or day, an underscore and its own.</summary>
    public string ID = "";

    [Names(ContentKind.Sprite)] public string PicName = "";
    public int UseGold;
    public int UseGold_Free;

    /// <summary>Progress keys, separated by commas. The hint is no longer needed once all are set.</summary>
    public string Condition = "";

    public string InScene = "";
    public string Des = "";

    public int Gold => UseGold;

    public int GetMissionId() => BoughtHints.MissionOf(ID);

    protected bool IsConditionMet(Func<string, bool> isSet) => Condition.Split(',').All(key => key != "" && isSet(key));
}
