namespace RWPN;

/// <summary>The lock of the lodgings' door.</summary>
public class Pop1_Door : PopBase
{
    /// <summary>The key in the lock.</summary>
    [Required] public Image m_InsertKeyImage = null!;

    /// <summary>The door ajar.</summary>
    [Required] public Image m_WardrobeDoorOpenImage = null!;

    /// <summary>The room.</summary>
    [Required] public Mission1 m_Mission = null!;

    public void Btn_InsertKey()
    {
        if (!Uses("DoorKey", "T1001"))
        {
            return;
        }

        m_InsertKeyImage.ShowImage(raycastTarget: false);
        m_Mission.m_DoorOpenImage.ShowImage();
        m_WardrobeDoorOpenImage.Visiable();
        m_Mission.m_IsOpenDoor = true;
        m_IsOver = true;
        Save("1_1005");
    }
}
