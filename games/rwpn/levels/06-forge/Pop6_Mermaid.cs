namespace RWPN;

/// <summary>The mermaid, whose hatch opens when her bowl burns.</summary>
public class Pop6_Mermaid : PopBase
{
    /// <summary>The oil in the bowl.</summary>
    [Required] public Image[] m_OilImages = [];

    /// <summary>The open hatch.</summary>
    [Required] public Image m_BoxOpenImage = null!;

    /// <summary>The key, hidden behind the shut hatch.</summary>
    [Required] public Image m_KeyImage = null!;

    /// <summary>The firelight on the hatch.</summary>
    [Required] public Image m_KeyImage2 = null!;

    /// <summary>The empty bowl.</summary>
    [Required] public Image m_OilTrigger = null!;

    /// <summary>The filled bowl.</summary>
    [Required] public Image m_FireTrigger = null!;

    /// <summary>The key's icon.</summary>
    [Required] public Sprite m_KeySprite = null!;

    /// <summary>The fire.</summary>
    [Required] public Node m_FireEffect = null!;

    /// <summary>The room.</summary>
    [Required] public Mission6 m_Mission = null!;

    public void Btn_SetOil()
    {
        if (!Uses("Oil", "T1018"))
        {
            return;
        }

        m_OilImages.ShowImages();
        m_OilTrigger.RaycastTarget = false;
        m_FireTrigger.RaycastTarget = true;
        Save("6002_1");
    }

    public void Btn_FireOil()
    {
        if (!Uses("FireStick", "T1019"))
        {
            return;
        }

        m_Mission.m_MermainOpenImage.ShowImage();
        m_FireEffect.SetActive(true);
        m_BoxOpenImage.ShowImage();
        m_KeyImage.ShowImage(raycastTarget: true);
        m_FireTrigger.RaycastTarget = false;
        m_KeyImage2.ShowImage();
    }

    public void Btn_GetKey()
    {
        PickUp(m_KeyImage, "Key1", m_KeySprite);
        Save("6003");
    }
}
