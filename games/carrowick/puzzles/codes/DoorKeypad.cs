namespace Carrowick;

/// <summary>A keypad that lets the player into the room behind its door.</summary>
public abstract class DoorKeypad(int longest, MissionName behind) : KeypadLock(longest)
{
    // Long enough to see the right code on the display and the door give way before the room changes.
    private const float SolvedSeconds = 0.5f;

    public override void Btn_Clear()
    {
        PlayTouchSound();
        base.Btn_Clear();
    }

    public override void LockOpen()
    {
        base.LockOpen();
        UIRoot.Instance.BlockInput(true);
        Locks.Delays.DelayStart(SolvedSeconds, GoThrough);
    }

    private void GoThrough()
    {
        UIRoot.Instance.BlockInput(false);
        Close();
        MissionManager.Instance.OpenMission(behind);
    }
}
