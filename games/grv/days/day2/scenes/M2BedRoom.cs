namespace GRV;

/// <summary>A bedroom whose door has both a keyhole and a bolt.</summary>
public class M2BedRoom : BedRoomBase
{
    /// <summary>The open door, shown when both are undone.</summary>
    public Node? m_OpenDoor;

    /// <summary>Hears that the bolt is undone.</summary>
    public void M3DoorLockComplete() => OpenDoorIf("M3UseKeyOpenDoor");

    /// <summary>Hears that the key has turned.</summary>
    public void OpenDoorKey() => OpenDoorIf("M3DoorLock");

    private void OpenDoorIf(string otherKey)
    {
        if (IsDo(otherKey))
        {
            m_OpenDoor?.SetActive(true);
        }
    }
}
