namespace RWPN;

/// <summary>The radio, which is silent until the compass has given its frequency.</summary>
public class BagPop5_InterPhone : BagPopBase
{
    /// <summary>The lit screen.</summary>
    [Required] public Image m_ScreenImage = null!;

    /// <summary>The message on it.</summary>
    [Required] public Text m_Text = null!;

    private bool m_shown;

    /// <summary>The compass arms the screen; until then the radio only crackles.</summary>
    private bool IsTuned => m_ScreenImage.RaycastTarget;

    public void Btn_OpenInterPhone()
    {
        m_shown = true;
        m_ScreenImage.ShowImage(raycastTarget: false);
        m_Text.ShowText();
    }

    /// <summary>A tap beside the screen says what the radio has to give now.</summary>
    public void Btn_Static()
    {
        if (m_shown)
        {
            ShowTip("T1509");
        }
        else if (IsTuned)
        {
            Btn_OpenInterPhone();
        }
        else
        {
            ShowTip("T1505");
        }
    }
}
