namespace Carrowick;

/// <summary>A recipe for combining two items, or splitting one.</summary>
public sealed class CSInfo
{
    /// <summary>The first part, or the item to split.</summary>
    [Names(ContentKind.Item)] public string m_Part1Name = "";

    /// <summary>Whether the first part is used up.</summary>
    public bool m_Destroy1 = true;

    /// <summary>The second part; empty for a split.</summary>
    [Names(ContentKind.Item)] public string m_Part2Name = "";

    /// <summary>Whether the second part is used up.</summary>
    public bool m_Destroy2 = true;

    /// <summary>The results.</summary>
    [Names(ContentKind.GivenItem)] public string[] m_CombiName = [];

    public bool Pairs(string? one, string? other) =>
        (m_Part1Name == one && m_Part2Name == other) || (m_Part1Name == other && m_Part2Name == one);
}
