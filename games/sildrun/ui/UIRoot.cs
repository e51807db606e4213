namespace Game02;

/// <summary>The game's screen: the shared layers, fades and pop-up frame, answered with this game's texts and managers.</summary>
public sealed class UIRoot : TemplateRoot, IRootAnswers
{
    private static readonly Vector2 PopFrameSize = new(700, 400);

    /// <summary>The region that holds the game's screen.</summary>
    [Required] public Node RegionResolution = null!;

    /// <summary>The tutorial's spotlight, which level 1 uses.</summary>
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
        Game.DataManager.rSize = RegionResolution.SizeDelta;
    }

    /// <summary>Stretches the region over the screen again, with the size it had when the root was made, as the box's own root does.</summary>
    public void FitRegion()
    {
        RegionResolution.Stretch();
        RegionResolution.SizeDelta = Game.DataManager.rSize;
        Game.AssetBundleManager.Instance.UnloadAsset();
    }

    public void ShowTopItem([Names(ContentKind.Text)] string id) => ShowTop(id);

    string IRootAnswers.TextOf(string id) => LanguageManager.Instance.GetText(id);

    void IRootAnswers.PlayButtonSound() => SoundManager.Instance.PlayButtonEffect();

    void IRootAnswers.CloseTopPop()
    {
        MissionManager.Instance.ClosePop();
        Hud.Timer?.StartTimer();
    }

    void IRootAnswers.ShowBagAndHud(bool shown)
    {
        foreach (var name in new[] { WindowName.Window_Bag, WindowName.Window_Common })
        {
            WindowManager.Instance.FindWindow<IWindow<WindowName>>(name)?.Node.SetActive(shown);
        }
    }
}
