namespace TS10;

/// <summary>The kitchen's door, which has only a keypad.</summary>
public sealed class ME3Door : DoorBase
{
    protected override void ShowDoorCloseTip() => ShowTop("T1005");
}
