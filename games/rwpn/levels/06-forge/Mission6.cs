namespace RWPN;

/// <summary>The mermaid's forge.</summary>
public class Mission6 : MissionBase
{
    /// <summary>Opens the discs' pop.</summary>
    [Required] public Image m_DiscTrigger = null!;

    /// <summary>The discs with both fish upright.</summary>
    [Required] public Image m_DiscsSetImage = null!;

    /// <summary>The mermaid's bowl alight.</summary>
    [Required] public Image m_MermainOpenImage = null!;

    /// <summary>The altar's third stone.</summary>
    [Required] public Image m_StoneImage = null!;

    /// <summary>The open door.</summary>
    [Required] public Image m_DoorOpenImage = null!;

    /// <summary>The altar, which starts sunk in the floor.</summary>
    [Required] public Node m_SacrificeTableTrans = null!;

    /// <summary>The door's locks.</summary>
    [Required] public Pop6_Door m_PopDoor = null!;

    public bool m_OpenDoor { get; set; }

    public override void Open()
    {
        base.Open();
        Say("C1008");
        Interstitial();
    }

    public void Btn_DoorClick()
    {
        if (m_OpenDoor)
        {
            NextRoom();
            Save("6007");
        }
        else
        {
            m_PopDoor.Open();
        }
    }
}
