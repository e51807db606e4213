namespace TS10;

/// <summary>The gym, where exactly so many calories have to be run.</summary>
public sealed class Mission8 : MissionBase
{
    public const int CalorieGoal = 2000;

    /// <summary>The dumbbell on the bench.</summary>
    [Required] public Image m_DumbbellImage = null!;

    /// <summary>The box on the bench.</summary>
    [Required] public Image m_BoxImage = null!;

    /// <summary>The cut in the sand bag.</summary>
    [Required] public Image m_SandBagOpenImage = null!;

    /// <summary>The door, open.</summary>
    [Required] public Image m_DoorImage = null!;

    /// <summary>The lamps' glow.</summary>
    [Required] public Image m_LightImage = null!;

    /// <summary>The poster, large.</summary>
    [Required] public Sprite m_WallPaintSprite = null!;

    /// <summary>The bench's view.</summary>
    [Required] public Template m_METable = null!;

    /// <summary>The sand bag's view.</summary>
    [Required] public Template m_MESandBag = null!;

    /// <summary>The door's view.</summary>
    [Required] public Template m_MEDoor = null!;

    /// <summary>The calories run so far.</summary>
    public int m_Caloriers { get; set; }

    protected override Image Exit => m_DoorImage;

    public void Btn_OpenTable() => OpenView(m_METable, this);

    public void Btn_OpenSandBag() => OpenView(m_MESandBag, this);

    public void Btn_OpenWallPaint() => ShowClue(m_WallPaintSprite, "8_1001");

    public void Btn_OpenDoor() => UseDoor(m_MEDoor, "8_1009");

    protected override void OnStart() => m_LightImage.Pulse(alpha: 0.5f, seconds: 2);
}
