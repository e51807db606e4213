namespace Velmora.Kit;

/// <summary>The base of a UI root: a canvas fitted to the screen, with a message that floats up and fades.</summary>
public abstract class ScreenRoot : Component
{
    private const float FloatSeconds = 3;
    private const float FloatHeight = 200;
    private const float FloatMargin = 50;

    /// <summary>The floating message's backdrop, drawn as it looks when it appears. It is hidden between messages.</summary>
    [Required] public Image m_FloatingBg = null!;

    /// <summary>The floating message, a child of its backdrop.</summary>
    [Required] public Text m_FloatingText = null!;

    private Tween m_FloatingTweener = null!;
    private float _templateFontSize;

    public Canvas m_Canvas { get; private set; } = null!;

    /// <summary>The floating message's rectangle, which rises.</summary>
    public Node m_FloatingTrans => m_FloatingBg.Node;

    public ScreenFit Fit { get; private set; }

    public float m_ScreenAspect => Fit.Aspect;

    public Vector3 m_FullScreenScale => new(Fit.Scale, Fit.Scale, 1);

    public Vector2 m_FullScreenSize => Fit.Size;

    /// <summary>Sets the floating message. Without a restart, one that is on its way only changes its words.</summary>
    public void ShowFloatingText(string text, bool restart = true) => ShowFloatingText(text, restart, _templateFontSize);

    /// <summary>The same in a size of its own; the next message without one is in the template's size again.</summary>
    public void ShowFloatingText(string text, bool restart, float fontSize)
    {
        m_FloatingText.FontSize = fontSize;
        m_FloatingText.Value = text;

        // The width comes first, because the height depends on where the lines break.
        var banner = m_FloatingTrans;
        banner.Size = banner.Size with { X = m_FloatingText.PreferredWidth + FloatMargin };
        banner.Size = banner.Size with { Y = m_FloatingText.PreferredHeight + FloatMargin };
        if (restart)
        {
            banner.SetActive(true);
            m_FloatingTweener.Restart();
        }
    }

    /// <summary>The message's tween is kept for reuse, and so stays with the tweens until it is killed.</summary>
    protected override void OnDestroy() => m_FloatingTweener?.Kill();

    protected virtual Tween FadeFloatingText(float seconds) => m_FloatingText.TweenAlpha(0, seconds);

    /// <summary>Fits the canvas and prepares the floating message; the first step of every root's set-up.</summary>
    protected void FitScreen()
    {
        m_Canvas = Node.Require<Canvas>();
        Fit = ScreenFit.Apply(Node.Require<CanvasScaler>());
        _templateFontSize = m_FloatingText.FontSize;
        var banner = m_FloatingTrans;
        banner.SetActive(false);
        m_FloatingTweener = Tweens.Sequence()
            .Append(banner.TweenLocalMoveY(FloatHeight, FloatSeconds))
            .Join(m_FloatingBg.TweenAlpha(0, FloatSeconds).SetEase(Ease.InQuart))
            .Join(FadeFloatingText(FloatSeconds).SetEase(Ease.InQuart))
            .SetTarget(this)
            .SetAutoKill(false)
            .Paused();
        DamageNotice.Offer(this);
        World.Current.State<UnsavedNotice>();
    }
}
