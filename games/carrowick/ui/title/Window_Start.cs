namespace Carrowick;

/// <summary>The title screen, and the way from it into the intro or the saved room.</summary>
public sealed partial class Window_Start : WindowBase
{
    private const float QuickFade = 0.5f;
    private const float SlowFade = 1;
    private const float SecondsPerLetter = 0.2f;
    private const float ReadingSeconds = 1;

    /// <summary>The sound switch.</summary>
    [Required] public Image m_soundImage = null!;

    /// <summary>Its pictures: on, then off.</summary>
    public Sprite[] soundSprite = [];

    /// <summary>The logo.</summary>
    [Required] public Image m_titleImage = null!;

    /// <summary>Its pictures: Chinese, then the rest.</summary>
    public Sprite[] m_titleSprite = [];

    /// <summary>Fades the title to black.</summary>
    [Required] public Image m_shadeImage = null!;

    /// <summary>The animation that leaves the title.</summary>
    [Required] public WindowStartAnim m_StartAnim = null!;

    /// <summary>The intro.</summary>
    [Required] public FirstStartAnim m_CGAnim = null!;

    /// <summary>Typed on black before the intro.</summary>
    [Required] public Text m_typeText = null!;

    /// <summary>The more-games button, which is lit once the clock has been read in a build with ads.</summary>
    [Required] public Image m_MoreGameTrigger = null!;

    /// <summary>The block that holds it; this box keeps it hidden.</summary>
    [Required] public Node m_MoreGameObj = null!;

    /// <summary>The line that says whose game this is.</summary>
    [Required] public Node m_BanHaoObj = null!;

    /// <summary>The icon that leads to the privacy policy; hidden too.</summary>
    [Required] public Node m_LinkIconObj = null!;

    /// <summary>The launcher's say in whether the start button starts.</summary>
    [Transient] public Game.StartDelegate? onStartCall;

    private int m_NowLanguage;

    protected override bool HoldsPlay => true;

    public override void Init(WindowName name)
    {
        base.Init(name);
        Picker.ShowPicture(Math.Max(GameDataManager.LastMission, 0));
        SoundManager.Instance.PlayBGM(SoundName.manBgm);
        RefreshSound();
        m_MoreGameObj.SetActive(false);
        m_BanHaoObj.SetActive(true);
        m_LinkIconObj.SetActive(false);
    }

    public override void Open()
    {
        base.Open();
        RefreshLanguage();
        if (GameDataManager.ServerBackInfo && GameDataManager.IsShowAd)
        {
            m_MoreGameTrigger.Enabled = true;
        }

        m_shadeImage.InVisiable();
    }

    public void RefreshLanguage()
    {
        if (m_NowLanguage != GameDataManager.Language)
        {
            setLanguage();
        }
    }

    public void GoStartGame()
    {
        m_shadeImage.RaycastTarget = true;
        if (m_StartAnim.isShow)
        {
            ShowStartCg();
        }
        else
        {
            ShowStartAnim(ShowStartCg);
        }
    }

    public void ShowStartAnim(Action? ended) => m_StartAnim.PlayAnim(ended);

    public void DeleteSave()
    {
        Journal.Info($"==={GameDataManager.IsPassMission}");
        GameDataManager.DeleteSave();
    }

    public void Btn_OpenMissionPanel()
    {
        if (onStartCall?.Invoke() == true)
        {
            GoStartGame();
        }
    }

    public void Btn_SoundClick()
    {
        SoundManager.Instance.Toggle();
        RefreshSound();
    }

    public void Btn_SettingClick() => Window_Setting.OpenByButton(inPlay: false);

    public void Btn_DeleteMissionInfo()
    {
        SoundManager.Click();
        Window_CW.OpenWindow().ShowDeleteSave(this);
    }

    public void Btn_MoreGame() => AppConst.Visit(AppConst.MoreGameUrl);

    public void Btn_Like() => SoundManager.Click();

    public void Btn_OpenPolicy() => AppConst.Visit(AppConst.UrlPolicy);

    private void setLanguage()
    {
        m_NowLanguage = GameDataManager.Language;
        Journal.Info($"m_NowLanguage ={m_NowLanguage}");
        if (m_NowLanguage != Languages.Japanese)
        {
            m_titleImage.Sprite = m_titleSprite[m_NowLanguage == Languages.Chinese ? 0 : 1];
        }

        m_titleImage.SetNativeSize();
    }

    private void RefreshSound() => m_soundImage.Sprite = soundSprite[GameDataManager.IsOpenSound ? 0 : 1];

    private void ShowStartCg()
    {
        if (GameDataManager.GetSetttingData(GuideSteps.IntroSeen, false))
        {
            BeginGame(SlowFade);
        }
        else
        {
            BlankScreen();
        }
    }

    private void BlankScreen()
    {
        var words = LanguageManager.Instance.GetText("541");
        this.Sequence()
            .Append(m_shadeImage.TweenAlpha(1, QuickFade))
            .Append(m_typeText.TweenText(words, SecondsPerLetter * words.Length).SetEase(Ease.Linear))
            .AppendInterval(ReadingSeconds)
            .AppendFade(m_typeText, 0)
            .OnComplete(() =>
            {
                m_shadeImage.TweenAlpha(0, QuickFade);
                m_CGAnim.Node.SetActive(true);
                m_CGAnim.ShowAnim(() => BeginGame(QuickFade));
            });
    }

    private void BeginGame(float fadeSeconds)
    {
        UIRoot.Instance.BlockInput(true);
        m_shadeImage.TweenAlpha(1, fadeSeconds).OnComplete(() =>
        {
            GameManager.Instance.StartMission();
            UIRoot.Instance.BlockInput(false);
            WindowManager.Instance.CloseWindow(WindowName.Window_Start, destroy: true);
        });
    }
}
