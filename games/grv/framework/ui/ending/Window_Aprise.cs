namespace GRV;

/// <summary>Asks for a rating. Whatever the answer, it leaves the game.</summary>
public sealed class Window_Aprise : WindowBase<Window_Aprise>
{
    /// <summary>The question, and the captions of its two buttons.</summary>
    [Required] public Text m_ContentText = null!, m_ApriseText = null!, m_CancelText = null!;

    /// <summary>The backdrop.</summary>
    [Required] public Node m_MaskTrans = null!;

    public override void Init(WindowName name)
    {
        base.Init(name);
        m_MaskTrans.Size = UIRoot.Instance.m_FullScreenSize;
        m_ApriseText.SetText(TextID.BtnAppraise);
        m_CancelText.SetText(TextID.BtnCancel);
        m_ContentText.SetText("2049");
        UIRoot.Instance.HideBlack(1);
    }

    public override void Close()
    {
        base.Close();
        Window_Chat.CloseWindow();
        GameManager.Instance.BackToStart();
    }

    public void Btn_Aprise()
    {
        AppConst.OpenLike();
        Close();
    }
}
