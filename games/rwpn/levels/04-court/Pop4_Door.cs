namespace RWPN;

/// <summary>The sluice that drains the pool.</summary>
public class Pop4_Door : PopBase
{
    /// <summary>The key in the lock.</summary>
    [Required] public Image m_KeyImage = null!;

    /// <summary>The room.</summary>
    [Required] public Mission4 m_Mission = null!;

    /// <summary>The pool.</summary>
    [Required] public Pop4_Pool m_PopPool = null!;

    public void Btn_SetKey()
    {
        if (!Uses("Key", "T1029"))
        {
            return;
        }

        m_KeyImage.ShowImage(raycastTarget: false);
        m_PopPool.m_OpenImage.Visiable();
        m_PopPool.isNext = true;
        m_Mission.m_NoWaterImage.ShowImage();
        m_Mission.m_SluiceKeyImage.ShowImage();
        Say("C1016");
    }
}
