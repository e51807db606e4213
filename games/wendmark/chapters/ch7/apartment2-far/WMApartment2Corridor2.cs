namespace Wendmark;

/// <summary>The first floor beyond the fire door, where Oren starts chapter 7: the door's back, the partition, the ball chain.</summary>
public sealed class WMApartment2Corridor2 : MissionBase
{
    /// <summary>The back of the stone-faced fire door.</summary>
    public void PlayRockDoorSound() => RockDoor.Knock(this);
}
