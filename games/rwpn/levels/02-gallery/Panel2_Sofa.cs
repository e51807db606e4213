/*
 * Cutting the sofa with the knife bares the gash and its key, and a second tap takes the key. Each
 * step changes both this close view and the room's own pictures, so the two stay alike.
 */
namespace RWPN;

/// <summary>The sofa with the sewn patch.</summary>
public class Panel2_Sofa : PanelBase
{
    /// <summary>The gash.</summary>
    [Required] public Image m_SofaBreakImage = null!;

    /// <summary>The key in it.</summary>
    [Required] public Image m_SofaKeyImage = null!;

    /// <summary>The key's icon.</summary>
    [Required] public Sprite m_KeySprite = null!;

    /// <summary>The room.</summary>
    [Required] public Mission2 m_Mission = null!;

    public void Btn_BreakSofa()
    {
        if (!Uses("Knife", "T1004"))
        {
            return;
        }

        m_SofaBreakImage.ShowImage(raycastTarget: false);
        // The key takes taps only from here on, so Btn_GetKey follows the cut.
        m_SofaKeyImage.ShowImage(raycastTarget: true);
        m_Mission.m_SofaBreakImage.Visiable();
        m_Mission.m_SofaKeyImage.Visiable();
    }

    public void Btn_GetKey()
    {
        PickUp(m_SofaKeyImage, "SofaKey", m_KeySprite);
        m_Mission.m_SofaKeyImage.InVisiable();
        Save("2_1001");
    }
}
