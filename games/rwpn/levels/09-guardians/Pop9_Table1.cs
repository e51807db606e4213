namespace RWPN;

/// <summary>The first table: the guardians' glyphs in their order.</summary>
public class Pop9_Table1 : PopBase
{
    /// <summary>The four cells.</summary>
    [Required] public Image[] m_Triggers = [];

    /// <summary>Their glyphs.</summary>
    [Required] public Image[] m_SymbolImages = [];

    /// <summary>The five glyphs.</summary>
    [Required] public Sprite[] m_SymbolSprites = [];

    /// <summary>The room.</summary>
    [Required] public Mission9 m_Mission = null!;

    private readonly CyclicLock m_myKey = new("4023", steps: 5);

    public void Btn_ItemClick(int cell)
    {
        if (!m_myKey.Turn(cell, m_SymbolImages, m_SymbolSprites))
        {
            return;
        }

        m_Triggers.TakeTaps(false);
        m_IsOver = true;
        m_Mission.m_Table1OpenImage.ShowImage();
        m_Mission.m_Table1TipImage.ShowImage(raycastTarget: true);
        Save("9001");
    }
}
