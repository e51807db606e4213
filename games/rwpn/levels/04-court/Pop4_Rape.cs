/*
 * Uses the knife to hide the creeper here and show the bare wall in the room, then saves; if the
 * knife isn't used, nothing changes.
 */
namespace RWPN;

/// <summary>The creeper over the carving.</summary>
public class Pop4_Rape : PopBase
{
    /// <summary>The creeper.</summary>
    [Required] public Image m_GrassImage = null!;

    /// <summary>The room.</summary>
    [Required] public Mission4 m_Mission = null!;

    public void Btn_RemoveGrass()
    {
        if (!Uses("Knife", "T1013"))
        {
            return;
        }

        m_GrassImage.HideImage(raycastTarget: false);
        m_Mission.m_GrassImage.ShowImage();
        Save("4004");
    }
}
