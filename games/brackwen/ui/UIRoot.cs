namespace Scrpts.Game01;

/// <summary>The game's canvas root, with the village's answers to the shared frame.</summary>
public sealed class UIRoot : TemplateRoot, IRootAnswers
{
    /// <summary>The box's tutorial spotlight, placed in this root.</summary>
    [Required] public Game.Guide m_Guide = null!;

    public static UIRoot Instance => Hosted<UIRoot>.Existing!;

    protected override IRootAnswers Answers => this;

    public void Init()
    {
        Hosted<UIRoot>.Adopt(this);
        InitRoot();
        m_Guide.Init();
        m_Guide.RecordStep = GameDataManager.SaveOperationData;
    }

    public void ShowFloatingText(string text) => ShowFloatingText(text, restart: true);

    string IRootAnswers.TextOf(string id) => LanguageManager.Instance.GetText(id);

    void IRootAnswers.PlayButtonSound() => SoundManager.Instance.PlayButtonEffect();

    void IRootAnswers.CloseTopPop() => MissionManager.Instance.ClosePop();

    void IRootAnswers.ShowBagAndHud(bool shown)
    {
    }
}
