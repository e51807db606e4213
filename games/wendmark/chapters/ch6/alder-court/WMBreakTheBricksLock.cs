namespace Wendmark;

/// <summary>
/// The common room's arcade cabinet: a ball, a paddle and a wall of bricks. Breaking the gold brick drops the gate key
/// into the prize tray; a ball that reaches the floor is an attempt lost, and the next starts by itself.
/// </summary>
public sealed class WMBreakTheBricksLock : LockBase
{
    private const string Started = "WMBreakTheBricksLockStar";
    private const string BallLost = "S10617";
    private const float RestartDelay = 1.5f;

    public BTBGameState CurrentGameState { get; private set; }

    [Required] public WMCRBallScript Ball = null!;

    /// <summary>The bricks are its direct children.</summary>
    [Required] public Node m_blockTrans = null!;

    [Required] public WMCRPaddleScript m_paddle = null!;

    [Required] public Image m_button = null!;

    public List<Node> m_blockST { get; } = [];

    public override void CloseInit()
    {
        base.CloseInit();
        m_blockST.AddRange(m_blockTrans.Children);
    }

    public override void Open()
    {
        base.Open();
        m_button.Node.SetActive(true);
        WaitAtStart();
    }

    public void OnClickStar()
    {
        m_button.Node.SetActive(false);
        CurrentGameState = BTBGameState.Playing;
        Ball.StartBall();
        GameDataManager.SaveOperationData(Started);
    }

    /// <summary>The ball reached the floor.</summary>
    public void GameOver()
    {
        CurrentGameState = BTBGameState.Start;
        Ball.StopBall();
        Window_Chat.ChargeStartChat(BallLost, LockReset, save: false);
    }

    public override void LockReset()
    {
        WaitAtStart();
        CallAfter(RestartDelay, () =>
        {
            CurrentGameState = BTBGameState.Playing;
            Ball.StartBall();
        });
    }

    private void WaitAtStart()
    {
        CurrentGameState = BTBGameState.Start;
        Ball.StartBall();
        Ball.StopBall();
        m_paddle.RestInit();
        m_blockST.ForEach(block => block.SetActive(true));
    }
}
