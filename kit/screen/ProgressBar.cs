namespace Velmora.Kit;

/// <summary>A bar that shows a value from 0 to 1 by filling an image.</summary>
public class ProgressBar : Component
{
    /// <summary>The image that fills.</summary>
    [Required] public Image m_BarImage = null!;

    public Image? m_MaskImage => Node.Find("Mask")?.GetComponent<Image>();

    public Image? m_BgImage => GetComponent<Image>();

    public float Value
    {
        get;
        set
        {
            field = Math.Clamp(value, 0, 1);
            UpdateImageFill();
        }
    }

    public void UpdateImageFill() => m_BarImage.FillAmount = Value;

    /// <summary>Shows or hides the fill; a bar with a child "Mask" comes and goes as a whole.</summary>
    public void SetActive(bool on)
    {
        m_BarImage.Node.SetActive(on);
        if (m_MaskImage is { } mask)
        {
            mask.Node.SetActive(on);
            Node.SetActive(on);
        }
    }
}
