/*
 * Lets the knife from ME8Box cut the seam, which uncovers a tin that then goes into the bag as an
 * item of the MissionExtension type.
 */
namespace TS10;

/// <summary>The sand bag, with a tin sewn into it.</summary>
public sealed class ME8SandBag : MissionExtendsBase
{
    /// <summary>The seam.</summary>
    [Required] public Image m_CloseImage = null!;

    /// <summary>The cut.</summary>
    [Required] public Image m_OpenImage = null!;

    /// <summary>The tin.</summary>
    [Required] public Image m_SandBagBoxImage = null!;

    /// <summary>Its icon.</summary>
    [Required] public Sprite m_SandBagBoxSprite = null!;

    public void Btn_OpenSandBagBox()
    {
        if (TryUse("Knife", "T1022"))
        {
            m_CloseImage.HideImage(false);
            m_OpenImage.ShowImage();
            m_SandBagBoxImage.ShowImage(true);
            // The room has its own picture of the cut, so it has to be changed along with this
            // view.
            Owner<Mission8>().m_SandBagOpenImage.Visiable();
            Say("21");
        }
    }

    public void Btn_GetSandBagBox()
    {
        PickUp(m_SandBagBoxImage, "SandBagBox", m_SandBagBoxSprite, ItemType.MissionExtension);
        Done("8_1007", step: 3);
    }
}
