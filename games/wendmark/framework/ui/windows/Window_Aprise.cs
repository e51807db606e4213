namespace Wendmark;

/// <summary>Asks for a rating. Either answer leaves the game for the box.</summary>
public sealed class Window_Aprise : WindowBase
{
    private const string AppraiseText = "209";
    private const string CancelText = "203";
    private const string ContentText = "2049";

    [Required] public Text m_ContentText = null!;

    [Required] public Text m_ApriseText = null!;

    [Required] public Text m_CancelText = null!;

    [Required] public Node m_MaskTrans = null!;

    public override void Init(WindowName name)
    {
        base.Init(name);
        m_MaskTrans.Size = UIRoot.Instance.m_FullScreenSize;
        m_ApriseText.Value = LanguageManager.Instance.GetText(AppraiseText);
        m_CancelText.Value = LanguageManager.Instance.GetText(CancelText);
        m_ContentText.Value = LanguageManager.Instance.GetText(ContentText);
        UIRoot.Instance.HideBlack(rightNow: true);
        UIRoot.Instance.ShowHideBagForCommon(false);
    }

    public void Btn_Aprise()
    {
        Application.OpenUrl(AppConst.LikeUrl);
        Close();
    }

    public override void Close()
    {
        base.Close();
        Window_Chat.CloseChat();
        GameManager.Instance.BackToStart();
    }
}
