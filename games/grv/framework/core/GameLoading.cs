/*
 * ShowLoading fades the screen in and then creates the countdown, which OnUpdate steps until it
 * reports its end. HideLoading then fades the screen out and runs the end callback. Taps are
 * blocked from the start of the first fade to the end of the last.
 */
namespace GRV;

/// <summary>A loading screen with a timed bar and a random tip.</summary>
public sealed class GameLoading : Component
{
    private static readonly string[] Tips = ["Tips1001", "Tips1002", "Tips1003", "Tips1004", "Tips1005"];

    /// <summary>A picture that can be moved along the bar.</summary>
    public Image? m_Car;

    /// <summary>Seconds that the bar takes to fill.</summary>
    public float m_TotalLoadingTime = 3;

    private LoadingCountdown? _countdown;
    private Action? m_EndCall;

    public static GameLoading? Instance => Hosted<GameLoading>.Existing;

    private CanvasGroup m_CanvasGroup => Node.Require<CanvasGroup>();

    private ProgressBar m_ProgressBar => Node.Find("ProgressBar")!.Require<ProgressBar>();

    public void ShowLoading(Action? begin, Action? end)
    {
        m_ProgressBar.Value = 0;
        m_EndCall = end;
        m_CanvasGroup.BlocksRaycasts = true;
        Node.Find("Text")!.Require<Text>().SetText(Tips[Dice.Range(0, Tips.Length)]);
        m_CanvasGroup.TweenAlpha(1, 0.5f).OnComplete(() =>
        {
            // Created only after the fade, so the bar's time does not include that half second.
            // Until then OnUpdate has nothing to step.
            _countdown = new LoadingCountdown(m_ProgressBar, m_TotalLoadingTime, begin);
            m_ProgressBar.SetActive(true);
        });
    }

    public void HideLoading() => m_CanvasGroup.TweenAlpha(0, 0.3f).OnComplete(() =>
    {
        m_CanvasGroup.BlocksRaycasts = false;
        // Passed by reference so that the field is cleared, and a second HideLoading does not run
        // the callback again.
        Callback.RunOnce(ref m_EndCall);
    });

    /// <summary>
    /// Maps the bar's value to 400 units around the centre: 0 gives -200, 0.5 gives 0 and 1 gives
    /// 200.
    /// </summary>
    public void UpdateCar() => m_Car?.Node.AnchoredPosition = new Vector2((m_ProgressBar.Value * 400) - 200, 33.1997f);

    protected override void OnCreate() => Hosted<GameLoading>.Adopt(this);

    protected override void OnUpdate()
    {
        if (_countdown?.Step() == true)
        {
            // Cleared first, so that the next frame does not start the fade-out again.
            _countdown = null;
            HideLoading();
        }
    }
}
