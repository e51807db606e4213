namespace GRV;

/// <summary>The bedroom of day 5, whose door is held by a guard with two screws.</summary>
public sealed class M5BedRoom : BedRoomBase
{
    public const string M6RightScrew = "M6RightScrew";
    public const string M6LeftScrew = "M6LeftScrew";
    public const string M6OpenScrew = "M6OpenScrew";

    /// <summary>The day's door needs no script.</summary>
    public void M3DoorLockComplete()
    {
    }

    /// <inheritdoc cref="M3DoorLockComplete"/>
    public void OpenDoorKey()
    {
    }
}
