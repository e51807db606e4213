namespace TS10;

/// <summary>The bedroom.</summary>
public sealed class Mission1 : MissionBase
{
    /// <summary>The lamp, lit.</summary>
    [Required] public Image m_BedLampImage = null!;

    /// <summary>The quilt on the bed.</summary>
    [Required] public Image m_QuiltImage = null!;

    /// <summary>The suitcase.</summary>
    [Required] public Image m_SuitCaseImage = null!;

    /// <summary>The suitcase, open.</summary>
    [Required] public Image m_SuitCaseOpenImage = null!;

    /// <summary>The wardrobe, open.</summary>
    [Required] public Image m_WardrobeImage = null!;

    /// <summary>The door, open.</summary>
    [Required] public Image m_DoorImage = null!;

    /// <summary>The quilt's pattern.</summary>
    [Required] public Sprite m_QuiltSprite = null!;

    /// <summary>The lamp's view.</summary>
    [Required] public Template m_MEBedLampGo = null!;

    /// <summary>The wardrobe's view.</summary>
    [Required] public Template m_MEWardrobeGo = null!;

    /// <summary>The bed stand's view.</summary>
    [Required] public Template m_MEBedStandGo = null!;

    /// <summary>The suitcase's view.</summary>
    [Required] public Template m_MESuitCastGo = null!;

    /// <summary>The suitcase's wheels.</summary>
    [Required] public Template m_MESuitCasePWGo = null!;

    /// <summary>The door's view.</summary>
    [Required] public Template m_MEDoorGo = null!;

    private bool m_IsSetQuilty;

    public bool m_IsPassowrd { get; set; }

    protected override Image Exit => m_DoorImage;

    public void Btn_OpenBedLamp() => OpenView(m_MEBedLampGo, this);

    public void Btn_OpenWardrobe() => OpenView(m_MEWardrobeGo, this);

    public void Btn_OpenBedStand() => OpenView(m_MEBedStandGo, this);

    public void Btn_OpenSuitCase() => OpenView(m_IsPassowrd ? m_MESuitCastGo : m_MESuitCasePWGo, this);

    public void Btn_OpenDoor() => UseDoor(m_MEDoorGo, "1_1008");

    public void Btn_SetQuilt()
    {
        if (m_IsSetQuilty)
        {
            ShowTop("BedMade");
            ShowClue(m_QuiltSprite, "1_1004");
        }
        else if (TryUse("Quilt"))
        {
            m_QuiltImage.ShowImage();
            m_IsSetQuilty = true;
            ShowTop("BedMade");
            Done("1_1003");
        }
        else
        {
            ShowTop("Bed");
        }
    }
}
