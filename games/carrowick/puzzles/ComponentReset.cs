namespace Carrowick;

/// <summary>Offers to begin a puzzle again.</summary>
public sealed class ComponentReset : LockOffer
{
    protected override void Offer(PuzzleButtons buttons) => buttons.ShowResetBtn(m_Lock.LockReset);

    protected override void Withdraw(PuzzleButtons buttons) => buttons.HideReset();
}
