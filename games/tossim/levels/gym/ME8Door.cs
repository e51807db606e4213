namespace TS10;

/// <summary>The gym's door, which has only a keypad.</summary>
public sealed class ME8Door : DoorBase
{
    protected override void ShowDoorCloseTip() => ShowTop("T1005");
}

/// <summary>Its keypad.</summary>
public sealed class ME8DoorLock : DoorKeypad;
