namespace TS10;

/// <summary>The guest room, where the door's code is torn in two.</summary>
public sealed class Mission9 : MissionBase
{
    /// <summary>The lavatory's door.</summary>
    [Required] public Image m_ToiletCloseImage = null!;

    /// <summary>The television, switched on.</summary>
    [Required] public Image m_TVImage = null!;

    /// <summary>The door, open.</summary>
    [Required] public Image m_DoorOpenImage = null!;

    /// <summary>The lamp's view.</summary>
    [Required] public Template m_MEBedStand = null!;

    /// <summary>The view of both drawers.</summary>
    [Required] public Template m_METable = null!;

    /// <summary>The television's view.</summary>
    [Required] public Template m_METV = null!;

    /// <summary>The door's view.</summary>
    [Required] public Template m_MEDoor = null!;

    /// <summary>The lavatory.</summary>
    [Required] public Panel9_Toilet m_PanelToilet = null!;

    private bool m_isOpenToilet;

    protected override Image Exit => m_DoorOpenImage;

    public void Btn_OpenBedStand() => OpenView(m_MEBedStand, this);

    public void Btn_OpenTV() => OpenView(m_METV, this);

    /// <param name="normal">1 for the drawer that holds nothing.</param>
    public void Btn_OpenTable(int normal) => UIRoot.Instance.OpenMissionExtends<ME9Table>(m_METable, this)?.Open(normal);

    public void Btn_OpenDoor() => UseDoor(m_MEDoor, "9_1008");

    public void Btn_OpenToilet()
    {
        if (m_isOpenToilet)
        {
            m_PanelToilet.Open();
        }
        else
        {
            m_ToiletCloseImage.HideImage();
            m_isOpenToilet = true;
        }
    }
}
