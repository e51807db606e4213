namespace Wendmark;

/// <summary>The table "statisticsLevel": the progress keys that report a level.</summary>
public sealed class LevelData
{
    public List<LevelInfo> statisticsLevel = [];

    public LevelInfo? GetLevelInfoByID(string condition) =>
        statisticsLevel.Find(row => row.condition != "" && row.condition == condition);
}

public sealed class LevelInfo
{
    public int ID;
    public string condition = "";
    public string say = "";
}

/// <summary>The table "statisticsMission": the tasks whose beginning and end are reported.</summary>
public sealed class StatisticsMissionData
{
    public List<StatisticsMissionInfo> statisticsMission = [];
}

public sealed class StatisticsMissionInfo
{
    public int ID;

    /// <summary>One progress key, or several separated by commas.</summary>
    public string begin = "";

    public string beginSay = "";
    public string finish = "";
    public string finishSay = "";
    public string name = "";
}

/// <summary>The table "showAdData", indexed by its progress keys. No feature looks a row up.</summary>
public sealed class ShowAdData
{
    public List<ShowAdInfo> showAdData = [];

    private Dictionary<string, ShowAdInfo> m_Dic = [];

    /// <summary>Indexes every row that names a key; a second row for one key is an error, and the first stands.</summary>
    public void Init() => m_Dic = TableIndex.Of(showAdData, row => row.condition, "showAdData");

    public ShowAdInfo? GetShowAdInfoByID(string key) => m_Dic.GetValueOrDefault(key);
}

public sealed class ShowAdInfo
{
    public int ID;
    public string condition = "";
    public int isPay;
    public int isShow;
}
