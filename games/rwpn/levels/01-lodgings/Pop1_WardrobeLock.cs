namespace RWPN;

/// <summary>The wardrobe's keyhole.</summary>
public class Pop1_WardrobeLock : PopBase
{
    /// <summary>The key in the lock.</summary>
    [Required] public Image m_InsertKeyImage = null!;

    /// <summary>The tap area round the keyhole.</summary>
    [Required] public Image m_InsertKeyImage2 = null!;

    /// <summary>The open wardrobe in the room.</summary>
    [Required] public Image m_WardrobeOpenImage1 = null!;

    /// <summary>The open wardrobe here.</summary>
    [Required] public Image m_WardrobeOpenImage2 = null!;

    /// <summary>Opens this pop.</summary>
    [Required] public Image m_LockTrigger = null!;

    /// <summary>The magnifier in the room, hidden by a canvas group.</summary>
    [Required] public Image m_MagnifierImage1 = null!;

    /// <summary>The magnifier here.</summary>
    [Required] public Image m_MagnifierImage2 = null!;

    /// <summary>The room.</summary>
    [Required] public Mission1 m_Mission = null!;

    public void Btn_InsertKey()
    {
        if (!Uses("Key", "T1001"))
        {
            return;
        }

        m_MagnifierImage1.Node.Require<CanvasGroup>().Alpha = 1;
        m_MagnifierImage1.RaycastTarget = true;
        m_WardrobeOpenImage1.ShowImage();
        m_LockTrigger.RaycastTarget = false;
        m_MagnifierImage2.Visiable();
        m_WardrobeOpenImage2.Visiable();
        m_InsertKeyImage.ShowImage(raycastTarget: false);
        m_IsOver = true;
        m_InsertKeyImage2.RaycastTarget = false;
    }
}
