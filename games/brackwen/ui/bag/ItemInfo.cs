namespace Scrpts.Game01;

/// <summary>What choosing an item does; the number is the item table's.</summary>
public enum ItemType
{
    Normal,
    BagPop,
    Tip,
    Combi,
    Split,
}

/// <summary>An item as the bag shows it. Its name is also the text id of what it is called.</summary>
public sealed record ItemInfo(string m_ItemName, Sprite? m_Sprite, ItemType m_ItemType, Sprite? m_BigSprite) : IBagItemInfo
{
    public ItemInfo(string name, ItemType type)
        : this(name, null, type, null)
    {
    }

    public BagItemKind Kind => (BagItemKind)m_ItemType;

    /// <summary>The item's row, or none for a name that the table lacks.</summary>
    public static ItemInfo? Of(string name) => GameDataManager.GetItemRow(name) is var (icon, type, big)
        ? new ItemInfo(name, Bundles.LoadSprite(icon), (ItemType)type, big == "" ? null : Bundles.LoadSprite(big))
        : null;
}

/// <summary>A slot of the bag.</summary>
public sealed class BagItem : BagItemBase<ItemInfo>
{
    /// <summary>The selection highlight, lit while the slot's item is held.</summary>
    [Required] public Image BagClick = null!;

    protected override float SelectedScale => 1.05f;

    protected override void Highlight(bool selected) => BagClick.Enabled = selected;
}
