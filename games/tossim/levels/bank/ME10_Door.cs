namespace TS10;

/// <summary>The lock of the street door.</summary>
public sealed class ME10_Door : MissionExtendsBase
{
    /// <summary>The key in the lock.</summary>
    [Required] public Image m_InsertKeyImage = null!;

    /// <summary>The keyhole.</summary>
    [Required] public Image m_Trigger = null!;

    public void Btn_Insertkey()
    {
        if (TryUse("Key", "T1001"))
        {
            m_Trigger.RaycastTarget = false;
            m_InsertKeyImage.ShowImage().OnComplete(SwingOpen);
        }
    }

    private void SwingOpen()
    {
        var room = Owner<Mission10>();
        room.OpenDoor();
        room.m_DoorOpenTrigger.RaycastTarget = true;
        Dismiss();
    }
}
