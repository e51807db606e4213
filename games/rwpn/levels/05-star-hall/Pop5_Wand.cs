namespace RWPN;

/// <summary>The head of the wand.</summary>
public class Pop5_Wand : PopBase
{
    /// <summary>The star in its socket.</summary>
    [Required] public Image m_StarImage = null!;

    /// <summary>Over the star, it speaks of the star once it is in: the socket itself stops taking taps.</summary>
    public Image? m_SetStarRemark;

    /// <summary>The room.</summary>
    [Required] public Mission5 m_Mission = null!;

    public void Btn_SetStar()
    {
        if (!Uses("Star", "T1503"))
        {
            return;
        }

        m_StarImage.ShowImage(raycastTarget: false);
        m_Mission.m_StarImage.ShowImage();
        m_Mission.m_SetStar = true;
        m_Mission.ShowLight();
        Save("5002");
        Node.Require<Image>().RaycastTarget = false;
        if (m_SetStarRemark != null)
        {
            m_SetStarRemark.RaycastTarget = true;
        }
    }
}
