namespace Carrowick;

/// <summary>A keypad that lets the player into the room behind its door.</summary>
public abstract class DoorKeypad(int longest, MissionName behind) : KeypadLock(longest)
{
    public override void Btn_Clear()
    {
        PlayTouchSound();
        base.Btn_Clear();
    }

    public override void LockOpen()
    {
        base.LockOpen();
        Close();
        MissionManager.Instance.OpenMission(behind);
    }
}
