namespace Velmora.Kit.Steps;

/// <summary>What a tap on an item does besides selecting it.</summary>
public enum BagItemKind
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

/// <summary>An item in the bag, as a game's item table describes it.</summary>
public interface IBagItemInfo
{
    string m_ItemName { get; }

    BagItemKind Kind { get; }

    Sprite? m_Sprite { get; }

    Sprite? m_BigSprite { get; }
}
