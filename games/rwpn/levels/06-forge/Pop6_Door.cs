namespace RWPN;

/// <summary>The forge's door, which takes two keys in either order.</summary>
public class Pop6_Door : PopBase
{
    /// <summary>The two keys in their locks.</summary>
    [Required] public Image[] m_InsertKeyImages = [];

    /// <summary>The locks' tap area.</summary>
    [Required] public Image m_InsertKeyTrigger = null!;

    /// <summary>The room.</summary>
    [Required] public Mission6 m_Mission = null!;

    private bool m_SetKey;

    public void Btn_InsertKey()
    {
        var isFirstKey = Uses("Key1");
        if (!isFirstKey && !Uses("Key2", "T1001"))
        {
            return;
        }

        m_InsertKeyImages[isFirstKey ? 0 : 1].ShowImage();
        if (m_SetKey)
        {
            m_InsertKeyTrigger.RaycastTarget = false;
            m_Mission.m_OpenDoor = true;
            m_Mission.m_DoorOpenImage.ShowImage();
            m_IsOver = true;
        }

        m_SetKey = true;
    }
}
