namespace RWPN;

/// <summary>The coffin's nine cells, pressed along a path.</summary>
public class Pop8_Sudoku : PopBase
{
    /// <summary>The cells.</summary>
    [Required] public Image[] m_SudokuTriggers = [];

    /// <summary>This lock on the coffin.</summary>
    [Required] public Image m_SudokuTrigger = null!;

    /// <summary>The mark on the coffin when solved.</summary>
    [Required] public Image m_ShowImage = null!;

    /// <summary>The coffin.</summary>
    [Required] public Pop8_Coffin m_PopCoffin = null!;

    private readonly SequenceLock m_myKey = new("987412563");

    public void Btn_ItemClick(int cell)
    {
        if (!m_myKey.Enter(cell, m_SudokuTriggers))
        {
            return;
        }

        m_SudokuTriggers.Append(m_SudokuTrigger).TakeTaps(false);
        m_PopCoffin.ChargeFinished();
        m_IsOver = true;
        m_ShowImage.ShowImage();
        Save("8002");
    }
}
