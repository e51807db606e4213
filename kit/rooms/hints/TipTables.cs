namespace Velmora.Kit.Rooms;

/// <summary>The table "TipConfig": the hints, in the order in which they are offered.</summary>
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

/// <summary>A hint. Its id is the room's number, an underscore and its own.</summary>
public sealed class TipsInfo
{
    public string ID = "";
    [Names(ContentKind.Sprite)] public string PicName = "";
    public int UseGold;
    public int UseGold_Free;

    /// <summary>Flags, separated by commas. The hint is no longer needed once all are set.</summary>
    public string Condition = "";
    public string InScene = "";
    public string Des = "";

    public int Gold => UseGold;

    public int GetMissionId() => BoughtHints.MissionOf(ID);

    public bool IsCheckOk() => Condition.Split(',').All(key => key != "" && RoomGame.Current.Store.HasFlag(key));

    public bool IsCanBuy() => !IsCheckOk();
}

/// <summary>The table "Tipsword": what the hints say.</summary>
public sealed class Tipsword
{
    public List<Tipword> tipsword = [];

    public string GetTipWord(string id) => (tipsword.Find(word => word.ID == id), RoomGame.Current.Language) switch
    {
        (null, _) => "",
        (var word, Languages.Chinese) => word.TextCN,
        (var word, Languages.Japanese) => word.TextJP,
        (var word, _) => word.TextEN,
    };
}

/// <summary>The words of one hint.</summary>
public sealed class Tipword
{
    public string ID = "";
    public string TextCN = "";
    public string TextEN = "";
    public string TextJP = "";
}
