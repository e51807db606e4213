namespace RWPN;

/// <summary>The priest's coffin, which opens when both its locks are solved.</summary>
public class Pop8_Coffin : PopBase
{
    /// <summary>The locks; a solved one takes no taps.</summary>
    [Required] public Image[] m_Triggers = [];

    /// <summary>The lid.</summary>
    [Required] public Image m_CloseImage = null!;

    /// <summary>The open coffin.</summary>
    [Required] public Image m_OpenImage = null!;

    /// <summary>The statue in it.</summary>
    [Required] public Image m_StatueImage = null!;

    /// <summary>Its icon.</summary>
    [Required] public Sprite m_StatueSprite = null!;

    /// <summary>The room.</summary>
    [Required] public Mission8 m_Mission = null!;

    public void ChargeFinished()
    {
        if (m_Triggers.Any(trigger => trigger.RaycastTarget))
        {
            return;
        }

        m_CloseImage.HideImage();
        m_OpenImage.ShowImage(raycastTarget: true);
        m_Mission.m_CoffinOpenImage.Visiable();
    }

    public void Btn_GetStatue()
    {
        PickUp(m_StatueImage, "Statue", m_StatueSprite);
        Preferences.SetInt("M8Statue", 1);
        Save("GetStatue");
        SaveAfter("8006", "GetWand");
    }
}
