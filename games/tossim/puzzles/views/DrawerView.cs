/*
 * Slides a drawer between two heights and hands taps over with it: SlideOpen moves them from the
 * drawer to its contents, and Close moves them back. Take records the pick-up, so a later opening
 * leaves the contents untappable.
 */
namespace TS10;

/// <summary>A drawer with one thing in it. It is shut again whenever the view closes.</summary>
public abstract class DrawerView : MissionExtendsBase
{
    /// <summary>The drawer.</summary>
    [Required] public Image m_HoverImage = null!;

    protected abstract Image Contents { get; }

    protected virtual float ShutY => -111;

    protected virtual float OpenY => -261;

    protected bool IsTaken { get; private set; }

    public override void Close()
    {
        base.Close();
        // A slide still running would otherwise carry the drawer away from ShutY again.
        Tweens.Kill(m_HoverImage.Node);
        m_HoverImage.Node.AnchoredPosition = new Vector2(0, ShutY);
        m_HoverImage.RaycastTarget = true;
        Contents.RaycastTarget = false;
    }

    protected void SlideOpen(float seconds = 1)
    {
        m_HoverImage.Node.TweenAnchoredMoveY(OpenY, seconds);
        m_HoverImage.RaycastTarget = false;
        Contents.RaycastTarget = !IsTaken;
    }

    protected void Take([Names(ContentKind.GivenItem)] string name, Sprite icon, ItemType type, Sprite? big = null)
    {
        IsTaken = true;
        PickUp(Contents, name, icon, type, big);
    }
}
