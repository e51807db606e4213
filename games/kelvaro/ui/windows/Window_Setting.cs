namespace kelvaro;

/// <summary>
/// The settings scroll: the sound switch and the way back to the title. The language buttons stay hidden, since the title
/// turns the game Chinese each time it shows.
/// </summary>
public sealed class Window_Setting : TemplateWindow<WindowName>
{
    private const float NarrowestPlate = 244;
    private const float PlateHeight = 54;
    private const float PlateMargin = 10;
    private const int LanguageCount = 7;

    [Required] public Text m_TitleText = null!;

    [Required] public Text m_BackText = null!;

    [Required] public Node m_BackStartBgTrans = null!;

    [Required] public Text m_LanguageText = null!;

    [Required] public Node m_LanguageBgTrans = null!;

    /// <summary>The switch as it looks with the sound on, and off.</summary>
    [Required] public Node m_SoundOn = null!, m_SoundOff = null!;

    [Required] public Node m_SetttingGo = null!;

    [Required] public Node m_BtnLanguageGameGo = null!;

    /// <summary>The paper, cut to what has unrolled, and its two rollers.</summary>
    [Required] public Node m_ScroolTrans = null!;

    [Required] public Node m_ScroolLeft = null!;

    [Required] public Node m_ScroolRight = null!;

    private ScrollUnroll m_OpenTweener = null!;

    protected override bool HoldsPlay => true;

    public override void Init(WindowName name)
    {
        base.Init(name);
        m_OpenTweener = new ScrollUnroll(m_ScroolTrans, m_ScroolLeft, m_ScroolRight);
        RefreshLanuageText();
    }

    public void RefreshLanuageText()
    {
        m_TitleText.SetText(TextID.Setting);
        m_LanguageText.SetText(TextID.Language);
        m_BackText.SetText(TextID.BackToStart);
        var plate = new Vector2(Math.Max(m_BackText.PreferredWidth + PlateMargin, NarrowestPlate), PlateHeight);
        m_BackStartBgTrans.Size = plate;
        m_LanguageBgTrans.Size = plate;
    }

    public override void Open()
    {
        base.Open();
        m_OpenTweener.Unroll();
        m_BtnLanguageGameGo.SetActive(false);
        ShowSwitch();
    }

    public void OpenSettting()
    {
        m_SetttingGo.SetActive(true);
        ChargeSound();
    }

    /// <summary>The music follows the switch, and the rain with it in the painted scenes.</summary>
    public void ChargeSound()
    {
        ShowSwitch();
        if (!GameDataManager.IsOpenSound)
        {
            SoundManager.Instance.PauseBGM();
            return;
        }

        SoundManager.Instance.PlayBGM();
        if (MissionManager.Instance.m_MissionNow is { } scene && (int)scene.m_MissionName % 2 == 1 && (int)scene.m_MissionName <= 11)
        {
            SoundManager.Instance.PlayRain();
        }
    }

    public void Btn_Sound()
    {
        GameDataManager.IsOpenSound = !GameDataManager.IsOpenSound;
        ChargeSound();
        SoundManager.Instance.PlayEffect(SoundName.effect_button);
    }

    /// <summary>One language on or back, round the seven; then the words of this window and of the HUD.</summary>
    public void Btn_ChangeLanguage(int step)
    {
        SoundManager.Instance.PlayEffect(SoundName.effect_button);
        var store = GameDataManager.Instance;
        store.Language = ((step + store.Language + LanguageCount - 1) % LanguageCount) + 1;
        LanguageManager.Instance.ChangeLanguage(() =>
        {
            RefreshLanuageText();
            Window_Common.FindWindow()?.RefreshLanguageText();
        });
    }

    public void Btn_BackToStart()
    {
        SoundManager.Instance.PlayEffect(SoundName.effect_button);
        Close();
        GameManager.Instance.BackToStart();
    }

    /// <summary>The like page is the store's, which this box does not have; the tap only answers.</summary>
    public void Btn_Like() => SoundManager.Instance.PlayEffect(SoundName.effect_button);

    public void Btn_MoreGame() => SoundManager.Instance.PlayEffect(SoundName.effect_button);

    private void ShowSwitch()
    {
        m_SoundOn.SetActive(GameDataManager.IsOpenSound);
        m_SoundOff.SetActive(!GameDataManager.IsOpenSound);
    }
}
