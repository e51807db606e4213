namespace TS10;

/// <summary>The television room.</summary>
public sealed class Mission2 : MissionBase
{
    /// <summary>The battery on the floor.</summary>
    [Required] public Image m_BatteryImage = null!;

    /// <summary>What is tapped to take it.</summary>
    [Required] public Image m_BatteryTrigger = null!;

    /// <summary>The door, open.</summary>
    [Required] public Image m_DoorImage = null!;

    /// <summary>The cabinet, open.</summary>
    [Required] public Image m_WardrobeImage = null!;

    /// <summary>The pig in the cabinet.</summary>
    [Required] public Image m_PigImage = null!;

    /// <summary>The cabinet's lock.</summary>
    [Required] public Image m_WardrobeLockImage = null!;

    /// <summary>A battery's icon.</summary>
    [Required] public Sprite m_BatterySprite = null!;

    /// <summary>The side table's view.</summary>
    [Required] public Template m_MEBedStandGo = null!;

    /// <summary>The fruit plate's view.</summary>
    [Required] public Template m_MEPlateGo = null!;

    /// <summary>The cabinet's view.</summary>
    [Required] public Template m_MEWardrobeGo = null!;

    /// <summary>The door's view.</summary>
    [Required] public Template m_MEDoorGo = null!;

    /// <summary>The television's view.</summary>
    [Required] public Template m_TVGo = null!;

    private bool m_HasGet;

    /// <summary>The set in the room, showing snow once it is on.</summary>
    [Required] public Image m_TVSnowImage = null!;

    /// <summary>The set in the room, showing the programme.</summary>
    [Required] public Image m_TVOnImage = null!;

    public bool m_isOpenTV { get; set; }

    /// <summary>The set in the room shows what its close-up shows.</summary>
    public void ShowTV(bool tuned)
    {
        (tuned ? m_TVSnowImage : m_TVOnImage).HideImage(false);
        (tuned ? m_TVOnImage : m_TVSnowImage).ShowImage(false);
    }

    protected override Image Exit => m_DoorImage;

    public void Btn_OpenBedStand() => OpenView(m_MEBedStandGo, this);

    public void Btn_OpenPlateGo() => OpenView(m_MEPlateGo, this);

    public void Btn_OpenWardrobe() => OpenView(m_MEWardrobeGo, this);

    public void Btn_OpenTV() => OpenView(m_TVGo, this);

    public void Btn_OpenDoor() => UseDoor(m_MEDoorGo, "2_1011");

    public void Btn_GetBattery() => TakeBattery(m_BatteryImage, m_BatteryTrigger, m_BatterySprite, "2_1001");

    /// <summary>The hint step is done with the second battery, whichever that is.</summary>
    public void TakeBattery(Image battery, Image trigger, Sprite icon, string flag)
    {
        PickUp(battery, "Battery", icon);
        trigger.RaycastTarget = false;
        Done(flag, m_HasGet ? 0 : null);
        m_HasGet = true;
    }
}
