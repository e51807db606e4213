namespace Game02;

/// <summary>The settings opened from a level: the sound switch, the language's name, and the way home to the title.</summary>
public sealed class Window_Setting : WindowBase
{
    private const float PlateMargin = 50;
    private const float KnobSeconds = 0.25f;
    private const string On = "ON";
    private const string Off = "OFF";

    /// <summary>Catches taps on the sound switch, except while its knob moves.</summary>
    [Required] public Image m_SoundTrigger = null!;

    [Required] public Text m_TitleText = null!;

    [Required] public Text m_LanguageTitleText = null!;

    /// <summary>The name of the language.</summary>
    [Required] public Text m_LanguageText = null!;

    [Required] public Text m_SoundTitleText = null!;

    /// <summary>"ON" or "OFF".</summary>
    [Required] public Text m_SoundText = null!;

    [Required] public Node m_MaskTrans = null!;

    /// <summary>The plate behind the language's name.</summary>
    [Required] public Node m_LanguageBgTrans = null!;

    /// <summary>The switch's knob: at its template place while the sound is on, at 0 while it is off.</summary>
    [Required] public Node m_SoundBtnTrans = null!;

    /// <summary>The buttons shown when the window is opened from a level.</summary>
    [Required] public Node m_HorizontalGo = null!;

    [Required] public Node m_MoreGameGo = null!;

    /// <summary>Shown while the sound is off.</summary>
    [Required] public Image m_soundNoImage = null!;

    private int m_NowLanguage;

    private Tween m_SoundTweener = null!;

    public override void Init(WindowName name)
    {
        base.Init(name);
        UIRoot.Instance.Fit.Cover(m_MaskTrans);
        Action catchTaps = () => m_SoundTrigger.RaycastTarget = true;
        m_SoundTweener = m_SoundBtnTrans.TweenAnchoredMoveX(0, KnobSeconds)
            .OnRewind(catchTaps).OnComplete(catchTaps).SetAutoKill(false).Paused();
        if (!GameDataManager.IsOpenSound)
        {
            m_SoundTweener.Complete();
        }

        RefreshSound();
    }

    public override void Open()
    {
        base.Open();
        RefreshLanguage();
    }

    public void RefreshLanguage()
    {
        if (m_NowLanguage == GameDataManager.Language)
        {
            return;
        }

        m_TitleText.SetText((int)TextID.SettingTitle);
        m_LanguageTitleText.SetText((int)TextID.LanguageTitle);
        m_SoundTitleText.SetText((int)TextID.SoundTitle);
        m_LanguageText.SetText((int)TextID.Language);
        m_LanguageBgTrans.Size = m_LanguageBgTrans.Size with { X = m_LanguageText.PreferredWidth + PlateMargin };
        m_NowLanguage = GameDataManager.Language;
        WindowManager.Instance.FindWindow<Window_Start>(WindowName.Window_Start)?.RefreshLanguage();
    }

    /// <summary>Flips the sound; the click is heard only when it is on now.</summary>
    public void Btn_SoundClick()
    {
        var on = !GameDataManager.IsOpenSound;
        GameDataManager.IsOpenSound = on;
        SoundManager.Instance.FollowSwitch();
        m_SoundTrigger.RaycastTarget = false;
        if (on)
        {
            m_SoundTweener.PlayBackwards();
        }
        else
        {
            m_SoundTweener.PlayForward();
        }

        RefreshSound();
        SoundManager.Instance.PlayButtonEffect();
    }

    public void Btn_LanguageClick()
    {
    }

    public void Btn_Like() => SoundManager.Instance.PlayButtonEffect();

    public void Btn_MoreGame() => SoundManager.Instance.PlayButtonEffect();

    /// <summary>Home to the title, keeping an armed countdown for the next entry.</summary>
    public void Btn_Home()
    {
        SoundManager.Instance.PlayButtonEffect();
        GameManager.Instance.BackToStart();
        Close();
        Hud.SaveAndHideTimer();
    }

    public override void Btn_CloseWindow()
    {
        base.Btn_CloseWindow();
        Hud.Timer?.StartTimer();
    }

    // The label and the mark follow the switch every time it flips.
    private void RefreshSound()
    {
        var on = GameDataManager.IsOpenSound;
        m_SoundText.Value = on ? On : Off;
        m_soundNoImage.Enabled = !on;
    }
}
