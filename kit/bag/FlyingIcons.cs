namespace Velmora.Kit;

/// <summary>
/// Carries the picture of an item that was just taken from the pointer to its slot, and lets that of an item used up drift
/// out of its slot and fade, so that it is seen to go.
/// </summary>
/// <param name="bag">The pictures fly as its children.</param>
public sealed class FlyingIcons(Node bag)
{
    /// <summary>How long a used item's picture takes to leave.</summary>
    public const float LeavingSeconds = 0.5f;

    private const float FlightSeconds = 0.4f;

    /// <summary>How far a used item's picture drifts, towards the room, and how small it gets.</summary>
    private static readonly Vector2 LeavingDrift = new(-90, 0);

    private const float LeavingScale = 0.4f;

    private readonly Stack<Image> m_FloatingImageStack = [];

    public void Fly(Sprite? picture, Node icon, Action landed)
    {
        var flyer = Flyer(picture, icon);
        var start = Input.PointerPosition;
        flyer.Node.WorldPosition = start;

        // The slot may still be sliding, so the flight aims at where it is now.
        Tweens.Progress(FlightSeconds, () => t => flyer.Node.WorldPosition = Vector2.Lerp(start, icon.WorldPosition, t))
            .SetTarget(flyer)
            .OnComplete(() =>
            {
                landed();
                flyer.Enabled = false;
                m_FloatingImageStack.Push(flyer);
            });
    }

    /// <summary>The picture leaves the icon's place as the item is used up.</summary>
    public void Leave(Sprite? picture, Node icon)
    {
        var leaver = Flyer(picture, icon);
        var start = icon.WorldPosition;
        leaver.Node.WorldPosition = start;
        Tweens.Progress(LeavingSeconds, () => t =>
            {
                leaver.Node.WorldPosition = start + LeavingDrift * t;
                leaver.Node.LocalScale = new Vector2(1 + (LeavingScale - 1) * t);
                leaver.Alpha = 1 - t;
            })
            .SetTarget(leaver)
            .OnComplete(() =>
            {
                leaver.Enabled = false;
                leaver.Node.LocalScale = Vector2.One;
                leaver.Alpha = 1;
                m_FloatingImageStack.Push(leaver);
            });
    }

    private Image Flyer(Sprite? picture, Node icon)
    {
        var flyer = m_FloatingImageStack.TryPop(out var spare) ? spare : new Node("Floating", bag).AddComponent<Image>();
        flyer.RaycastTarget = false;
        flyer.Sprite = picture;
        flyer.Enabled = picture != null;
        flyer.Node.Size = icon.Size;
        flyer.Node.SetAsLastSibling();
        return flyer;
    }
}
