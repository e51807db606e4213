namespace Velmora.Kit;

/// <summary>Turns two named items, or one that is split, into others.</summary>
public abstract class ItemRecipe
{
    /// <summary>The parts. A split has only the first.</summary>
    [Names(ContentKind.Item)] public string m_Part1Name = "", m_Part2Name = "";

    /// <summary>Whether each part of a combination is used up.</summary>
    public bool m_Destroy1 = true, m_Destroy2 = true;

    /// <summary>What comes of it.</summary>
    [Names(ContentKind.GivenItem)] public string[] m_CombiName = [];

    /// <summary>Whether these are its parts, in either order.</summary>
    public bool Pairs(string? one, string? other) =>
        (m_Part1Name == one && m_Part2Name == other) || (m_Part1Name == other && m_Part2Name == one);

    /// <summary>The slots that it empties, of the one that holds the selected item and the one that holds its partner.</summary>
    public IEnumerable<TSlot> UsedUp<TSlot>(string selectedItem, TSlot selected, TSlot partner)
    {
        var isSplit = m_Part2Name == "";
        var (first, second) = selectedItem == m_Part1Name ? (selected, partner) : (partner, selected);
        if (isSplit || m_Destroy1)
        {
            yield return first;
        }

        if (!isSplit && m_Destroy2)
        {
            yield return second;
        }
    }
}
