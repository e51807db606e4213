namespace Game02;

/// <summary>An item in the bag, as its row of "BagItems" describes it.</summary>
public sealed record ItemInfo(string m_ItemName, BagItemKind m_ItemType, Sprite? m_Sprite = null, Sprite? m_BigSprite = null)
    : IBagItemInfo
{
    public BagItemKind Kind => m_ItemType;
}
