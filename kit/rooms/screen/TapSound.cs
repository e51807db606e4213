namespace Velmora.Kit.Rooms;

/// <summary>Gives a thing in a room the sound that it makes when it is tapped.</summary>
public sealed class TapSound : Component, IPointerClickHandler
{
    /// <summary>The sound.</summary>
    [Required] public AudioClip m_Clip = null!;

    public void OnPointerClick(PointerEvent pointer) => RoomGame.Current.PlaySound(m_Clip);
}
