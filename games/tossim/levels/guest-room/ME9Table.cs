namespace TS10;

/// <summary>Either drawer of the dresser. Only one has the paper.</summary>
public sealed class ME9Table : DrawerView
{
    /// <summary>The left half of the note.</summary>
    [Required] public Image m_PaperImage = null!;

    /// <summary>Its icon.</summary>
    [Required] public Sprite m_PaperSprite = null!;

    /// <summary>The half, large.</summary>
    [Required] public Sprite m_PaperSpriteBig = null!;

    private bool m_IsNormal;

    protected override Image Contents => m_PaperImage;

    protected override float ShutY => -297;

    protected override float OpenY => -440;

    public void Open(int normal) => m_IsNormal = normal != 0;

    public void Btn_OpenTable()
    {
        SlideOpen();
        if (m_IsNormal || IsTaken)
        {
            m_PaperImage.InVisiable();
            m_PaperImage.RaycastTarget = false;
        }
        else
        {
            m_PaperImage.Visiable();
        }
    }

    public void Btn_GetCard()
    {
        Take("PaperL", m_PaperSprite, ItemType.Combi, m_PaperSpriteBig);
        Done("9_1002");
    }
}
