namespace RWPN;

/// <summary>A key that acts for as long as it is held.</summary>
public sealed class HoldTrigger : Component, IPointerDownHandler, IPointerUpHandler
{
    /// <summary>Runs on the press.</summary>
    public EventList OnDown = new();

    /// <summary>Runs on the release.</summary>
    public EventList OnUp = new();

    public void OnPointerDown(PointerEvent pointer) => OnDown.Invoke();

    public void OnPointerUp(PointerEvent pointer) => OnUp.Invoke();
}
