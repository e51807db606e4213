namespace GRV;

/// <summary>A row of the plain list of hints.</summary>
public sealed class TipItem : Component
{
    /// <summary>The hint's picture, and the backdrop of its price.</summary>
    [Required] public Image m_Image = null!, m_GoldBg = null!;

    /// <summary>Its price and its name.</summary>
    [Required] public Text m_ConsumeText = null!, m_NameText = null!;

    private string m_NameID = "";

    public void InitTip(Sprite picture, string nameId, int price = 0)
    {
        m_Image.Sprite = picture;
        m_NameID = nameId;
        m_ConsumeText.Value = $"{price}";
        m_GoldBg.Node.SetActive(price > 0);
        RefershName();
    }

    public void RefershName() => m_NameText.SetText(m_NameID);

    public void UnLockTip() => m_GoldBg.Node.SetActive(false);
}
