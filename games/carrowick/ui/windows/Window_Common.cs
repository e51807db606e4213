namespace Carrowick;

/// <summary>The HUD: gold, settings, and a hint button that wiggles when it has long been left alone.</summary>
public sealed class Window_Common : WindowBase
{
    private const float WiggleAfter = 60;
    private const int Wiggles = 3;

    /// <summary>Skip and reset, for puzzles outside the pop-up frame.</summary>
    [Required] public PuzzleButtons Buttons = null!;

    /// <summary>The ripple where a touch hits nothing.</summary>
    [Required] public Image m_ClickEffect = null!;

    /// <summary>The gold.</summary>
    [Required] public Text m_GoldText = null!;

    /// <summary>The picture on the hint button.</summary>
    [Required] public Image m_magnifierImage = null!;

    /// <summary>The button of the launcher's lucky wheel.</summary>
    [Required] public Node m_LuckyObj = null!;

    private TapRipple _ripple = null!;
    private Sequence m_tipsSequence = null!;
    private float m_tipsAttackTimer;
    private bool m_isShowTipAnimation;

    public static Window_Common GetWindow() => WindowManager.Instance.GetWindow<Window_Common>(WindowName.Window_Common)!;

    public override void Init(WindowName name)
    {
        base.Init(name);
        _ripple = new TapRipple(m_ClickEffect);
        m_tipsSequence = BuildWiggle();
        PlayTipsAnimation();
        Buttons.HideBoth();
        RefreshToalGold();
        m_LuckyObj.SetActive(V_SDK.Tools.IsShowLuckyBtn());
    }

    public void RefreshToalGold() => m_GoldText.Value = $"{GameDataManager.Gold}";

    /// <summary>Ends any wiggle and starts the wait for the next.</summary>
    public void PlayTipsAnimation()
    {
        m_tipsSequence.Complete();
        RestTipsInterstitialTime();
    }

    /// <summary>Ends any wiggle and holds the wait.</summary>
    public void StopTipsAnimation()
    {
        m_tipsSequence.Complete();
        m_isShowTipAnimation = true;
    }

    public void RestTipsInterstitialTime()
    {
        m_isShowTipAnimation = false;
        m_tipsAttackTimer = Time.Now + WiggleAfter;
    }

    public void ShowTipAnimation()
    {
        m_isShowTipAnimation = true;
        m_tipsSequence.Restart();
    }

    public void GoBack() => GameDataManager.DeleteLasetData();

    public void Btn_Help()
    {
        SoundManager.Click();
        WindowManager.Instance.OpenWindow<Window_AlreadyBuyTip>(WindowName.Window_AlreadyBuyTip);
    }

    public void Btn_BackToStart() => Window_Setting.OpenByButton(inPlay: true);

    public void Btn_PanelClose()
    {
        SoundManager.Click();
        MissionManager.Instance.ClosePanel();
    }

    public void Btn_PopClose() => UIRoot.Instance.Btn_ClosePop();

    public void Btn_Lucky() => Game.Window_Lucky.OpenWindow(Game.Window_Lucky.GoldType);

    protected override void OnCreate() =>
        NotificationCenter.Instance.addObserver(_ => RefreshToalGold(), this, NotificationName.RefreshGlod);

    protected override void OnDestroy() => NotificationCenter.Instance.RemoveObserver(this);

    protected override void OnUpdate()
    {
        if (Input.PointerPressed && PointerEvents.FindHandler<IPointerHandler>(HitTest.Top(Input.PointerPosition)) == null)
        {
            _ripple.PlayAtPointer();
        }

        if (!m_isShowTipAnimation && Time.Now > m_tipsAttackTimer)
        {
            ShowTipAnimation();
        }
    }

    private Sequence BuildWiggle()
    {
        var glass = m_magnifierImage.Node;
        var wiggle = this.Sequence().SetAutoKill(false).OnComplete(RestTipsInterstitialTime);
        for (var i = 0; i < Wiggles; i++)
        {
            wiggle.Append(glass.TweenScale(1.5f, duration: 0.3f));
            foreach (var degrees in (float[])[20, -20, 20, -20, 0])
            {
                wiggle.Append(glass.TweenRotate(degrees, duration: 0.1f, RotateMode.Added));
            }

            wiggle.Append(glass.TweenScale(1, duration: 0.2f)).AppendInterval(seconds: 0.5f);
        }

        return wiggle;
    }
}
