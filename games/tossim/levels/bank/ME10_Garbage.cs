namespace TS10;

/// <summary>The waste basket.</summary>
public sealed class ME10_Garbage : MissionExtendsBase
{
    /// <summary>A crumpled slip.</summary>
    [Required] public Image m_PaperImage = null!;

    /// <summary>Its icon.</summary>
    [Required] public Sprite m_PaperSprite = null!;

    /// <summary>The slip, smoothed out.</summary>
    [Required] public Sprite m_PaperSpriteBig = null!;

    public void Btn_GetPaper()
    {
        PickUp(m_PaperImage, "Paper", m_PaperSprite, ItemType.Tip, m_PaperSpriteBig);
        Done("10_1003", step: 2);
    }
}
