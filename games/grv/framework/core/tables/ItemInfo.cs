namespace GRV;

/// <summary>What selecting an item does.</summary>
public enum ItemType
{
    Normal,

    /// <summary>Opens the pop-up named after it.</summary>
    BagPop,

    /// <summary>Shows its big picture.</summary>
    Tip,
    Combi,
    Split,
}

/// <summary>An item with its pictures loaded.</summary>
public sealed record ItemInfo(string m_ItemName, Sprite? m_Sprite, ItemType m_ItemType, Sprite? m_BigSprite)
{
    public ItemInfo(string name, ItemType type)
        : this(name, null, type, null)
    {
    }

    public ItemInfo(BagInfo row)
        : this(row.Name, int.TryParse(row.Type, out var type) ? (ItemType)type : ItemType.Normal)
    {
        m_Sprite = AssetBundleManager.Sprite(row.PicName);
        m_BigSprite = row.BigPicName == "" ? null : AssetBundleManager.Sprite(row.BigPicName);
        m_HostCompound = row.HostCompound != 0;
        m_SecondaryCompound = row.SecondaryCompound;
        m_compoundName = row.CompoundName;
    }

    public bool m_HostCompound { get; }

    public string[] m_SecondaryCompound { get; } = [];

    public string m_compoundName { get; } = "";
}
