namespace GRV;

/// <summary>Discs dragged about until each column holds its own. The template lets only the top ones take taps.</summary>
public class LockHanoiTowerBase : LockBase, ITowerLock
{
    /// <summary>The columns, from the left.</summary>
    public LockHaoiTowerInfo[] m_Infos = [];

    /// <summary>Every disc, by its key.</summary>
    public HanoiTowerPart[] m_Parts = [];

    private Tower Tower => new(m_Infos, m_Parts);

    public override void OpenInit()
    {
        Tower.ShowSolved();
        base.OpenInit();
    }

    public override void LockOpen()
    {
        Tower.ShowSolved();
        base.LockOpen();
    }

    public void ChargeMove(Velmora.Kit.HanoiTowerPart part)
    {
        if (Tower.Drop(part))
        {
            SoundManager.PlayClick();
            ChargeCorrect();
        }
    }

    public void ChargeCorrect()
    {
        if (Tower.IsSolved)
        {
            LockOpen();
        }
    }
}
