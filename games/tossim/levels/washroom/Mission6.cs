namespace TS10;

/// <summary>The washroom.</summary>
public sealed class Mission6 : MissionBase
{
    private const int OccupiedStall = 1;

    /// <summary>The door, open.</summary>
    [Required] public Image m_DoorImage = null!;

    /// <summary>The water of each tap.</summary>
    [Required] public Image[] m_WatertImages = null!;

    /// <summary>The padlock of the pipes' cover.</summary>
    [Required] public Image m_WaterTubeLockImage = null!;

    /// <summary>The pipes.</summary>
    [Required] public Panel6_WaterTube m_WaterTubePanel = null!;

    /// <summary>The towel roll's view.</summary>
    [Required] public Template m_ME6PaperTubeGo = null!;

    /// <summary>The bin's view.</summary>
    [Required] public Template m_ME6GarbageGo = null!;

    /// <summary>The small view of each stall.</summary>
    [Required] public Node[] m_ToiletGos = null!;

    /// <summary>The door's view.</summary>
    [Required] public Template m_MEDoorGo = null!;

    /// <summary>The figure that appears in the mirror.</summary>
    [Required] public Node m_ShadowGo = null!;

    /// <summary>The shoes under the second stall's door.</summary>
    [Required] public Node m_ShoeGo = null!;

    /// <summary>The paint that they leave behind.</summary>
    [Required] public Node m_BloodGo = null!;

    protected override Image Exit => m_DoorImage;

    public void Btn_GetGarbage() => OpenView(m_ME6GarbageGo, this);

    public void Btn_OpenPaperTube() => OpenView(m_ME6PaperTubeGo, this);

    public void Btn_OpenDoor() => UseDoor(m_MEDoorGo, "6_1011");

    public void Btn_OpenToiletGo(int stall)
    {
        ShowOther(m_ToiletGos[stall]);
        if (stall == OccupiedStall && m_ShoeGo.ActiveSelf)
        {
            m_BloodGo.SetActive(true);
            m_ShoeGo.SetActive(false);
            Say("25");
        }

        Done(stall == 0 ? "6_1008" : "6_1009");
    }
}
