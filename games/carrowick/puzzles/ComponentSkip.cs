namespace Carrowick;

/// <summary>Offers to solve a puzzle for gold.</summary>
public sealed class ComponentSkip : LockOffer
{
    protected override void Offer(PuzzleButtons buttons) =>
        buttons.ShowSkipBtn(GameDataManager.skipData.GetSkipInfoByNameForGold(m_Lock.m_OpreationName), m_Lock.LockOpen);

    protected override void Withdraw(PuzzleButtons buttons) => buttons.HideSkipBtn();
}
