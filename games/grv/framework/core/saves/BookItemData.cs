namespace GRV;

/// <summary>A diary page or photo that the player has found, or has asked the way to.</summary>
public sealed class BookItemData
{
    public string Name = "";
    public int IsGet;
    public int WatchTip;
}
