namespace Wendmark;

/// <summary>What choosing an item in the bag does.</summary>
public enum ItemType
{
    Normal,

    /// <summary>Has a close-up pop-up of its own name.</summary>
    BagPop,

    /// <summary>Has a big picture.</summary>
    Tip,

    /// <summary>Other items are combined into it.</summary>
    Combi,
    Split,

    /// <summary>Opens the shooting gallery.</summary>
    WMFightPlane,
}

/// <summary>An item as the bag holds it, with its pictures from the current chapter's bundle.</summary>
public sealed class ItemInfo(string name, ItemType type) : IBagItemInfo
{
    public ItemInfo(string name, Sprite? icon, ItemType type, Sprite? big)
        : this(name, type)
    {
        m_Sprite = icon;
        m_BigSprite = big;
    }

    public string m_ItemName { get; } = name;

    public ItemType m_ItemType { get; } = type;

    /// <summary>The shooting gallery's item opens its pop-up as any close-up item does.</summary>
    public BagItemKind Kind => m_ItemType == ItemType.WMFightPlane ? BagItemKind.BagPop : (BagItemKind)m_ItemType;

    public Sprite? m_Sprite { get; set; }

    public Sprite? m_BigSprite { get; set; }

    public bool m_HostCompound { get; set; }

    public string[] m_SecondaryCompound { get; set; } = [];

    /// <summary>The first item that a combination gives.</summary>
    public string m_compoundName { get; set; } = "";

    public string[] m_GetItemName { get; set; } = [];

    public string[] m_GetRetainName { get; set; } = [];
}
