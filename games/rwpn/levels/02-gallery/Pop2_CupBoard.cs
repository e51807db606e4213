namespace RWPN;

/// <summary>The cupboard with the card and the torch.</summary>
public class Pop2_CupBoard : PopBase
{
    private const string BothTaken = "2_1002";

    /// <summary>The open doors.</summary>
    [Required] public Image m_OpenImage = null!;

    /// <summary>The key in the lock.</summary>
    [Required] public Image m_InsertKeyImage = null!;

    /// <summary>The lock's tap area.</summary>
    [Required] public Image m_Trigger = null!;

    /// <summary>The card.</summary>
    [Required] public Image m_CardImage = null!;

    /// <summary>The torch.</summary>
    [Required] public Image m_TorchImage = null!;

    /// <summary>The card's icon.</summary>
    [Required] public Sprite m_CardSprite = null!;

    /// <summary>The torch's icon.</summary>
    [Required] public Sprite m_TorchSprite = null!;

    /// <summary>The room.</summary>
    [Required] public Mission2 m_Mission = null!;

    public void Btn_InsertKey()
    {
        if (Uses("SofaKey", "T1001"))
        {
            m_Trigger.RaycastTarget = false;
            m_InsertKeyImage.ShowImage().OnComplete(SwingOpen);
        }
    }

    public void Btn_GetCard() => PickUpOneOfTwo(m_CardImage, "Card", m_CardSprite, other: "Torch", BothTaken);

    public void Btn_GetTorch() => PickUpOneOfTwo(m_TorchImage, "Torch", m_TorchSprite, other: "Card", BothTaken);

    private void SwingOpen()
    {
        m_Mission.m_CupBoardImage.ShowImage();
        m_InsertKeyImage.HideImage();
        m_OpenImage.ShowImage();
        m_CardImage.ShowImage(raycastTarget: true);
        m_TorchImage.ShowImage(raycastTarget: true);
    }
}
