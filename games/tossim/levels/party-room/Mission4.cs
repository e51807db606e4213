namespace TS10;

/// <summary>The party room, whose door a remote brings out of the wall.</summary>
public sealed class Mission4 : MissionBase
{
    private const float PassableAlpha = 0.7f;

    /// <summary>The door, open.</summary>
    [Required] public Image m_DoorImage = null!;

    /// <summary>The vase.</summary>
    [Required] public Image m_VaseImage = null!;

    /// <summary>The cake on the table, once it is cut.</summary>
    [Required] public Image m_CakeCutImage = null!;

    /// <summary>The case.</summary>
    [Required] public Image m_SuitCaseImage = null!;

    /// <summary>The television's flicker.</summary>
    [Required] public Image m_TV1Image = null!;

    /// <summary>The lamp's glow.</summary>
    [Required] public Image m_LightImage = null!;

    /// <summary>The vase's icon.</summary>
    [Required] public Sprite m_VaseSprite = null!;

    /// <summary>The case's icon.</summary>
    [Required] public Sprite m_SuitCaseSprite = null!;

    /// <summary>What the television shows once the cake is cut.</summary>
    [Required] public Node m_TV2Go = null!;

    /// <summary>The sideboard's view.</summary>
    [Required] public Template m_MECupboardGo = null!;

    /// <summary>The table's view.</summary>
    [Required] public Template m_MECakeGo = null!;

    protected override Image Exit => m_DoorImage;

    public override void Open()
    {
        base.Open();
        m_LightImage.Pulse(alpha: 0.78f, seconds: 1);
        m_TV1Image.Pulse(alpha: 1, seconds: 0.15f);
    }

    public void Btn_OpenCupboard() => OpenView(m_MECupboardGo, this);

    public void Btn_OpenCake() => OpenView(m_MECakeGo, this);

    public void Btn_GetVase() => PickUp(m_VaseImage, "Vase", m_VaseSprite, ItemType.Combi);

    public void Btn_GetSuitCase()
    {
        PickUp(m_SuitCaseImage, "SuitCase", m_SuitCaseSprite, ItemType.MissionExtension);
        MarkStep(0);
    }

    public void Btn_DoorClick()
    {
        if (m_DoorImage.Alpha > PassableAlpha)
        {
            Leave("4_1006");
        }
        else
        {
            ShowTop("T1015");
        }
    }
}
