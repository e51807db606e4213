namespace GRV;

/// <summary>A recipe of the bag's big view.</summary>
public sealed class CSInfo
{
    /// <summary>The parts. A recipe that splits has only the first.</summary>
    [Names(ContentKind.Item)] public string m_Part1Name = "", m_Part2Name = "";

    /// <summary>Whether each part is used up.</summary>
    public bool m_Destroy1 = true, m_Destroy2 = true;

    /// <summary>What it yields.</summary>
    [Names(ContentKind.GivenItem)] public string[] m_CombiName = [];

    public bool Pairs(ItemInfo one, ItemInfo other) =>
        (one.m_ItemName, other.m_ItemName) == (m_Part1Name, m_Part2Name)
            || (other.m_ItemName, one.m_ItemName) == (m_Part1Name, m_Part2Name);
}
