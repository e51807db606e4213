namespace Wendmark;

/// <summary>
/// The bar over every scene: gold, the hint button, a skip and a reset that puzzles switch on, a how-to-play badge, and
/// the button that switches between the two heroes in the chapters where both are played.
/// </summary>
public sealed partial class Window_Common : HudWindow<WindowName>, IPuzzleButtons
{
    private const float ShineEvery = 5;
    private const float FingerFade = 1;
    private const float FingerStroke = 0.5f;
    private const int FingerStrokes = 5;
    private const float FingerSeconds = 3;
    private static readonly Vector2 FingerNear = new(40, -40);
    private static readonly Vector2 FingerFar = new(50, -50);

    /// <summary>The skip button and its price.</summary>
    [Required] public Image m_SkipImage = null!;

    [Required] public Text m_SkipText = null!;

    /// <summary>The reset button.</summary>
    [Required] public Image m_ResetImage = null!;

    /// <summary>The hero button, and its looks while the second and the first hero play.</summary>
    [Required] public Image m_roleSwitching = null!;

    public Sprite[] m_roleSwitchintSprite = [];

    /// <summary>The launcher's lucky wheel, and the backing of the gold.</summary>
    public Node? m_LuckyObj;

    public Node? m_GoldCountBg;

    /// <summary>The how-to-play badge of the puzzle on screen.</summary>
    public Image? m_GamePlayImage;

    /// <summary>The free-gold badge, and its looks for Chinese, Japanese and every other language.</summary>
    public Image? m_FreeGoldImage;

    public Sprite[] m_freeSprite = [];

    /// <summary>The how-to-play label.</summary>
    public SetTextId? m_helpText;

    /// <summary>A hand that points at the gold.</summary>
    public Image? m_FingerTrans;

    private float m_roleSwitchTimer;

    /// <summary>The text id that the how-to-play badge shows.</summary>
    public string m_gamePlayInfo { get; private set; } = "";

    protected override int Gold => GameDataManager.Gold;

    private PopButtons Buttons => field ??= new PopButtons(m_SkipImage, m_SkipText, m_ResetImage);

    public static Window_Common OpenWindow() => WindowManager.Instance.OpenWindow<Window_Common>(WindowName.Window_Common);

    public static Window_Common? FindWindow() => WindowManager.Existing?.FindWindow<Window_Common>(WindowName.Window_Common);

    /// <summary>Puts it away; it keeps its state for the next opening.</summary>
    public static void CloseWindow() => WindowManager.Existing?.CloseWindow(WindowName.Window_Common);

    protected override (float Grown, float Resting) WiggleScales => (1.1f, 0.85f);

    public override void Init(WindowName name)
    {
        base.Init(name);
        HideSkipBtn();
        HideReset();
        HideGamesArePlayed();
        RefreshLanguageText();
        m_FreeGoldImage?.Node.SetActive(false);
        m_LuckyObj?.SetActive(V_SDK.Tools.IsShowLuckyBtn());
    }

    /// <summary>The free-gold badge in the player's language, and the how-to-play label read again.</summary>
    public void RefreshLanguageText()
    {
        var look = Languages.OfThree(GameDataManager.Language) switch
        {
            Languages.Chinese => 0,
            Languages.Japanese => 1,
            _ => 2,
        };
        if (m_FreeGoldImage != null && look < m_freeSprite.Length)
        {
            m_FreeGoldImage.Sprite = m_freeSprite[look];
        }

        m_helpText?.RestText();
    }

    public void ShowSkipBtn(int price, Action skip) => Buttons.ShowSkipBtn(price, skip);

    public void HideSkipBtn() => Buttons.HideSkipBtn();

    public void ShowResetBtn(Action reset) => Buttons.ShowResetBtn(reset);

    public void HideReset() => Buttons.HideReset();

    /// <summary>Shows the skip, the reset and the badge again, unless the puzzle is solved; the badge only with a text to show.</summary>
    public void ShowRestSkip(string lockKey)
    {
        if (!GameDataManager.GetOpreationData(lockKey))
        {
            BtnSkiipRestActive(true);
            m_GamePlayImage?.Node.SetActive(m_gamePlayInfo != "");
        }
    }

    public void HideRestSkip()
    {
        BtnSkiipRestActive(false);
        HideGamesArePlayed();
    }

    public void BtnSkiipRestActive(bool shown)
    {
        m_SkipImage.Node.SetActive(shown);
        m_ResetImage.Node.SetActive(shown);
    }

    public void ShowGamesArePlayed([Names(ContentKind.Text)] string textId)
    {
        m_gamePlayInfo = textId;
        m_GamePlayImage?.Node.SetActive(true);
    }

    public void HideGamesArePlayed() => m_GamePlayImage?.Node.SetActive(false);

    /// <summary>The badge: how the puzzle on screen is played, when it has said.</summary>
    public void OnClickGamesArePlayed()
    {
        SoundManager.Instance.PlayButtonEffect();
        if (m_gamePlayInfo != "")
        {
            Window_GamesPlayed.OpenWindow().ShowContent(m_gamePlayInfo);
        }
    }

    /// <summary>The gold and, where the store allows it, the wheel.</summary>
    public void ShowGlodGif()
    {
        m_LuckyObj?.SetActive(V_SDK.Tools.GetChannelID() != V_SDK.ChannelID.C_HuaWei);
        m_GoldCountBg?.SetActive(true);
    }

    /// <summary>Neither the gold nor the wheel: the tutorial's scene has no use for them.</summary>
    public void HideGlodGif()
    {
        m_LuckyObj?.SetActive(false);
        m_GoldCountBg?.SetActive(false);
        m_FreeGoldImage?.Node.SetActive(false);
    }

    /// <summary>Only the gold: the bar of a page with nothing to play.</summary>
    public void ShowGold()
    {
        m_GoldCountBg?.SetActive(true);
        m_LuckyObj?.SetActive(false);
        m_FreeGoldImage?.Node.SetActive(false);
        m_magnifierImage.Node.SetActive(false);
        m_roleSwitching.Node.SetActive(false);
    }

    public void ShowHelp() => m_magnifierImage.Node.SetActive(true);

    /// <summary>The hand fades in and taps at the gold a few times, then fades out again.</summary>
    public void ShowFinger()
    {
        if (m_FingerTrans is not { } finger)
        {
            return;
        }

        finger.TweenAlpha(1, FingerFade);
        finger.Node.TweenAnchoredMove(FingerNear, FingerStroke).OnComplete(() =>
            finger.Node.TweenAnchoredMove(FingerFar, FingerStroke).SetEase(Ease.Linear).SetLoops(FingerStrokes, LoopType.Yoyo));
        CoroutineManager.Instance.DelayStart(FingerSeconds, () => finger.TweenAlpha(0, FingerFade));
    }

    public void Btn_Help()
    {
        SoundManager.Instance.PlayButtonEffect();
        WindowManager.Instance.OpenWindow<Window_AlreadyBuyTip>(WindowName.Window_AlreadyBuyTip);
    }

    /// <summary>The settings, with the way home to the box.</summary>
    public void Btn_BackToStart()
    {
        SoundManager.Instance.PlayButtonEffect();
        Window_Setting.OpenWindow().m_HorizontalGo.SetActive(true);
    }

    public void Btn_Skip() => Buttons.Btn_Skip();

    public void Btn_Reset() => Buttons.Btn_Reset();

    public void Btn_Lucky() => Game.Window_Lucky.OpenWindow();

    public void Btn_GoStore()
    {
        SoundManager.Instance.PlayButtonEffect();
        Window_Store.OpenWindow();
    }

    /// <summary>The gold panel, with its finger on the free gold.</summary>
    public void Btn_FreeGold()
    {
        SoundManager.Instance.PlayButtonEffect();
        Window_Store.OpenWindow().ShowFinger();
    }

    public void OnClickAd() => AdManager.Instance.ShowInterstitialAd();

    /// <summary>For testing: takes back the latest step of progress.</summary>
    public void GoBack() => GameDataManager.DeleteLasetData();

    protected override void OnUpdate()
    {
        base.OnUpdate();
        if (m_roleSwitching.Node.ActiveInHierarchy && Time.Now >= m_roleSwitchTimer)
        {
            m_roleSwitching.Node.GetOrAddComponent<Shine>().Play();
            m_roleSwitchTimer = Time.Now + ShineEvery;
        }
    }
}
