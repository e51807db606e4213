namespace Carrowick;

/// <summary>What a tap on an item does besides selecting it.</summary>
public enum ItemType
{
    Normal,

    /// <summary>Opens the pop-up template of its name.</summary>
    BagPop,

    /// <summary>Shows its big picture.</summary>
    Tip,

    /// <summary>Shows its big picture, on which its partner is used.</summary>
    Combi,

    /// <summary>Shows its big picture, which a tap takes apart.</summary>
    Split,
}

/// <summary>An item in the bag.</summary>
public sealed record ItemInfo(string m_ItemName, ItemType m_ItemType, Sprite? m_Sprite = null, Sprite? m_BigSprite = null)
    : IBagItemInfo
{
    public BagItemKind Kind => (BagItemKind)m_ItemType;
}
