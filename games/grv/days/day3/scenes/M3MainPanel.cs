namespace GRV;

/// <summary>The bedroom on day 3.</summary>
public class M3MainPanel : BedRoomBase
{
    /// <summary>The bed, and the door standing open.</summary>
    public Node? m_BedBtn, m_OpenDoor;

    /// <summary>For the door's lock to call. This bedroom's door watches its locks by itself.</summary>
    public virtual void M3DoorLockComplete()
    {
    }
}
