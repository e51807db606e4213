namespace Wendmark;

/// <summary>The table "SkipConsume".</summary>
public sealed class SkipData
{
    private const int UsualPrice = 1;

    public List<SkipInfo> skipConsume = [];

    private Dictionary<string, SkipInfo> m_Dic = [];

    /// <summary>Indexes every row that names a puzzle; a second row for one puzzle is an error, and the first stands.</summary>
    public void Init() => m_Dic = TableIndex.Of(skipConsume, row => row.lockName, "SkipConsume");

    public int GetSkipInfoByNameForGold(string lockName) => m_Dic.GetValueOrDefault(lockName)?.useGold ?? UsualPrice;
}

/// <summary>The price of skipping a puzzle.</summary>
public sealed class SkipInfo
{
    public int ID;

    /// <summary>The puzzle's progress key.</summary>
    public string lockName = "";

    public int useGold;

    /// <summary>A note for designers.</summary>
    public string say = "";
}
