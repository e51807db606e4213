namespace TS10;

/// <summary>The lamp, on whose shade the wet paper dries.</summary>
public sealed class ME9BedLamp : MissionExtendsBase
{
    private const float FaintAlpha = 0.5f;
    private const float ChangeSeconds = 0.5f;

    /// <summary>The door's card.</summary>
    [Required] public Image m_CardImage = null!;

    /// <summary>The shade.</summary>
    [Required] public Image m_SetPaperTrigger = null!;

    /// <summary>The paper on the shade.</summary>
    [Required] public Image m_PaperImage = null!;

    /// <summary>The card's icon.</summary>
    [Required] public Sprite m_CardSprite = null!;

    /// <summary>The paper once it is dry.</summary>
    [Required] public Sprite m_PaperSprite = null!;

    /// <summary>The dry paper's icon.</summary>
    [Required] public Sprite m_PaperBagSprite = null!;

    private bool m_IsSetPaper;

    public void Btn_GetCard()
    {
        PickUp(m_CardImage, "Card", m_CardSprite);
        Done("9_1003", step: 3);
    }

    public void Btn_SetPaper()
    {
        if (m_IsSetPaper)
        {
            PickUp(m_PaperImage, "PaperR", m_PaperBagSprite, ItemType.Combi);
            m_SetPaperTrigger.RaycastTarget = false;
            Done("9_1004", step: 1);
        }
        else if (TryUse("WetPaper", "T1021"))
        {
            m_PaperImage.ShowImage().OnComplete(() => m_PaperImage.TweenAlpha(FaintAlpha, ChangeSeconds).OnComplete(Reveal));
        }
    }

    private void Reveal()
    {
        m_PaperImage.Sprite = m_PaperSprite;
        m_PaperImage.TweenAlpha(1, ChangeSeconds);
        m_IsSetPaper = true;
        Say("23");
    }
}
