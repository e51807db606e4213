namespace Wendmark;

/// <summary>A puzzle of a chapter's own. It solves once: a skip bought while it opens, or a rule that fires again, does nothing.</summary>
public class LockBase : Velmora.Kit.Locks.LockBase
{
    /// <summary>Every picture under a node, switched off or not, in order: a panel's buttons.</summary>
    protected static Image[] PicturesUnder(Node parent) =>
        [.. parent.Subtree().Skip(1).Select(node => node.GetComponent<Image>()).OfType<Image>()];
}

/// <summary>
/// Offers to solve the puzzle for the gold that the skip table asks. A skip offered as the puzzle shows is reported as an
/// item bought; one that waited for an earlier step is not.
/// </summary>
public sealed class ComponentSkip : Velmora.Kit.Locks.ComponentSkip
{
    private const string SkipItem = "谜题跳过";

    public void ShowSkip() => OfferAgain();

    protected override void Offer(IPuzzleButtons buttons)
    {
        m_Num = Locks.SkipPrice(m_Lock.m_OpreationName, m_Num);
        var price = m_Num;
        buttons.ShowSkipBtn(price, OfferedAfterWait ? m_Lock.LockOpen : () =>
        {
            GameAnalysis.OnPurchase(SkipItem + m_Lock.m_OpreationName, 1, price);
            m_Lock.LockOpen();
        });
    }
}

/// <summary>Offers to set the puzzle back to its start.</summary>
public sealed class ComponentReset : Velmora.Kit.Locks.ComponentReset
{
    public void ShowReset() => OfferAgain();
}
