namespace TS10;

/// <summary>A recipe of a room.</summary>
public sealed class CSInfo : Recipe
{
    public const int NoStep = -1;

    /// <summary>The kind of the new item.</summary>
    public ItemType m_ItemType;

    /// <summary>Shown in the big view in place of the new item's picture.</summary>
    public Template? m_AnimGo;

    /// <summary>The hint step that this solves.</summary>
    public int m_Step = NoStep;

    protected override ItemType ResultType => m_ItemType;
}
