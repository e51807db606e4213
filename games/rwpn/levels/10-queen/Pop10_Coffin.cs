namespace RWPN;

/// <summary>The queen's coffin, whose lock a nail pins.</summary>
public class Pop10_Coffin : PopBase
{
    private const float OpenY = 505.5f;
    private const float OpenSeconds = 1;

    /// <summary>The nail.</summary>
    [Required] public Image m_NailImage = null!;

    /// <summary>Opens the lock's pop.</summary>
    [Required] public Image m_CoffinLockTrigger = null!;

    /// <summary>The lock's glyphs as they show on the coffin.</summary>
    [Required] public Image[] m_CoffinLockItems = [];

    /// <summary>The book inside.</summary>
    [Required] public Image m_BookTrigger = null!;

    /// <summary>The crown inside.</summary>
    [Required] public Image m_CrownImage = null!;

    /// <summary>The crown's icon.</summary>
    [Required] public Sprite m_CrownSprite = null!;

    /// <summary>The nail's icon.</summary>
    [Required] public Sprite m_NailSprite = null!;

    /// <summary>The lid.</summary>
    [Required] public Node m_CoverTrans = null!;

    /// <summary>The room.</summary>
    [Required] public Mission10 m_Mission = null!;

    public void Btn_GetNail()
    {
        PickUp(m_NailImage, "Nail", m_NailSprite, ItemType.Combi);
        m_Mission.m_NailImage.InVisiable();
        m_CoffinLockTrigger.RaycastTarget = true;
        m_Mission.RecordFind("Nail", "GetNail");
    }

    public void Btn_GetCrown() => PickUp(m_CrownImage, "Crown", m_CrownSprite);

    public void SlideOpen()
    {
        m_CoffinLockTrigger.RaycastTarget = false;
        m_CoverTrans.TweenAnchoredMoveY(OpenY, OpenSeconds);
        m_Mission.m_CoffinOpenImage.ShowImage();
        m_BookTrigger.RaycastTarget = true;
        m_CrownImage.RaycastTarget = true;
    }
}
