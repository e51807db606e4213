namespace Velmora.Kit;

/// <summary>Carries the picture of an item that was just taken from the pointer to its slot.</summary>
/// <param name="bag">The pictures fly as its children.</param>
public sealed class FlyingIcons(Node bag)
{
    private const float FlightSeconds = 0.4f;

    private readonly Stack<Image> m_FloatingImageStack = [];

    public void Fly(Sprite? picture, Node icon, Action landed)
    {
        var flyer = m_FloatingImageStack.TryPop(out var spare) ? spare : new Node("Floating", bag).AddComponent<Image>();
        var start = Input.PointerPosition;
        flyer.RaycastTarget = false;
        flyer.Sprite = picture;
        flyer.Enabled = picture != null;
        flyer.Node.Size = icon.Size;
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
}
