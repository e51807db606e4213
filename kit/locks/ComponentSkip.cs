namespace Velmora.Kit.Locks;

/// <summary>Offers to solve a puzzle for gold.</summary>
public abstract class ComponentSkip : LockOffer
{
    /// <summary>The price, where the game does not look it up.</summary>
    public int m_Num = 1;

    protected override void Offer(IPuzzleButtons buttons) =>
        buttons.ShowSkipBtn(Locks.SkipPrice(m_Lock.m_OpreationName, m_Num), m_Lock.LockOpen);

    protected override void Withdraw(IPuzzleButtons buttons) => buttons.HideSkipBtn();
}
