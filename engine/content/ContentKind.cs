namespace Velmora.Engine;

/// <summary>What an id can name. See <see cref="NamesAttribute"/>.</summary>
public enum ContentKind
{
    Text,
    Paragraph,
    Sound,
    Template,

    /// <summary>An exported sprite or a hint picture.</summary>
    Sprite,

    /// <summary>An item that is needed or taken here, and so has to be given somewhere.</summary>
    Item,

    /// <summary>An item that is given here.</summary>
    GivenItem,

    /// <summary>Entries separated by ";": "G_" and an item to give, or "S_" and an item to take.</summary>
    ItemChanges,
}
