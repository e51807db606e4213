namespace Wendmark;

/// <summary>A chapter's button in the review panel: locked until the main run has passed the chapter.</summary>
public sealed class Window_ChooseChapterItem : Component
{
    private static readonly Color Chosen = new(89 / 255f, 121 / 255f, 212 / 255f);

    /// <summary>The chapter's index, from 0.</summary>
    public int m_id;

    [Required] public Image m_chooseImage = null!;

    [Required] public Image m_unlockImage = null!;

    public Image? m_bgImage;

    [Required] public Image m_numberImage = null!;

    public void SetUnlock()
    {
        m_unlockImage.Node.SetActive(false);
        m_numberImage.Node.SetActive(true);
    }

    public void SetChoose(bool chosen) => m_chooseImage.Color = chosen ? Chosen : Color.White;
}
