namespace Velmora.Kit.Steps;

/// <summary>
/// Settings with a sliding sound switch, its "ON" or "OFF", the language's name in captions of the game's words, a like
/// and a more-games button that only click, and the way home to the box.
/// </summary>
public abstract class KnobSettingsWindow<TName> : TemplateWindow<TName>
    where TName : struct, Enum
{
    private const float PlateMargin = 50;
    private const float KnobSeconds = 0.25f;
    private const string On = "ON";
    private const string Off = "OFF";
    private const string SettingTitleId = "101";
    private const string LanguageTitleId = "119";
    private const string SoundTitleId = "120";
    private const string LanguageId = "100";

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

    /// <summary>The switch's knob: at its template place while the sound is on, at <see cref="KnobOffX"/> while it is off.</summary>
    [Required] public Node m_SoundBtnTrans = null!;

    /// <summary>The buttons shown when the window is opened from a level.</summary>
    [Required] public Node m_HorizontalGo = null!;

    [Required] public Node m_MoreGameGo = null!;

    private int m_NowLanguage;

    private Tween m_SoundTweener = null!;

    /// <summary>Where the knob stands, anchored, while the sound is off.</summary>
    protected abstract float KnobOffX { get; }

    protected abstract ScreenFit Fit { get; }

    /// <summary>The shared sound switch.</summary>
    protected abstract bool IsSoundOn { get; set; }

    /// <summary>The game's language, for which the captions were set last.</summary>
    protected abstract int Language { get; }

    protected abstract string TextOf(string id);

    public override void Init(TName name)
    {
        base.Init(name);
        Fit.Cover(m_MaskTrans);
        Action catchTaps = () => m_SoundTrigger.RaycastTarget = true;
        m_SoundTweener = m_SoundBtnTrans.TweenAnchoredMoveX(KnobOffX, KnobSeconds)
            .OnRewind(catchTaps).OnComplete(catchTaps).SetAutoKill(false).Paused();
        if (!IsSoundOn)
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

    /// <summary>Sets the captions, only after the language has changed.</summary>
    public void RefreshLanguage()
    {
        if (m_NowLanguage == Language)
        {
            return;
        }

        m_TitleText.Value = TextOf(SettingTitleId);
        m_LanguageTitleText.Value = TextOf(LanguageTitleId);
        m_SoundTitleText.Value = TextOf(SoundTitleId);
        m_LanguageText.Value = TextOf(LanguageId);
        m_LanguageBgTrans.Size = m_LanguageBgTrans.Size with { X = m_LanguageText.PreferredWidth + PlateMargin };
        m_NowLanguage = Language;
        LanguageRefreshed();
    }

    /// <summary>Flips the sound; the click is heard only when it is on now.</summary>
    public void Btn_SoundClick()
    {
        var on = !IsSoundOn;
        IsSoundOn = on;
        FollowSwitch();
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
        PlayButtonSound();
    }

    public void Btn_LanguageClick()
    {
    }

    public void Btn_Like() => PlayButtonSound();

    public void Btn_MoreGame() => PlayButtonSound();

    public virtual void Btn_Home()
    {
        PlayButtonSound();
        GoHome();
        Close();
    }

    /// <summary>Lets the music follow the switch.</summary>
    protected abstract void FollowSwitch();

    protected abstract void PlayButtonSound();

    /// <summary>Leaves the game for the box.</summary>
    protected abstract void GoHome();

    /// <summary>Runs once the captions were set anew.</summary>
    protected virtual void LanguageRefreshed()
    {
    }

    /// <summary>Shows the switch's state beyond its label.</summary>
    protected virtual void SoundShown(bool on)
    {
    }

    // The label follows the switch every time it flips.
    private void RefreshSound()
    {
        m_SoundText.Value = IsSoundOn ? On : Off;
        SoundShown(IsSoundOn);
    }
}
