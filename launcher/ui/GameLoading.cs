namespace Game;

/// <summary>
/// Covers the screen while a game starts: a panel of the UI root, which no window manager opens. Its bar rises at a
/// fixed speed up to a ceiling that the starter raises, or over a fixed time, and the screen leaves when the bar is full.
/// </summary>
public sealed class GameLoading : WindowBase
{
    public const float BundlesRequested = 0.85f;
    public const float BundlesLoaded = 0.95f;
    public const float HandedOver = 1.1f;

    private const float NoCeiling = 2;
    private const float RisePerSecond = 0.5f;
    private const float FadeInSeconds = 0.5f;
    private const float FadeOutSeconds = 0.3f;

    /// <summary>Shown until the bar starts to move.</summary>
    [Required] public Text _Text = null!;

    /// <summary>The caption on the way into a game.</summary>
    [Required] public Node m_OpeningCaption = null!;

    /// <summary>The caption on the way back to the box.</summary>
    [Required] public Node m_ReturnCaption = null!;

    /// <summary>How long the bar takes in the timed mode.</summary>
    public float m_TotalLoadingTime = 2;

    private bool m_IsLoading;
    private bool _isAppearing;
    private Action? _whenCovered;
    private LoadingCountdown? _countdown;
    private Action? m_EndCall;
    private Tween? _fade;
    private bool _isReturning;

    public static GameLoading Instance => UIRoot.Instance.m_GameLoading;

    /// <summary>The ceiling up to which the bar may rise.</summary>
    public float maxValue { get; set; }

    private CanvasGroup Group => field ??= Node.Require<CanvasGroup>();

    private ProgressBar Bar => field ??= Node.Find(nameof(ProgressBar))!.Require<ProgressBar>();

    /// <summary>Shows the screen with an empty bar and a ceiling of 0.</summary>
    public void StartLoading(float startAlpha)
    {
        maxValue = 0;
        Appear(startAlpha, countdown: null);
    }

    public void ShowLoading(float value) => maxValue = value;

    /// <summary>
    /// The timed mode: <paramref name="begin"/> runs near the bar's end, <paramref name="end"/> when the screen has gone.
    /// </summary>
    public void ShowLoading(Action? begin, Action? end)
    {
        m_EndCall = end;
        Appear(0, new LoadingCountdown(Bar, m_TotalLoadingTime, begin));
    }

    /// <summary>Runs the way back from a game: a screen that comes up meanwhile says so.</summary>
    public void Returning(Action goBack)
    {
        _isReturning = true;
        try
        {
            goBack();
        }
        finally
        {
            _isReturning = false;
        }
    }

    /// <summary>Lets the bar run to its end.</summary>
    public void HideLoading() => maxValue = NoCeiling;

    /// <summary>
    /// Runs <paramref name="work"/> once the screen covers the game wholly: at once, or when it has faded in. A screen that
    /// goes before then runs none.
    /// </summary>
    public void WhenCovered(Action work)
    {
        if (_isAppearing)
        {
            _whenCovered += work;
        }
        else
        {
            work();
        }
    }

    /// <summary>Fades the screen out now, wherever the bar is.</summary>
    public void Hide()
    {
        m_IsLoading = false;
        _isAppearing = false;
        _whenCovered = null;
        Group.BlocksRaycasts = false;
        Fade(0, FadeOutSeconds, () => Callback.RunOnce(ref m_EndCall));
    }

    protected override void OnUpdate()
    {
        if (!m_IsLoading)
        {
            return;
        }

        if (_countdown?.Step() ?? Bar.Value >= 1)
        {
            Hide();
        }
        else if (_countdown == null && Bar.Value < maxValue)
        {
            Bar.Value += Time.Delta * RisePerSecond;
        }
    }

    private void Appear(float startAlpha, LoadingCountdown? countdown)
    {
        _countdown = countdown;
        ShowCaption();
        m_IsLoading = false;
        _isAppearing = true;
        Bar.Value = 0;
        Group.BlocksRaycasts = true;
        Group.Alpha = startAlpha;
        Fade(1, FadeInSeconds, () =>
        {
            m_IsLoading = true;
            _isAppearing = false;
            Bar.SetActive(true);
            _Text.Node.SetActive(false);
            Callback.RunOnce(ref _whenCovered);
        });
    }

    private void ShowCaption()
    {
        m_OpeningCaption.SetActive(!_isReturning);
        m_ReturnCaption.SetActive(_isReturning);
    }

    private void Fade(float alpha, float seconds, Action done)
    {
        _fade?.Kill();
        _fade = Group.TweenAlpha(alpha, seconds).OnComplete(done);
    }
}
