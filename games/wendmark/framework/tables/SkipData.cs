namespace Wendmark;

/// <summary>The table "SkipConsume".</summary>
public sealed class SkipData
{
    private const int UsualPrice = 1;

    public List<SkipInfo> skipConsume = [];

    public int GetSkipInfoByNameForGold(string lockName) =>
        skipConsume.Find(row => row.lockName != "" && row.lockName == lockName)?.useGold ?? UsualPrice;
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
