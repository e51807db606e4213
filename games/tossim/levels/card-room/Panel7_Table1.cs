namespace TS10;

/// <summary>The table with the score card.</summary>
public sealed class Panel7_Table1 : PanelBase
{
    /// <summary>The score card.</summary>
    [Required] public Image m_CardImage = null!;

    /// <summary>Its icon.</summary>
    [Required] public Sprite m_CardSprite = null!;

    /// <summary>The card, large.</summary>
    [Required] public Sprite m_CardSpriteBig = null!;

    public void Btn_GetCard()
    {
        PickUp(m_CardImage, "Card", m_CardSprite, ItemType.Tip, m_CardSpriteBig);
        ((Mission7)m_Mission).m_CardImage.InVisiable();
        Done("7_1001");
    }
}
