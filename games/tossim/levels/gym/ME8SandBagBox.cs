namespace TS10;

/// <summary>The tin, whose lid only the dumbbell moves.</summary>
public sealed class ME8SandBagBox : MissionExtendsBase
{
    /// <summary>The lid.</summary>
    [Required] public Image m_CloseImage = null!;

    /// <summary>The tin, open.</summary>
    [Required] public Image m_OpenImage = null!;

    /// <summary>The card with the door's code.</summary>
    [Required] public Image m_CardImage = null!;

    /// <summary>Its icon.</summary>
    [Required] public Sprite m_CardSprite = null!;

    /// <summary>The card, large.</summary>
    [Required] public Sprite m_CardSpriteBig = null!;

    public void Btn_OpenBox()
    {
        if (TryUse("Dumbbell"))
        {
            m_CloseImage.HideImage(false);
            m_CardImage.RaycastTarget = true;
            ShowTop("TinOpened");
        }
    }

    public void Btn_GetCard()
    {
        PickUp(m_CardImage, "Card", m_CardSprite, ItemType.Tip, m_CardSpriteBig).OnComplete(RemoveFromBag);
        Done("8_1008", step: 4);
    }
}
