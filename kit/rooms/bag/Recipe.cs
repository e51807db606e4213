namespace Velmora.Kit.Rooms;

/// <summary>Makes a new item of two that are combined, or of one that is split.</summary>
public abstract class Recipe
{
    /// <summary>The first item.</summary>
    [Names(ContentKind.Item)] public string m_OldName = "";

    /// <summary>The second item, when combining.</summary>
    [Names(ContentKind.Item)] public string m_PartName = "";

    /// <summary>What comes of it.</summary>
    [Names(ContentKind.GivenItem)] public string m_NewName = "";

    /// <summary>The new item's icon.</summary>
    public Sprite? m_Sprite;

    /// <summary>The new item's big picture.</summary>
    public Sprite? m_BigSprite;

    protected abstract ItemType ResultType { get; }

    public bool Joins(string one, string other) =>
        (m_OldName == one && m_PartName == other) || (m_OldName == other && m_PartName == one);

    public ItemInfo MakeResult() => new(m_NewName, m_Sprite, ResultType, m_BigSprite);
}
