using V_SDK;

namespace GRV;

/// <summary>The game's canvas: its layers, and the effects that cover the whole screen.</summary>
public sealed partial class UIRoot : ScreenRoot
{
    private const float WidestClippedAspect = 1.8f;

    /// <summary>What the screen shake moves.</summary>
    [Required] public Node m_RegionResolutionTran = null!;

    /// <summary>The parent of the open day.</summary>
    [Required] public Node m_MissionPanel = null!;

    /// <summary>The parent of panels that are lifted out of their scene.</summary>
    [Required] public Node m_PanelParent = null!;

    /// <summary>The window layers, by <see cref="Depth"/>.</summary>
    [Required] public Node[] m_WindowPanels = [];

    /// <summary>The tutorial's spotlight.</summary>
    [Required] public Guide m_Guide = null!;

    /// <summary>Clips the game to its own shape on screens of another.</summary>
    [Required] public RectMask m_UIRectMask2D = null!;

    /// <summary>Block taps on the day, and on the windows too.</summary>
    [Required] public Node m_GameTouchGo = null!, m_UITouchGo = null!;

    private Tween? shakeTweener;

    public static UIRoot Instance => Hosted<UIRoot>.Existing ?? throw new InvalidOperationException("The game has no UI root.");

    public bool IsPad => Fit.IsNarrow;

    /// <summary>The open day's presenter of badges.</summary>
    public GetBadge? getBadge { get; set; }

    public void Init()
    {
        FitScreen();
        Log.i($"屏幕宽度:{Screen.Width}");
        Log.i($"屏幕高度:{Screen.Height}");
        Log.i($"屏幕宽高比:{m_ScreenAspect}");
        m_UIRectMask2D.Enabled = m_ScreenAspect <= WidestClippedAspect;
        m_LoadingBg.InVisiable(false);
        Fit.Cover(m_LoadingBg.Node);
        TopBanner.Hide();
        HidePops();
        m_Guide.Init();
    }

    public void ShowStartWindow(object? arg) => Window_Start.OpenWindow();

    public void SetUIRectMask2DEnabled(bool flag) => m_UIRectMask2D.Enabled = IsPad || flag;

    public void DoShake() => Shake().OnComplete(Steady);

    public void DoShakeLoop()
    {
        StopShake();
        shakeTweener = Shake().SetLoops(-1);
    }

    public void StopShake()
    {
        shakeTweener?.Kill();
        shakeTweener = null;
        Steady();
    }

    protected override void OnCreate()
    {
        Hosted<UIRoot>.Adopt(this);
        EventCenter.AddEvent(this, "GRV_ShowStartWindow", ShowStartWindow);
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        EventCenter.RemoveEvent(this);
    }

    private Tween Shake() => m_RegionResolutionTran.TweenShakePosition(new Vector2(8, 0), 0.5f, 50).SetEase(Ease.Linear);

    private void Steady() => m_RegionResolutionTran.AnchoredPosition = Vector2.Zero;
}
