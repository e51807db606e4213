namespace TS10;

/// <summary>The waiting bench.</summary>
public sealed class Panel10_Bench : PanelBase
{
    /// <summary>The bank card.</summary>
    [Required] public Image m_CardImage = null!;

    /// <summary>Its icon.</summary>
    [Required] public Sprite m_CardSprite = null!;

    public void Btn_GetCard()
    {
        PickUp(m_CardImage, "Card", m_CardSprite);
        Done("10_1001", step: 0);
    }
}
