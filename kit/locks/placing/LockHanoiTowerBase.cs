namespace Velmora.Kit.Locks;

/// <summary>A <see cref="Tower"/> of discs to be stacked as the answer has them.</summary>
public abstract class LockHanoiTowerBase : LockBase, ITowerLock
{
    /// <summary>The columns, from the left.</summary>
    public LockHaoiTowerInfo[] m_Infos = [];

    /// <summary>Every disc, by its number.</summary>
    public HanoiTowerPart[] m_Parts = [];

    private Tower Rule => new(m_Infos, m_Parts);

    public override void OpenInit()
    {
        Rule.ShowSolved();
        base.OpenInit();
    }

    public override void LockOpen()
    {
        Rule.ShowSolved();
        base.LockOpen();
    }

    public void ChargeMove(HanoiTowerPart part)
    {
        if (Rule.Drop(part))
        {
            ChargeCorrect();
        }
    }

    public void ChargeCorrect() => OpenIf(Rule.IsSolved);
}
