/*
 * Puts the mirror in its ring once Uses accepts it, and raises the room's m_SetMirrow before
 * ShowLight runs, as Pop5_Wand does with m_SetStar; a refusal changes nothing.
 */
namespace RWPN;

/// <summary>The mirror's stand.</summary>
public class Pop5_Mirrow : PopBase
{
    /// <summary>The mirror in its ring.</summary>
    [Required] public Image m_MirrowImage = null!;

    /// <summary>The room.</summary>
    [Required] public Mission5 m_Mission = null!;

    public void Btn_SetMirrow()
    {
        if (!Uses("Mirrow", "T1017"))
        {
            return;
        }

        m_MirrowImage.ShowImage(raycastTarget: false);
        m_Mission.m_SetMirrow = true;
        m_Mission.ShowLight();
        Save("5004");
        Say("C1017");
    }
}
