namespace RWPN;

/// <summary>The radio, which is silent until the compass has given its frequency.</summary>
public class BagPop5_InterPhone : BagPopBase
{
    /// <summary>The lit screen.</summary>
    [Required] public Image m_ScreenImage = null!;

    /// <summary>The message on it.</summary>
    [Required] public Text m_Text = null!;

    public void Btn_OpenInterPhone()
    {
        m_ScreenImage.ShowImage(raycastTarget: false);
        m_Text.ShowText();
    }
}
