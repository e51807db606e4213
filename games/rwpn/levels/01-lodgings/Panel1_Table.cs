namespace RWPN;

/// <summary>The desk, with the map and the drawer.</summary>
public class Panel1_Table : PanelBase
{
    /// <summary>Where the magnifier is put.</summary>
    [Required] public Image m_MagnifierTrigger = null!;

    /// <summary>The enlarged map.</summary>
    [Required] public Image m_MagnifierBigImage = null!;

    /// <summary>The glass.</summary>
    [Required] public Image m_MagnifierImage = null!;

    /// <summary>Opens the knob's pop.</summary>
    [Required] public Image m_TableLockTrigger = null!;

    /// <summary>The open drawer.</summary>
    [Required] public Image m_TableOpenImage = null!;

    /// <summary>The key in it.</summary>
    [Required] public Image m_TableKeyImage = null!;

    /// <summary>The room.</summary>
    [Required] public Mission1 m_Mission = null!;

    public void Btn_SetMagnifier()
    {
        if (!Uses("Magnifier", "T1003"))
        {
            return;
        }

        m_MagnifierBigImage.ShowImage();
        m_MagnifierImage.ShowImage(raycastTarget: true);
        m_MagnifierTrigger.RaycastTarget = false;
        Save("1_1004");
    }
}
