/*
 * Runs the first room, whose door has two states. Until Pop1_Door accepts the DoorKey and sets
 * m_IsOpenDoor, a tap on the door opens the lock's pop; afterwards it leads to the next room.
 */
namespace RWPN;

/// <summary>Orrin's lodgings.</summary>
public class Mission1 : MissionBase
{
    /// <summary>The desk's open drawer.</summary>
    [Required] public Image m_TableOpenImage = null!;

    /// <summary>The key in that drawer.</summary>
    [Required] public Image m_TableKeyImage = null!;

    /// <summary>The open door.</summary>
    [Required] public Image m_DoorOpenImage = null!;

    /// <summary>The door's lock.</summary>
    [Required] public Pop1_Door m_PopDoor = null!;

    public bool m_IsOpenDoor { get; set; }

    public override void Open()
    {
        base.Open();
        Say("C1001");
    }

    public override void RecordFind(string item, string key)
    {
        // Only the item decides which progress is saved; the key argument is ignored, and other
        // items save nothing.
        if (item == "Key")
        {
            Save("1_1002");
        }
        else if (item == "Magnifier")
        {
            Save("1_1003");
        }
    }

    public void Btn_OpenDoor()
    {
        if (m_IsOpenDoor)
        {
            NextRoom();
        }
        else
        {
            m_PopDoor.Open();
        }
    }

    public void Btn_LockBox() => Save("1_1001");
}
