namespace Velmora.Kit.Rooms;

/// <summary>What choosing an item does.</summary>
public enum ItemType
{
    None,
    Normal,

    /// <summary>Shows its big picture.</summary>
    Tip,
    Combi,
    Split,

    /// <summary>Opens a view of its own.</summary>
    MissionExtension,
    BagPop = MissionExtension,
}

/// <summary>An item. Its name is also its flag, and after the room's number the id of its text.</summary>
public sealed class ItemInfo(string name, Sprite? icon, ItemType type, Sprite? bigSprite = null)
{
    [Names(ContentKind.GivenItem)] public string m_ItemName = name;
    public Sprite? m_Sprite = icon;
    public Sprite? m_BigSprite = bigSprite;
    public ItemType m_ItemType = type;

    public ItemInfo()
        : this("", ItemType.None)
    {
    }

    public ItemInfo(string name, ItemType type)
        : this(name, null, type)
    {
    }
}
