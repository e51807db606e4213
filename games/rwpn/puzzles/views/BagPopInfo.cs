namespace RWPN;

/// <summary>Which pop an item opens.</summary>
public sealed class BagPopInfo
{
    /// <summary>The item's name.</summary>
    public string m_ItemName = "";

    /// <summary>The pop that a tap on the item opens.</summary>
    [Required] public BagPopBase m_BagPop = null!;
}
