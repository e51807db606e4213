namespace TS10;

/// <summary>The kitchen, where a wet napkin has to be dried in the pan.</summary>
public sealed class Mission3 : MissionBase
{
    /// <summary>The napkin in the pan.</summary>
    [Required] public Image m_NapkinImage = null!;

    /// <summary>The flame.</summary>
    [Required] public Image m_BurningImage = null!;

    /// <summary>The pan.</summary>
    [Required] public Image m_NapkinTrigger = null!;

    /// <summary>The stove.</summary>
    [Required] public Image m_GasTrigger = null!;

    /// <summary>The rag.</summary>
    [Required] public Image m_RagImage = null!;

    /// <summary>The door, open.</summary>
    [Required] public Image m_DoorImage = null!;

    /// <summary>The hand prints that appear.</summary>
    [Required] public Image m_BloodHandImage = null!;

    /// <summary>The greasy tiles.</summary>
    [Required] public Image m_EaserTrigger = null!;

    /// <summary>The rag's icon.</summary>
    [Required] public Sprite m_RagSprite = null!;

    /// <summary>The napkin in the pan, once it is dry.</summary>
    [Required] public Sprite m_NapkinSpritem = null!;

    /// <summary>The dry napkin's icon.</summary>
    [Required] public Sprite m_NapkinSprite = null!;

    /// <summary>Its drawing.</summary>
    [Required] public Sprite m_NapkinBigSprite = null!;

    /// <summary>The bucket's view.</summary>
    [Required] public Template m_MEBucketGo = null!;

    /// <summary>The tiles' view.</summary>
    [Required] public Template m_MEEaserTipGo = null!;

    /// <summary>The stove's view.</summary>
    [Required] public Template m_MEGasGo = null!;

    /// <summary>The door's view.</summary>
    [Required] public Template m_MEDoorGo = null!;

    private bool m_IsGetNewNapkin;

    public bool m_IsSetNapkin { get; private set; }

    protected override Image Exit => m_DoorImage;

    public void Btn_OpenBucketGo() => OpenView(m_MEBucketGo, this);

    public void Btn_OpenEaserTip() => OpenView(m_MEEaserTipGo, this);

    public void Btn_OpenGas() => OpenView(m_MEGasGo, this);

    public void Btn_OpenDoor() => UseDoor(m_MEDoorGo, "3_1007");

    public void Btn_GetRag()
    {
        PickUp(m_RagImage, "Rag", m_RagSprite);
        Done("3_1003");
    }

    public void Btn_SetNapkin()
    {
        if (m_IsGetNewNapkin)
        {
            TakeNapkin();
        }
        else if (TryUse("WetNapkin"))
        {
            LayNapkin();
        }
    }

    public void CompleteNapkin()
    {
        m_IsGetNewNapkin = true;
        m_NapkinTrigger.RaycastTarget = true;
        m_NapkinImage.Sprite = m_NapkinSpritem;
    }

    private void LayNapkin()
    {
        m_NapkinImage.ShowImage();
        m_NapkinTrigger.RaycastTarget = false;
        m_IsSetNapkin = true;
        ShowTop("NapkinLaid");
        if (UIRoot.Instance.GetMissionExtends("ME3Gas", out ME3Gas? stove))
        {
            stove.ChargeCorrect();
        }

        Done("3_1002", step: 0);
    }

    private void TakeNapkin()
    {
        m_NapkinTrigger.RaycastTarget = false;
        PickUp(m_NapkinImage, "Napkin", m_NapkinSprite, ItemType.Tip, m_NapkinBigSprite);
        m_BloodHandImage.ShowImage();
        m_EaserTrigger.RaycastTarget = false;
        Done("3_1006", step: 2);
    }
}
