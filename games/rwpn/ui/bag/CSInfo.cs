namespace RWPN;

/// <summary>A recipe that combines two items or splits one.</summary>
public sealed class CSInfo : Recipe
{
    /// <summary>The new item's kind.</summary>
    public ItemType m_NewItemType = ItemType.Normal;

    protected override ItemType ResultType => m_NewItemType;
}
