namespace Wendmark;

/// <summary>A puzzle of a chapter's own. It solves once: a skip bought while it opens, or a rule that fires again, does nothing.</summary>
public class LockBase : Velmora.Kit.Locks.LockBase
{
    /// <summary>Every picture under a node, switched off or not, in order: a panel's buttons.</summary>
    protected static Image[] PicturesUnder(Node parent) =>
        [.. parent.Subtree().Skip(1).Select(node => node.GetComponent<Image>()).OfType<Image>()];
}

/// <summary>Offers to solve the puzzle for the gold that the skip table asks.</summary>
public sealed class ComponentSkip : Velmora.Kit.Locks.ComponentSkip
{
    public void ShowSkip() => OfferAgain();
}

/// <summary>Offers to set the puzzle back to its start.</summary>
public sealed class ComponentReset : Velmora.Kit.Locks.ComponentReset
{
    public void ShowReset() => OfferAgain();
}
