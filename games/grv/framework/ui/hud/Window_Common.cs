using V_SDK;

namespace GRV;

/// <summary>The HUD: the day, hints, gold, and the skip and reset buttons of puzzles that fill the screen.</summary>
public sealed class Window_Common : WindowBase<Window_Common>
{
    private const float SlideSeconds = 0.3f;
    private const int GoldWheel = 2;

    /// <summary>The skip and reset buttons.</summary>
    [Required] public Image m_SkipImage = null!, m_ResetImage = null!;

    /// <summary>The skip button's caption.</summary>
    [Required] public Text m_SkipText = null!;

    /// <summary>The ripple of a tap on nothing.</summary>
    [Required] public Image m_ClickEffectTrans = null!;

    /// <summary>The day's number.</summary>
    [Required] public Text m_DayText = null!;

    /// <summary>A line for the developer.</summary>
    [Required] public Text m_TestText = null!;

    /// <summary>The top bar, and the hint button on it.</summary>
    [Required] public Node m_TopRt = null!, m_TipBtnRt = null!;

    /// <summary>The lucky wheel's and the developer's buttons.</summary>
    [Required] public Node m_LuckBtnGo = null!, m_DebugBtn = null!;

    /// <summary>The word "free", which carries the free-gold button.</summary>
    [Required] public Image m_FreeGoldGo = null!;

    private TapRipple _ripple = null!;
    private bool isBagShow = true;

    private ActionButton SkipButton => field ??= new ActionButton(m_SkipImage.Node);

    private ActionButton ResetButton => field ??= new ActionButton(m_ResetImage.Node);

    public override void Init(WindowName name)
    {
        base.Init(name);
        _ripple = new TapRipple(m_ClickEffectTrans);
    }

    public override void Open()
    {
        base.Open();
        m_TestText.Value = "";
        m_LuckBtnGo.SetActive(Tools.IsShowLuckyBtn() && !Tools.IsGooglePlayOrIOS());
        m_FreeGoldGo.Node.SetActive(Tools.IsGooglePlayOrIOS());
        m_DebugBtn.SetActive(GameDataManager.IsDubug);
        RefreshLanguageText();
    }

    public void RefreshLanguageText()
    {
        m_DayText.Value = LanguageManager.Format("New6", GameDataManager.LastMission);
        m_SkipText.SetText(TextID.BtnSkip);
        switch (GameDataManager.Language)
        {
            case Languages.Chinese:
                m_FreeGoldGo.SetSprite("FreeGoldCN");
                break;
            case Languages.English:
                m_FreeGoldGo.SetSprite("FreeGoldEN");
                break;
            case Languages.Japanese:
                m_FreeGoldGo.SetSprite("FreeGoldJP");
                break;
        }
    }

    public void ShowSkipBtn(int price, Action skip) => SkipButton.Show(skip, price);

    public void HideSkipBtn() => SkipButton.Hide();

    public void ShowResetBtn(Action reset) => ResetButton.Show(reset);

    public void HideReset() => ResetButton.Hide();

    public void Btn_Help() => Click(() => Window_AlreadyBuyTip.OpenWindow());

    public void Btn_Skip()
    {
        SoundManager.PlayClick();
        if (SkipButton.Action is { } skip)
        {
            Window_CW.OpenWindow().ShowSkipConfirm(SkipButton.Price, skip);
        }
    }

    public void Btn_Reset() => Click(ResetButton.Action);

    public void Btn_BackToStart() => Click(() => Window_Setting.OpenWindow());

    public void Btn_PanelClose() => Click(MissionManager.Instance.ClosePanel);

    public void Btn_PopClose() => Click(MissionManager.Instance.ClosePop);

    public void Btn_OpenLucky() => Click(() => Game.Window_Lucky.OpenWindow(GoldWheel));

    public void Btn_FreeGold() => FreeGold.Offer();

    public void Btn_ShowDebugPanel() => DebugPanel.ShowDebugPanel();

    /// <summary>Slides the bag and the top bar out of the way, or back.</summary>
    public void Btn_ShowHideBag() => Slide(!isBagShow);

    /// <summary>Brings the bag and the top bar back on screen, and gives the wait until they are there.</summary>
    public object ShowBagAndBar()
    {
        if (!isBagShow)
        {
            Slide(shown: true);
        }

        return Wait.Seconds(SlideSeconds);
    }

    private void Slide(bool shown)
    {
        isBagShow = shown;
        Window_Bag.GetWindow()?.Node.TweenAnchoredMoveX(isBagShow ? 0 : 160, SlideSeconds);
        m_TopRt.TweenAnchoredMoveY(isBagShow ? 0 : 120, SlideSeconds);
    }

    protected override void OnUpdate()
    {
        if (Input.PointerPressed && HitTest.Top(Input.PointerPosition) == null)
        {
            _ripple.PlayAtPointer();
        }

        FreeGold.RefillWhenDue();
    }
}
