/*
 * Finds what skipping a puzzle costs; a missing row or a Gold text that is no whole number gives
 * DefaultPrice.
 */
namespace GRV;

/// <summary>The table of what skipping a puzzle costs.</summary>
public sealed class SkipGold
{
    public const int DefaultPrice = 10;

    public List<SkipGoldItem> skipGold = [];

    public int GetSkipGoldByID(string skipID) =>
        int.TryParse(skipGold.Find(row => row.SkipID == skipID)?.Gold, out var price) ? price : DefaultPrice;
}

public sealed class SkipGoldItem
{
    public string SkipID = "";
    public string Gold = "";
}
