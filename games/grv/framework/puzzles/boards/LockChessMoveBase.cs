namespace GRV;

/// <summary>A board whose tapped piece steps to the first free cell round it. Trigger t is cell t, row by row.</summary>
public class LockChessMoveBase : LockBase
{
    /// <summary>The pieces, from number 1.</summary>
    public Node[] m_MoveTrans = [];

    /// <summary>Cells in a row.</summary>
    public int m_ColCount;

    /// <summary>The anchored position of cell 0.</summary>
    public Vector2 m_RegionPos;

    /// <summary>The distance between columns and between rows.</summary>
    public Vector2 m_Distance;

    /// <summary>The board to reach and the board now: a piece's number, 0 for a free cell, -1 for a blocked one.</summary>
    public int[] m_Key = [], m_MyKey = [];

    public override void OpenInit()
    {
        base.OpenInit();
        ShowAnswer(atOnce: true);
    }

    public override void LockOpen()
    {
        if (!m_MyKey.SequenceEqual(m_Key))
        {
            ShowAnswer(atOnce: false);
        }

        base.LockOpen();
    }

    public override void Btn_TriggerClick(int index)
    {
        if (KingBoard.Move(m_MyKey, m_ColCount, index) is not { } target)
        {
            return;
        }

        SoundManager.PlayClick();
        ShowCell(target, atOnce: false);
        if (m_MyKey.SequenceEqual(m_Key))
        {
            LockOpen();
        }
    }

    private void ShowAnswer(bool atOnce)
    {
        m_MyKey = [.. m_Key];
        for (var cell = 0; cell < m_MyKey.Length; cell++)
        {
            ShowCell(cell, atOnce);
        }
    }

    private void ShowCell(int cell, bool atOnce)
    {
        if (m_MyKey[cell] > 0)
        {
            m_MoveTrans[m_MyKey[cell] - 1].MoveTo(new CellGrid(m_ColCount, m_RegionPos, m_Distance).PositionOf(cell), atOnce);
        }
    }
}
