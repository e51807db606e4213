using Velmora.Kit.Steps;

namespace kelvaro;

/// <summary>An item as the item table describes it; its name is also the id of the words that name it.</summary>
public sealed record ItemInfo(string m_ItemName, ItemType m_ItemType, Sprite? m_Sprite = null, Sprite? m_BigSprite = null)
    : IBagItemInfo
{
    public BagItemKind Kind => m_ItemType;
}
