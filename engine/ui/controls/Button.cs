namespace Velmora.Engine;

/// <summary>Raises an event when it is tapped.</summary>
public class Button : Control, IPointerClickHandler
{
    /// <summary>Raised by a tap while the button is usable.</summary>
    public EventList OnClick = new();

    public virtual void OnPointerClick(PointerEvent pointer)
    {
        if (IsUsable)
        {
            OnClick.Invoke();
        }
    }
}
