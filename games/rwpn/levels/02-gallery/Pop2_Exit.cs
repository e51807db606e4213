namespace RWPN;

/// <summary>The air duct: a shutter, then a mesh, then the way out.</summary>
public class Pop2_Exit : PopBase
{
    /// <summary>The shutter.</summary>
    [Required] public Node m_CloseGo = null!;

    /// <summary>The mesh, which takes the pliers.</summary>
    [Required] public Node m_OpenGo1 = null!;

    /// <summary>The hole, which leads out.</summary>
    [Required] public Node m_OpenGo2 = null!;

    /// <summary>The tag, enlarged.</summary>
    [Required] public Node m_PasswordBig = null!;

    /// <summary>The remark on the shutter.</summary>
    [Required] public Node m_Tip1006 = null!;

    /// <summary>The room.</summary>
    [Required] public Mission2 m_Mission = null!;

    public void Btn_PasswordBig()
    {
        m_PasswordBig.SetActive(true);
        UIRoot.Instance.OpenPop(() => m_PasswordBig.SetActive(false));
    }

    public void Btn_Open()
    {
        if (!Uses("Pliers", "T1007"))
        {
            return;
        }

        m_OpenGo2.SetActive(true);
        m_OpenGo2.Require<Image>().ShowImage();
        m_Mission.m_IsPilersDoor = true;
    }

    public void Btn_Out()
    {
        NextRoom();
        Save("2008");
    }
}
