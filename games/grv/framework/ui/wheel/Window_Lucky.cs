namespace GRV;

/// <summary>The game's own lucky wheel. The HUD opens the launcher's.</summary>
public sealed class Window_Lucky : WindowBase<Window_Lucky>, ILuckyPurse
{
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
    public WheelSpin m_Spin = new();

    /// <summary>Which currency a prize is named in; the game's own wheel pays gold.</summary>
    public int m_Type { get; private set; } = GoldType;

    private string Currency => m_Type == JadeType ? "碧玉" : "金币";

    private LuckyWheel Rounds => field ??= new(this, node, m_Spin, new(m_LockVidoBtn, m_BtnStart, m_CloseBtn, m_SyCountText, m_NotCountText), this);

    int ILuckyPurse.Spins
    {
        get => LuckyModel.LuckyCount;
        set => LuckyModel.LuckyCount = value;
    }

    long ILuckyPurse.LockedUntil => LuckyModel.LuckyTime;

    public override void Open()
    {
        base.Open();
        m_Type = GoldType;
        OpenShow();
    }

    /// <summary>Shows the wheel at rest. With no spin left, it looks again every second.</summary>
    public void OpenShow() => Rounds.OpenShow();

    public void Btn_LockVideo() => Click(Rounds.ShowVideo);

    public void OnStartClick() => Click(Rounds.Start);

    public void OnStopClick() => m_Spin.Draw();

    public void OnRandomClick() => m_Spin.StopAnywhere();

    void ILuckyPurse.ShowVideo(Action armed) => LuckyModel.ShowRewardAd(_ => armed());

    void ILuckyPurse.Rested(LuckyPrize? prize)
    {
        if (prize is not null)
        {
            UIRoot.Instance.ShowFloatingText($"获得{prize.Gold}{Currency}");
            LuckyModel.Gold += prize.Gold;
            GameAnalysis.LuckyEvent($"{prize.Gold}金币");
        }
    }

    protected override void OnUpdate() => Rounds.Update();
}
