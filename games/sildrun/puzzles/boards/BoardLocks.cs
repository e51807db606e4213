namespace Game02;

/// <summary>A token steered through a maze by four arrows; its cell is saved at every step.</summary>
public class LockMazeBase : Velmora.Kit.Locks.LockMazeBase
{
    // The arrows make no sound of their own: the token's roll is the answer.
    public LockMazeBase() => m_touchSoundName = "";
}

/// <summary>Numbered tiles that slide into a free neighbouring cell, diagonals included; a tile off its cell is tinted.</summary>
public class LockChessMoveBase : Velmora.Kit.Locks.LockChessMoveBase
{
    private static readonly Color OffItsCell = Color.FromBytes(255, 134, 120);

    // The slide itself answers the tap.
    public LockChessMoveBase() => m_touchSoundName = "";

    public override void Btn_TriggerClick(int index)
    {
        base.Btn_TriggerClick(index);
        Tint();
    }

    public override void LockOpen()
    {
        base.LockOpen();
        Tint();
    }

    private void Tint()
    {
        foreach (var (cell, tile) in m_MyKey.Index().Where(cell => cell.Item > 0))
        {
            m_MoveTrans[tile - 1].Require<Image>().Color = tile == m_Key[cell] ? Color.White : OffItsCell;
        }
    }
}
