namespace Carrowick;

/// <summary>The sound switch, the name of the language, and the way back to the launcher.</summary>
public sealed class Window_Setting : WindowBase
{
    private const float PlateMargin = 50;

    /// <summary>The name of the language.</summary>
    [Required] public Text m_LanguageText = null!;

    /// <summary>The plate behind it.</summary>
    [Required] public Node m_LanguageBgTrans = null!;

    /// <summary>"ON" or "OFF".</summary>
    [Required] public Text m_SoundText = null!;

    /// <summary>What is shown only during play.</summary>
    [Required] public Node m_HorizontalGo = null!;

    /// <summary>The mask behind the window.</summary>
    [Required] public Node m_MaskTrans = null!;

    protected override bool HoldsPlay => true;

    public static void OpenByButton(bool inPlay)
    {
        SoundManager.Click();
        WindowManager.Instance.OpenWindow<Window_Setting>(WindowName.Window_Setting).m_HorizontalGo.SetActive(inPlay);
    }

    public override void Init(WindowName name)
    {
        base.Init(name);
        UIRoot.Instance.Fit.Cover(m_MaskTrans);
    }

    public override void Open()
    {
        base.Open();
        m_LanguageText.SetText(TextID.Language);
        m_LanguageBgTrans.Size = m_LanguageBgTrans.Size with { X = m_LanguageText.PreferredWidth + PlateMargin };
        RefreshSound();
    }

    public void Btn_SoundClick()
    {
        SoundManager.Instance.Toggle();
        RefreshSound();
    }

    public void Btn_Like() => AppConst.Visit(AppConst.LikeUrl);

    public void Btn_MoreGame() => AppConst.Visit(AppConst.MoreGameUrl);

    public void Btn_Home()
    {
        SoundManager.Click();
        Close();
        GameManager.Instance.BackToStart();
    }

    private void RefreshSound() => m_SoundText.Value = GameDataManager.IsOpenSound ? "ON" : "OFF";
}
