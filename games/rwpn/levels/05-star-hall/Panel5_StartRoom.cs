/*
 * Clears the rubble with the lance, which frees the star for taking. The room's picture of the
 * niche is changed at the same moment, while progress is saved only when the star is picked up.
 */
namespace RWPN;

/// <summary>The niche with the star behind rubble.</summary>
public class Panel5_StartRoom : PanelBase
{
    /// <summary>The rubble.</summary>
    [Required] public Image m_RoomObstacleImage = null!;

    /// <summary>The star.</summary>
    [Required] public Image m_StarImage = null!;

    /// <summary>Its icon.</summary>
    [Required] public Sprite m_StarSprite = null!;

    /// <summary>The room.</summary>
    [Required] public Mission5 m_Mission = null!;

    public void Btn_RemoveObstacle()
    {
        if (!Uses("Lance", "T1015"))
        {
            return;
        }

        m_RoomObstacleImage.HideImage(raycastTarget: false);
        // Until the rubble is gone the star takes no taps from this code.
        m_StarImage.RaycastTarget = true;
        m_Mission.m_RoomOpenImage.Visiable();
    }

    public void Btn_GetStar()
    {
        PickUp(m_StarImage, "Star", m_StarSprite);
        Save("5001");
    }
}
