namespace RWPN;

/// <summary>Any of the four guardians, with the glyph on its breast.</summary>
public class Pop9_Coffin : PopBase
{
    private static readonly string[] SeenKeys = ["m9Open1", "m9Open2", "m9Open3", "m9Open4"];

    /// <summary>The glyph.</summary>
    [Required] public Image m_SymbolImages = null!;

    /// <summary>The glyph of each guardian.</summary>
    [Required] public Sprite[] m_SymbolSprites = [];

    /// <summary>The guardian's headcloth, drawn in white.</summary>
    [Required] public Image m_ClothImage = null!;

    /// <summary>The colour of each guardian's cloth.</summary>
    [Required] public Color[] m_ClothColors = [];

    public void Open(int guardian)
    {
        m_ClothImage.Color = m_ClothColors[guardian];
        m_SymbolImages.Sprite = m_SymbolSprites[guardian];
        Open();
        Save(SeenKeys[guardian]);
        SaveAfter("9000", SeenKeys);
        ShowTip("T1027");
    }
}
