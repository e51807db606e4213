namespace GRV;

/// <summary>The game's own lucky wheel. The HUD opens the launcher's.</summary>
public sealed class Window_Lucky : WindowBase<Window_Lucky>
{
    private const float DrawAfterSeconds = 3;
    private const int JadeType = 1;
    private const int GoldType = 2;

    /// <summary>The disc.</summary>
    [Required] public Node node = null!;

    /// <summary>The buttons that spin, that arm a spin with a video, and that close the window.</summary>
    [Required] public Node m_BtnStart = null!, m_LockVidoBtn = null!, m_CloseBtn = null!;

    /// <summary>Say that no spin is left, or how many are.</summary>
    [Required] public Text m_NotCountText = null!, m_SyCountText = null!;

    /// <summary>The prizes' labels on the disc.</summary>
    public Text[] m_LuckyText = [];

    /// <summary>How the disc moves.</summary>
    public Game.WheelSpin m_Spin = new();

    /// <summary>Which currency a prize is named in; the game's own wheel pays gold.</summary>
    public int m_Type { get; private set; } = GoldType;

    private string Currency => m_Type == JadeType ? "碧玉" : "金币";

    private static bool HasSpins => LuckyModel.LuckyCount > 0;

    private Game.WheelPanel Panel => new(m_LockVidoBtn, m_BtnStart, m_CloseBtn, m_SyCountText, m_NotCountText);

    public override void Open()
    {
        base.Open();
        m_Type = GoldType;
        OpenShow();
    }

    /// <summary>Shows the wheel at rest. With no spin left, it looks again every second.</summary>
    public void OpenShow()
    {
        m_Spin.Halt();
        Panel.ShowAtRest(LuckyModel.LuckyCount);
        CancelCalls(StrarTimeDown);
        if (!HasSpins)
        {
            CallRepeating(1, 1, StrarTimeDown);
        }
    }

    public void Btn_LockVideo() => Click(() => LuckyModel.ShowRewardAd(_ => Panel.ShowArmed()));

    public void OnStartClick()
    {
        SoundManager.PlayClick();
        LuckyModel.LuckyCount--;
        Panel.ShowSpinning(LuckyModel.LuckyCount);
        m_Spin.Start();
        DelayStart(DrawAfterSeconds, OnStopClick);
    }

    public void OnStopClick() => m_Spin.Draw();

    public void OnRandomClick() => m_Spin.StopAnywhere();

    protected override void OnUpdate()
    {
        if (m_Spin.Turn(node))
        {
            RoateEnd();
        }
    }

    private void RoateEnd()
    {
        OpenShow();
        if (m_Spin.Prize is { } prize)
        {
            UIRoot.Instance.ShowFloatingText($"获得{prize.Gold}{Currency}");
            LuckyModel.Gold += prize.Gold;
            GameAnalysis.LuckyEvent($"{prize.Gold}金币");
        }
    }

    private void StrarTimeDown()
    {
        if (HasSpins && LuckyModel.LuckyTime < LuckyModel.Timestamp)
        {
            OpenShow();
        }
    }
}
