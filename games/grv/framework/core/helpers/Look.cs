/*
 * Bundles the eight lists of images and nodes that a step changes, and applies them to a scene
 * through the helpers of its GameBase. FadeIn is for a step that has just been done and Restore
 * for one that is put back at once; both run Apply. Reversed swaps each list with its opposite.
 */
namespace GRV;

/// <summary>How a finished step changes a scene.</summary>
public readonly record struct Look(
    Image[] Hide, Image[] Show, Image[] TouchOn, Image[] TouchOff, Node[] On, Node[] Off, Image[] Visible, Image[] Invisible)
{
    /// <summary>The change that undoes this one.</summary>
    public Look Reversed => new(Show, Hide, TouchOff, TouchOn, Off, On, Invisible, Visible);

    public void FadeIn(GameBase owner) => Apply(owner, atOnce: false);

    public void Restore(GameBase owner) => Apply(owner, atOnce: true);

    /// <summary>
    /// The flag reaches only the first two calls; taps, active nodes and instant visibility change
    /// the same way in both cases.
    /// </summary>
    private void Apply(GameBase owner, bool atOnce)
    {
        owner.HideImages(Hide, atOnce);
        owner.ShowImages(Show, atOnce);
        owner.RayCastImages(TouchOn, true);
        owner.RayCastImages(TouchOff, false);
        owner.ActiveObject(On, true);
        owner.ActiveObject(Off, false);
        owner.Visiable(Visible);
        owner.InVisiable(Invisible);
    }
}
