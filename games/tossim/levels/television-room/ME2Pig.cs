namespace TS10;

/// <summary>The piggy bank, with the card in it.</summary>
public sealed class ME2Pig : MissionExtendsBase
{
    /// <summary>The pig, whole.</summary>
    [Required] public Image m_PigImage = null!;

    /// <summary>The card.</summary>
    [Required] public Image m_CardImage = null!;

    /// <summary>The card's icon.</summary>
    [Required] public Sprite m_CardSprite = null!;

    public void Btn_BrokenPig()
    {
        if (TryUse("Hammer"))
        {
            m_CardImage.ShowImage(true);
            m_PigImage.HideImage(false);
            Owner<ME2Wardrobe>().RemovePig();
            ShowTop("PigBroken");
        }
        else
        {
            ShowTop("Pig");
        }
    }

    public void Btn_GetCard()
    {
        PickUp(m_CardImage, "Card", m_CardSprite);
        Done("2_1009", step: 3);
    }
}
