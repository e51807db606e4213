namespace Carrowick;

/// <summary>The game's screen, with the overlays that only this game has above the shared layers.</summary>
public sealed class UIRoot : TemplateRoot, IRootAnswers
{
    private const float ShakeSeconds = 0.3f;

    /// <summary>The frame's skip and reset buttons.</summary>
    [Required] public PuzzleButtons Buttons = null!;

    /// <summary>The tutorial.</summary>
    [Required] public Guide m_Guide = null!;

    /// <summary>The idle finger.</summary>
    [Required] public FingerHint m_fingerHint = null!;

    /// <summary>Shakes the screen.</summary>
    [Required] public CameraShake m_cameraShake = null!;

    /// <summary>The eyes that open after a night.</summary>
    [Required] public CwMissionBlink m_missionBlink = null!;

    /// <summary>The shade that a night brings, with the child "dayText".</summary>
    [Required] public Image m_shadeImage = null!;

    public static UIRoot Instance => Hosted<UIRoot>.Existing!;

    protected override IRootAnswers Answers => this;

    public void Init()
    {
        Hosted<UIRoot>.Adopt(this);
        InitRoot();
        Buttons.HideBoth();
        m_Guide.Init();
    }

    public void ShowFloatingText(TextID id, bool restart = true) =>
        ShowFloatingText(LanguageManager.Instance.GetText(id), restart);

    public void SetScreenShake(float seconds = ShakeSeconds, Action? ended = null)
    {
        SoundManager.Instance.PlayEffect(SoundName.shake_e);
        m_cameraShake.shake = seconds;
        CoroutineManager.Instance.DelayStart(seconds, ended);
    }

    string IRootAnswers.TextOf(string id) => LanguageManager.Instance.GetText(id);

    void IRootAnswers.PlayButtonSound() => SoundManager.Click();

    void IRootAnswers.CloseTopPop() => MissionManager.Instance.ClosePop();

    void IRootAnswers.ShowBagAndHud(bool shown)
    {
        Window_Bag.GetWindow().Node.SetActive(shown);
        Window_Common.GetWindow().Node.SetActive(shown);
    }
}
