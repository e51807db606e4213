namespace RWPN;

/// <summary>Inside the steel cabinet.</summary>
public class Panel2_Cab : PanelBase
{
    /// <summary>The tool box: unlatched, open, and empty.</summary>
    [Required] public Image[] m_BoxImages = [];

    /// <summary>The box's buttons, lit, as the torch shows them once their guard is off.</summary>
    [Required] public Image m_UncoveredImage = null!;

    /// <summary>The pliers' icon.</summary>
    [Required] public Sprite m_PliersSprite = null!;

    /// <summary>The box's buttons.</summary>
    [Required] public PopBase m_PopCab = null!;

    /// <summary>The room.</summary>
    [Required] public Mission2 m_Mission = null!;

    public void Btn_OpenCab() => m_PopCab.Open();

    public void Btn_OpenBox()
    {
        m_BoxImages[0].RaycastTarget = false;
        m_BoxImages[1].ShowImage(raycastTarget: true);
    }

    public void Btn_GetPliers()
    {
        Give("Pliers", m_PliersSprite);
        m_BoxImages[2].ShowImage();
        m_BoxImages[1].RaycastTarget = false;
        Save("2007");
    }
}
