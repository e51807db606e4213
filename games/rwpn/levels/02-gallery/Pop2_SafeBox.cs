namespace RWPN;

/// <summary>The wall safe with the switch of the duct's shutter.</summary>
public class Pop2_SafeBox : PopBase
{
    /// <summary>Lowers the shutter.</summary>
    [Required] public Image m_RedButtonImage = null!;

    /// <summary>Lifts the shutter.</summary>
    [Required] public Image m_GreenButtonImage = null!;

    /// <summary>The room's red button, lit while it can be pressed.</summary>
    [Required] public Image m_RoomRedImage = null!;

    /// <summary>The room's green button, likewise.</summary>
    [Required] public Image m_RoomGreenImage = null!;

    /// <summary>The shut door.</summary>
    [Required] public Image m_CloseImage = null!;

    /// <summary>The open door.</summary>
    [Required] public Image m_OpenImage = null!;

    /// <summary>The room.</summary>
    [Required] public Mission2 m_Mission = null!;

    /// <summary>The duct.</summary>
    [Required] public Pop2_Exit m_PopExit = null!;

    private Button m_RedButton => m_RedButtonImage.Node.Require<Button>();

    private Button m_GreenButton => m_GreenButtonImage.Node.Require<Button>();

    public void Btn_Open()
    {
        m_CloseImage.HideImage(raycastTarget: false);
        m_OpenImage.ShowImage();
        m_RedButtonImage.RaycastTarget = true;
        m_GreenButtonImage.RaycastTarget = true;
        m_Mission.m_SafeBoxOpenImage.ShowImage();
        ShowLit(m_RoomGreenImage, m_RoomRedImage);
    }

    public void Btn_RedClick()
    {
        SetShutter(isUp: false);
        m_PopExit.m_CloseGo.SetActive(true);
    }

    public void Btn_GreenClick()
    {
        SetShutter(isUp: true);
        Save("2004");
        Say("C1015");
    }

    private static void ShowLit(Image lit, Image dark)
    {
        lit.ShowImage();
        dark.HideImage();
    }

    private void SetShutter(bool isUp)
    {
        m_RedButton.Interactable = isUp;
        m_GreenButton.Interactable = !isUp;
        if (isUp)
        {
            ShowLit(m_RoomRedImage, m_RoomGreenImage);
        }
        else
        {
            ShowLit(m_RoomGreenImage, m_RoomRedImage);
        }
        m_PopExit.m_Tip1006.SetActive(!isUp);
        m_PopExit.m_OpenGo1.SetActive(isUp);
        m_PopExit.m_OpenGo2.SetActive(isUp && m_Mission.m_IsPilersDoor);
    }
}
