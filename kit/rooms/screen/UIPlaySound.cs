namespace Velmora.Kit.Rooms;

/// <summary>Plays the button sound when its control is tapped.</summary>
public sealed class UIPlaySound : Component, IPointerClickHandler
{
    public void OnPointerClick(PointerEvent pointer) => RoomGame.Current.PlayButtonSound();
}
