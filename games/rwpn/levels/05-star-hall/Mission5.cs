namespace RWPN;

/// <summary>The hall of stars.</summary>
public class Mission5 : MissionBase
{
    /// <summary>The cleared niche.</summary>
    [Required] public Image m_RoomOpenImage = null!;

    /// <summary>The guard's lance.</summary>
    [Required] public Image m_LanceImage = null!;

    /// <summary>The star on the wand.</summary>
    [Required] public Image m_StarImage = null!;

    /// <summary>The ray from the star by the mirror to the door.</summary>
    [Required] public Image m_LightImage = null!;

    /// <summary>The opened table.</summary>
    [Required] public Image m_TableOpenImage = null!;

    /// <summary>The door's dial, lit.</summary>
    [Required] public Image m_Door2Image = null!;

    /// <summary>The open door.</summary>
    [Required] public Image m_DoorOpenImage = null!;

    /// <summary>The lance's icon.</summary>
    [Required] public Sprite m_LanceSprite = null!;

    /// <summary>The radio's icon.</summary>
    [Required] public Sprite m_InterPhoneSprite = null!;

    /// <summary>The door's dial.</summary>
    [Required] public Pop5_Door m_PopDoor = null!;

    public bool m_SetMirrow { get; set; }

    public bool m_SetStar { get; set; }

    public override void Open()
    {
        base.Open();
        GiveQuietly("InterPhone", m_InterPhoneSprite, ItemType.BagPop);
        Interstitial();
        Say("C1007");
    }

    public void Btn_GetLance() => PickUp(m_LanceImage, "Lance", m_LanceSprite);

    public void ShowLight()
    {
        if (m_SetMirrow && m_SetStar)
        {
            m_LightImage.ShowImage();
            m_Door2Image.ShowImage();
            m_PopDoor.LightUp();
        }
    }
}
