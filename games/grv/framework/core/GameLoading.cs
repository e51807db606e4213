namespace GRV;

/// <summary>A loading screen with a timed bar and a random tip.</summary>
public sealed class GameLoading : Component
{
    private const float BeginShare = 0.15f;
    private static readonly string[] Tips = ["Tips1001", "Tips1002", "Tips1003", "Tips1004", "Tips1005"];

    /// <summary>A picture that can be moved along the bar.</summary>
    public Image? m_Car;

    /// <summary>Seconds that the bar takes to fill.</summary>
    public float m_TotalLoadingTime = 3;

    private float m_NowLoadingTime;
    private bool m_IsLoading;
    private Action? m_BeginCall;
    private Action? m_EndCall;

    public static GameLoading? Instance => Hosted<GameLoading>.Existing;

    private CanvasGroup m_CanvasGroup => Node.Require<CanvasGroup>();

    private ProgressBar m_ProgressBar => Node.Find("ProgressBar")!.Require<ProgressBar>();

    public void ShowLoading(Action? begin, Action? end)
    {
        m_ProgressBar.Value = 0;
        m_BeginCall = begin;
        m_EndCall = end;
        m_CanvasGroup.BlocksRaycasts = true;
        Node.Find("Text")!.Require<Text>().SetText(Tips[Dice.Range(0, Tips.Length)]);
        m_CanvasGroup.TweenAlpha(1, 0.5f).OnComplete(() =>
        {
            m_IsLoading = true;
            m_NowLoadingTime = m_TotalLoadingTime;
            m_ProgressBar.SetActive(true);
        });
    }

    public void HideLoading() => m_CanvasGroup.TweenAlpha(0, 0.3f).OnComplete(() =>
    {
        m_CanvasGroup.BlocksRaycasts = false;
        Callback.RunOnce(ref m_EndCall);
    });

    public void UpdateCar() => m_Car?.Node.AnchoredPosition = new Vector2((m_ProgressBar.Value * 400) - 200, 33.1997f);

    protected override void OnCreate() => Hosted<GameLoading>.Adopt(this);

    protected override void OnUpdate()
    {
        if (!m_IsLoading)
        {
            return;
        }

        m_NowLoadingTime = Math.Max(0, m_NowLoadingTime - Time.Delta);
        if (m_NowLoadingTime < m_TotalLoadingTime * BeginShare)
        {
            Callback.RunOnce(ref m_BeginCall);
        }

        m_ProgressBar.Value = 1 - (m_NowLoadingTime / m_TotalLoadingTime);
        if (m_NowLoadingTime == 0)
        {
            m_IsLoading = false;
            HideLoading();
        }
    }
}
