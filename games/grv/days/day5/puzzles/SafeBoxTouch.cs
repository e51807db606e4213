namespace GRV;

/// <summary>A button that reports being pressed and being let go.</summary>
public sealed class SafeBoxTouch : Component, IPointerDownHandler, IPointerUpHandler
{
    public Action<bool>? OnTouch { get; set; }

    public void OnPointerDown(PointerEvent pointer) => OnTouch?.Invoke(true);

    public void OnPointerUp(PointerEvent pointer) => OnTouch?.Invoke(false);
}
