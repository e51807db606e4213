namespace Velmora.Kit.Locks;

/// <summary>Offers to begin a puzzle again.</summary>
public abstract class ComponentReset : LockOffer
{
    protected override void Offer(IPuzzleButtons buttons) => buttons.ShowResetBtn(m_Lock.LockReset);

    protected override void Withdraw(IPuzzleButtons buttons) => buttons.HideReset();
}
