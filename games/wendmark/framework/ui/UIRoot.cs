namespace Wendmark;

/// <summary>
/// The game's screen: the shared layers, the cover and the caption, with what only this game has above them: the pop-up
/// frame's skip and reset buttons, the break button of the tutorial and of dialogues, the shake and the drunk filter.
/// </summary>
public sealed partial class UIRoot : TemplateRoot, IRootAnswers
{
    private const float ShakeSeconds = 0.3f;
    private const float ShakeStrength = 12;
    private const float FilterRest = 0.1f;
    private const float LoadingClearSeconds = 1;
    private const string GuideBreakText = "702";
    private const string ChatBreakText = "703";
    private static readonly Vector2 PopFrameSize = new(710, 500);

    /// <summary>The frame's skip button.</summary>
    [Required] public Image m_SkipImage = null!;

    /// <summary>Its price.</summary>
    [Required] public Text m_SkipText = null!;

    /// <summary>The frame's reset button.</summary>
    [Required] public Image m_ResetImage = null!;

    /// <summary>The labels of the frame's reset and skip buttons.</summary>
    [Required] public SetTextId m_resetText = null!;

    [Required] public SetTextId m_skipText = null!;

    /// <summary>The button that ends the tutorial or a dialogue.</summary>
    [Required] public Image m_breakButton = null!;

    /// <summary>Its label.</summary>
    [Required] public Text m_breakText = null!;

    /// <summary>Where a dialogue's break stands: a right-hand speaker's portrait reaches down over the room's corner.</summary>
    [Required] public Node m_chatBreakPlace = null!;

    /// <summary>The tutorial's spotlight; the root lays it over the cover, so that its taps get through.</summary>
    [Required] public Guide m_Guide = null!;

    /// <summary>The hand that points at the hint button when the player has long made no progress.</summary>
    [Required] public FingerHint m_fingerHint = null!;

    /// <summary>A shade over the screen that scenes fade.</summary>
    public Image? m_shadeImage;

    /// <summary>The drunk look.</summary>
    public DrunkFilter? m_Drunk;

    /// <summary>The strength the drunk look moves to, and how fast.</summary>
    public float fade = 1;

    public float fadeSpeed = 1;

    /// <summary>Screen pixels per design unit, for dragging code.</summary>
    public float m_screenMovescale => Screen.Height / Host.StandardScreen.Y;

    /// <summary>Whether the bag and the HUD are meant to show.</summary>
    public bool m_isShowUi { get; private set; } = true;

    public static UIRoot Instance => Hosted<UIRoot>.Existing!;

    public PopButtons Buttons => field ??= new PopButtons(m_SkipImage, m_SkipText, m_ResetImage);

    protected override IRootAnswers Answers => this;

    protected override Vector2 FrameSize => PopFrameSize;

    protected override float LoadingOutSeconds => LoadingClearSeconds;

    private ActionButton BreakButton => field ??= new ActionButton(m_breakButton.Node);

    private Vector2 _roomBreakPlace;

    public void Init()
    {
        Hosted<UIRoot>.Adopt(this);
        InitRoot();
        HideSkipBtn();
        HideReset();
        _roomBreakPlace = m_breakButton.Node.AnchoredPosition;
        CloseBreakButton();
        m_Guide.Init();
        SDK_Init.Init();
    }

    public void ShowFloatingTextId([Names(ContentKind.Text)] string id, bool restart) =>
        ShowFloatingText(LanguageManager.Instance.GetText(id), restart);

    public void SetTouchRaycastTarget(bool blocked) => BlockInput(blocked);

    public void HideUi() => ShowUi(false);

    public void ShowUi() => ShowUi(true);

    /// <summary>Of the bar only the gold, and no bag: for a page that has nothing to play.</summary>
    public void ShowGold()
    {
        Window_Bag.FindWindow()?.Node.SetActive(false);
        if (Window_Common.FindWindow() is { } hud)
        {
            hud.Node.SetActive(true);
            hud.ShowGold();
        }
    }

    public void ShowGuidBreak(Action action) => ShowBreak(GuideBreakText, _roomBreakPlace, action);

    public void ShowChatBreak(Action action) => ShowBreak(ChatBreakText, m_chatBreakPlace.AnchoredPosition, action);

    public void CloseBreakButton() => BreakButton.Hide();

    /// <summary>Lays a window over everything, the spotlight and the cover too.</summary>
    public void RaiseOverAll(Node window)
    {
        window.SetParent(Node, keepPlace: true);
        window.SetAsLastSibling();
    }

    /// <summary>Reads the labels of the pop-ups' skip and reset buttons again.</summary>
    public void SetRestText()
    {
        m_resetText.RestText();
        m_skipText.RestText();
    }

    /// <summary>The frame's skip, at a price in gold.</summary>
    public void ShowSkipBtn(int price, Action skip) => Buttons.ShowSkipBtn(price, skip);

    public void HideSkipBtn() => Buttons.HideSkipBtn();

    public void ShowResetBtn(Action reset) => Buttons.ShowResetBtn(reset);

    public void HideReset() => Buttons.HideReset();

    public void Btn_Skip() => Buttons.Btn_Skip();

    public void Btn_Reset() => Buttons.Btn_Reset();

    public void OnClickBreakButton()
    {
        if (BreakButton.Action is { } action)
        {
            SoundManager.Instance.PlayButtonEffect();
            action();
        }
    }

    public void SetScreenShake(Action? ended = null)
    {
        Application.Vibrate();
        SetScreenShake(ShakeSeconds, ended);
    }

    public void SetScreenShake(float seconds, Action? ended)
    {
        Node.TweenShakePosition(new Vector2(ShakeStrength, ShakeStrength), seconds);
        CoroutineManager.Instance.DelayStart(seconds, ended);
    }

    public void ShowDrunk()
    {
        m_Drunk?.Enabled = true;
        fade = 1;
        fadeSpeed = 1;
    }

    public void HideDrunk() => fade = 0;

    protected override void OnUpdate()
    {
        if (m_Drunk is not { Enabled: true } filter)
        {
            return;
        }

        var before = filter.Strength;
        filter.Strength = float.Lerp(before, fade, fadeSpeed * Time.Delta);
        if (before <= FilterRest && fade <= FilterRest)
        {
            filter.Enabled = false;
        }
    }

    private void ShowUi(bool shown)
    {
        m_isShowUi = shown;
        ((IRootAnswers)this).ShowBagAndHud(shown);
    }

    private void ShowBreak(string textId, Vector2 place, Action action)
    {
        m_breakButton.Node.AnchoredPosition = place;
        m_breakText.Value = LanguageManager.Instance.GetText(textId);
        BreakButton.Show(action);
    }

    string IRootAnswers.TextOf(string id) => LanguageManager.Instance.GetText(id);

    void IRootAnswers.PlayButtonSound() => SoundManager.Instance.PlayButtonEffect();

    void IRootAnswers.CloseTopPop() => MissionManager.Instance.ClosePop();

    void IRootAnswers.ShowBagAndHud(bool shown)
    {
        Window_Bag.FindWindow()?.Node.SetActive(shown);
        Window_Common.FindWindow()?.Node.SetActive(shown);
    }
}
