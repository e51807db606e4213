namespace Scrpts.Game01;

/// <summary>A pause screen over a backdrop that covers the screen, with a button that shows another of the maker's games.</summary>
public sealed class Window_Pause : TemplateWindow<WindowName>
{
    /// <summary>The backdrop.</summary>
    [Required] public Node m_BgTrans = null!;

    /// <summary>The mask, switched on as the window opens.</summary>
    [Required] public Image m_MaskImage = null!;

    protected override bool HoldsPlay => true;

    public override void Init(WindowName name)
    {
        base.Init(name);
        UIRoot.Instance.Fit.Cover(m_BgTrans);
    }

    public override void Open()
    {
        base.Open();
        m_MaskImage.Enabled = true;
    }

    public void Btn_AdClick()
    {
        SoundManager.Instance.PlayButtonEffect();
        AppConst.OpenMoreGame();
    }
}

/// <summary>Asks for a rating. However it is closed, the dialogue ends and the game is left.</summary>
public sealed class Window_Aprise : RatingWindow<WindowName>
{
    /// <summary>The rating prompt's own text.</summary>
    private const string PromptId = "2049";

    [Required] public Text m_ContentText = null!;

    [Required] public Text m_ApriseText = null!;

    [Required] public Text m_CancelText = null!;

    protected override TemplateRoot Root => UIRoot.Instance;

    protected override string RatingUrl => AppConst.LikeUrl;

    protected override void SayTexts()
    {
        m_ApriseText.SetText((int)TextID.BtnAppraise);
        m_CancelText.SetText((int)TextID.BtnCancel);
        m_ContentText.SetText(PromptId);
    }

    protected override void LeaveGame()
    {
        WindowManager.Instance.FindWindow<IWindow<WindowName>>(WindowName.Window_Chat)?.Close();
        GameManager.Instance.BackToStart();
    }
}
