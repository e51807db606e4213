namespace GRV;

/// <summary>The bedroom of day 7.</summary>
public sealed class M7BedRoom : BedRoomBase
{
    /// <summary>The bed's button, and the open door.</summary>
    public Node? m_BedBtn, m_OpenDoor;

    /// <summary>A doze that does not end the day. The bed is bound to the base's handler, which does.</summary>
    public new void Btn_BedClick() => Doze(m_BedBtn, "第六天");

    /// <summary>The day's door needs no script.</summary>
    public void M3DoorLockComplete()
    {
    }

    /// <inheritdoc cref="M3DoorLockComplete"/>
    public void OpenDoorKey()
    {
    }
}
