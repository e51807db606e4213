namespace Scrpts.Game01;

/// <summary>The game's canvas root, with the village's answers to the shared frame.</summary>
public sealed class UIRoot : TemplateRoot, IRootAnswers
{
    private static readonly Vector2 PopFrameSize = new(700, 400);
    private static readonly Vector2 Middle = new(0.5f, 0.5f);

    /// <summary>The region that holds the levels: the standard screen at the centre while the game plays.</summary>
    [Required] public Node RegionResolution = null!;

    /// <summary>The box's tutorial spotlight, placed in this root.</summary>
    [Required] public Game.Guide m_Guide = null!;

    public static UIRoot Instance => Hosted<UIRoot>.Existing!;

    protected override IRootAnswers Answers => this;

    protected override Vector2 FrameSize => PopFrameSize;

    public void Init()
    {
        Hosted<UIRoot>.Adopt(this);
        InitRoot();
        m_Guide.Init();
        m_Guide.RecordStep = GameDataManager.SaveOperationData;
    }

    /// <summary>Puts the play region at the centre, at the standard screen's size.</summary>
    public void CenterRegion()
    {
        RegionResolution.AnchorMin = RegionResolution.AnchorMax = Middle;
        RegionResolution.SizeDelta = Host.StandardScreen;
    }

    /// <summary>Gives the region the box's size again, clears the levels and windows, and shows the box's start window.</summary>
    public override void ShowWindowStart()
    {
        RegionResolution.Stretch();
        RegionResolution.SizeDelta = Game.DataManager.rSize;
        base.ShowWindowStart();
        Game.WindowManager.Instance.OpenWindow<Game.Window_Start>(Game.WindowName.Window_Start);
        Game.AssetBundleManager.Instance.UnloadUnusedAssets();
    }

    /// <summary>The game shows no banner, so there is none to close.</summary>
    public void CloseBanner()
    {
    }

    public void ShowFloatingText(string text) => ShowFloatingText(text, restart: true);

    /// <summary>An item's name in the top caption, as any caption.</summary>
    public void ShowTopItem([Names(ContentKind.Text)] string id) => ShowTop(id);

    string IRootAnswers.TextOf(string id) => LanguageManager.Instance.GetText(id);

    void IRootAnswers.PlayButtonSound() => SoundManager.Instance.PlayButtonEffect();

    void IRootAnswers.CloseTopPop() => MissionManager.Instance.ClosePop();

    void IRootAnswers.ShowBagAndHud(bool shown)
    {
    }
}
