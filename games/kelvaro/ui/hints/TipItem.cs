namespace kelvaro;

/// <summary>An entry of a list of hints: one to buy at its price, one bought, or one not yet within reach.</summary>
public sealed class TipItem : Component
{
    [Required] public Image m_Image = null!;

    /// <summary>The jade behind the price.</summary>
    [Required] public Node m_GoldBg = null!;

    [Required] public Text m_ConsumeText = null!;

    /// <summary>For sale.</summary>
    public void InitTip(Sprite? picture, int price)
    {
        Show(picture, takesTaps: true, priced: true);
        m_ConsumeText.Value = $"{price}";
    }

    /// <summary>Bought already.</summary>
    public void InitTip(Sprite? picture) => Show(picture, takesTaps: true, priced: false);

    public void InitPendect(Sprite? picture) => InitTip(picture);

    /// <summary>Not yet within reach.</summary>
    public void Lock(Sprite? picture) => Show(picture, takesTaps: false, priced: false);

    private void Show(Sprite? picture, bool takesTaps, bool priced)
    {
        m_Image.Sprite = picture;
        m_Image.RaycastTarget = takesTaps;
        m_ConsumeText.Node.SetActive(priced);
        m_GoldBg.SetActive(priced);
        Node.SetActive(true);
    }
}
