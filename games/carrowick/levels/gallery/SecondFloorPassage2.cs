namespace Carrowick;

/// <summary>The staff corridor: the clinic, and three locked doors.</summary>
public sealed class SecondFloorPassage2 : MissionBase
{
    /// <summary>The close-up of the office's door.</summary>
    [Required] public BagPopBase m_doorFingerprintPasswordLock = null!;

    /// <summary>The monitor room's lock.</summary>
    [Required] public DoorNumberPasswordLock m_doorNumberPasswordLock = null!;

    /// <summary>The brig's lock.</summary>
    [Required] public DoorGraphPasswordLock m_doorGraphPasswordLock = null!;

    /// <summary>Opens a door's close-up in the room itself, without frame or mask.</summary>
    public void OnClickOpenDoor(int index)
    {
        if (Story.HasStoveKey)
        {
            PopFrame[] doors = [m_doorFingerprintPasswordLock, m_doorNumberPasswordLock, m_doorGraphPasswordLock];
            doors.ElementAtOrDefault(index)?.Open();
        }
        else
        {
            Say(Story.HasBlade ? "10068" : "10055");
        }
    }

    public override void Btn_OnClickBack(string missionName)
    {
        var refusal = Story.FirstOf(
            (missionName == nameof(MissionName.MissionClinic) && Story.IsDueInCell, "10067"),
            (missionName == nameof(MissionName.SecondFloorPassage1) && !Story.HasBlade, "10055"));
        if (Story.HasStoveKey || refusal == null)
        {
            base.Btn_OnClickBack(missionName);
        }
        else
        {
            Say(refusal);
        }
    }
}
