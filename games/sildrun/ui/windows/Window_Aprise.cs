namespace Game02;

/// <summary>Asks for a rating. However it is closed, play goes back to the title.</summary>
public sealed class Window_Aprise : WindowBase
{
    [Required] public Text m_ContentText = null!;

    [Required] public Text m_ApriseText = null!;

    [Required] public Text m_CancelText = null!;

    /// <summary>The mask behind the request.</summary>
    [Required] public Node m_MaskTrans = null!;

    public override void Init(WindowName name)
    {
        base.Init(name);
        UIRoot.Instance.Fit.Cover(m_MaskTrans);
        m_ApriseText.SetText((int)TextID.BtnAppraise);
        m_CancelText.SetText((int)TextID.BtnCancel);
        m_ContentText.SetText("2049");
        UIRoot.Instance.HideBlack(rightNow: true);
    }

    public override void Close()
    {
        base.Close();
        WindowManager.Instance.FindWindow<IWindow<WindowName>>(WindowName.Window_Chat)?.Close();
        GameManager.Instance.BackToStart();
    }

    public void Btn_Aprise()
    {
        Application.OpenUrl(AppConst.LikeUrl);
        Close();
    }
}
