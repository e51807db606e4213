namespace RWPN;

/// <summary>The four glyphs of the queen's coffin.</summary>
public class Pop10_CoffinLock : PopBase
{
    /// <summary>The cells that turn.</summary>
    [Required] public Image[] m_Triggers = [];

    /// <summary>The four cells' glyphs.</summary>
    [Required] public Image[] m_SymbolImages = [];

    /// <summary>The nine glyphs.</summary>
    [Required] public Sprite[] m_SymbolSprites = [];

    /// <summary>The coffin.</summary>
    [Required] public Pop10_Coffin m_PopCoffin = null!;

    private readonly CyclicLock m_myKey = new("3122", steps: 9);

    public void Btn_ItemClick(int cell)
    {
        var isSolved = m_myKey.Turn(cell, m_SymbolImages, m_SymbolSprites);
        m_myKey.Show(m_PopCoffin.m_CoffinLockItems, m_SymbolSprites);
        if (isSolved)
        {
            m_IsOver = true;
            m_PopCoffin.SlideOpen();
            Save("10003");
        }
    }
}
