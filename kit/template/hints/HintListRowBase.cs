namespace Velmora.Kit.Steps;

/// <summary>A row of a <see cref="HintListWindow{TName}"/>.</summary>
public abstract class HintListRowBase : Component
{
    /// <summary>The hint's cover.</summary>
    [Required] public Image m_Image = null!;

    /// <summary>The tag behind the price.</summary>
    [Required] public Image m_GoldBg = null!;

    /// <summary>The price.</summary>
    [Required] public Text m_ConsumeText = null!;

    /// <summary>The caption.</summary>
    [Required] public Text m_NameText = null!;

    /// <summary>Opens or buys the hint.</summary>
    [Required] public Button m_Button = null!;

    private string m_NameID = "";

    /// <param name="price">None for a hint that has been bought.</param>
    public void InitTip(Sprite? cover, string captionId, int? price)
    {
        m_Image.Sprite = cover;
        m_NameID = captionId;
        RefershName();
        m_ConsumeText.Value = $"{price}";
        m_ConsumeText.Enabled = m_GoldBg.Enabled = price != null;
        Node.SetActive(true);
    }

    public void RefershName() => m_NameText.Value = TextOf(m_NameID);

    public void UnLockTip() => m_ConsumeText.Enabled = m_GoldBg.Enabled = false;

    protected abstract string TextOf(string id);
}
