namespace kelvaro;

/// <summary>
/// The game's canvas: the layers of scenes, the one open pop and the windows, the cover for loading and black fades, the
/// floating message and the tutorial's spotlight.
/// </summary>
public sealed class UIRoot : TemplateRoot, IRootAnswers
{
    // The screen darkens slowly and clears faster.
    private const float BlackInTime = 1;

    /// <summary>The tutorial spotlight.</summary>
    [Required] public Guide m_Guide = null!;

    public static UIRoot Instance => Hosted<UIRoot>.Existing!;

    /// <summary>Whether the screen is as wide as the reference or wider, so that full-screen pictures stretch.</summary>
    public bool m_MatchHeight => !Fit.IsNarrow;

    /// <summary>Pops fill the screen, with their own way back.</summary>
    protected override Vector2 FrameSize => Host.StandardScreen;

    protected override IRootAnswers Answers => this;

    protected override float BlackInSeconds => BlackInTime;

    public void Init()
    {
        Hosted<UIRoot>.Adopt(this);
        InitRoot();
        m_Guide.Init();
        Node.Require<TransitionManager>().Init();
    }

    public void ShowFloatingText([Names(ContentKind.Text)] int id, bool restart) =>
        ShowFloatingText(LanguageManager.Instance.GetText($"{id}"), restart);

    /// <summary>The cover, opaque, with the loading sign, catching every tap.</summary>
    public void ShowBlackLoading() => ShowLoading();

    /// <summary>The pop-up opened last and still open; none when none is.</summary>
    public PopFrame? GetLastPop() => MissionManager.Instance.OpenedPops.LastOrDefault();

    public void Btn_showBack() => ShowBlack(rightNow: false);

    public void Btn_CloseBack() => HideBlack(rightNow: false);

    public void Btn_PanelClose()
    {
        SoundManager.Instance.PlayEffect(SoundName.effect_button);
        MissionManager.Instance.ClosePanel();
    }

    public void Btn_PopClose()
    {
        SoundManager.Instance.PlayEffect(SoundName.effect_button);
        MissionManager.Instance.ClosePop();
    }

    string IRootAnswers.TextOf(string id) => LanguageManager.Instance.GetText(id);

    void IRootAnswers.PlayButtonSound() => SoundManager.Instance.PlayEffect(SoundName.effect_button);

    void IRootAnswers.CloseTopPop() => MissionManager.Instance.ClosePop();

    void IRootAnswers.ShowBagAndHud(bool shown)
    {
        Window_Bag.FindWindow()?.Node.SetActive(shown);
        Window_Common.FindWindow()?.Node.SetActive(shown);
    }
}
