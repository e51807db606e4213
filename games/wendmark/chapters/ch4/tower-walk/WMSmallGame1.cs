namespace Wendmark;

/// <summary>
/// The side-scroller of chapter 4: the walk, climbs and falls over named triggers, death, and checkpoints that roll the
/// level back. Its puzzles and its ending are in the other parts of this class.
/// </summary>
public sealed partial class WMSmallGame1 : WMSmallGamePanelBase
{
    private const float OpeningDelay = 0.1f;
    private const float BridgeGravity = 0.5f;
    private const float SolidGravity = 0.1f;
    private const string DoorClosedKey = "WMScene1CloseDoor";
    private const string SceneTwoKey = "WMEnterWMP4Scene2";
    private const float FallViewSeconds = 0.4f;

    private bool _followingFall;

    /// <summary>The door that shuts behind him at the end of the entry.</summary>
    [Required] public OperationAnimaion m_closeDoorItem = null!;

    /// <summary>His entry.</summary>
    [Required] public AnimBase m_playerFlayAnim = null!;

    /// <summary>The laser beam.</summary>
    [Required] public Image m_laserImage = null!;

    /// <summary>The fly that dies in the laser; its <see cref="EndAnim"/> tells when.</summary>
    [Required] public Node m_laserAnimator = null!;

    /// <summary>Eleven anchor points of the level.</summary>
    public Image[] m_playerPosition = [];

    /// <summary>Two ledges, solid while gravity is on.</summary>
    public Image[] m_terraceCrash = [];

    /// <summary>Not read.</summary>
    public Image[] m_spikeweedImage = [];

    /// <summary>The two pillars that the switch and the controller move.</summary>
    public Image[] m_peristeleImage = [];

    [Required] public Image m_switchOffImage = null!;

    [Required] public Image m_controllerLightImage = null!;

    /// <summary>Not read.</summary>
    public string SwitchName = "";

    [Required] public Image m_controllerImage = null!;

    [Required] public Image m_switchImage = null!;

    /// <summary>The pump at the fish tank.</summary>
    [Required] public OperationAnimaion m_pumpItem = null!;

    /// <summary>The kettle at the fish tank.</summary>
    [Required] public OperationAnimaion m_kettleItem = null!;

    [Required] public Image m_laserResistImage = null!;

    /// <summary>The game-over pop-up; its own image is its backdrop.</summary>
    [Required] public BagPopBase m_gameOver = null!;

    [Required] public Text m_gameOverText = null!;

    /// <summary>Holds the restart and revive buttons.</summary>
    [Required] public Node m_gameOverButton = null!;

    [Required] public PlayFrameBySprites m_treeSprite = null!;

    [Required] public Image m_clownImage = null!;

    /// <summary>While set he walks by himself, a step a frame.</summary>
    public bool isAutoMove { get; private set; }

    [Required] public BagPopBase m_tvPop = null!;

    [Required] public Text m_theEndText = null!;

    [Required] public Image m_monitoringImage = null!;

    [Required] public AnimBase m_tvAnim = null!;

    public bool m_isGameOver { get; private set; }

    [Required] public Image m_polTrigger = null!;

    public override void Init()
    {
        base.Init();
        var start = Anchor(0);
        var player = m_playerImage.Node;
        player.AnchoredPosition = new Vector2(Saved("PlayerX", start.X), Saved("PlayerY", start.Y));
        var background = m_bgImage.Node;
        background.AnchoredPosition = new Vector2(Saved("BgX", background.AnchoredPosition.X), Saved("BgY", GroundBgY()));
        SetGravity(Saved("GravityScale", Player.Body.GravityScale));
        RestorePuzzles();
    }

    public override void Open()
    {
        base.Open();
        Running.Delays.DelayStart(OpeningDelay, BeginPlay);
        RestoreOnOpening();
        ReissueBag();
    }

    public override void Close()
    {
        base.Close();
        GameDataManager.m_isSave4P2 = false;
    }

    public override void OnPlayerTriggerEnter(Collider trigger)
    {
        var name = trigger.Node.Name;
        if (!EnterMovement(name))
        {
            EnterPuzzle(name);
        }
    }

    public override void OnPlayerTriggerExit(Collider trigger)
    {
        if (trigger.Node.Name == TriggerNames.Freeze)
        {
            m_bgIsNoMove = false;
        }
    }

    // Each overlap holds him one anchor further down than its entry does.
    public override void OnPlayerTriggerStay(Collider trigger)
    {
        var anchor = trigger.Node.Name switch
        {
            TriggerNames.FlatRoad => 3,
            TriggerNames.OneStep or TriggerNames.SceneThree => 4,
            TriggerNames.TwoSteps => 5,
            _ => -1,
        };
        if (anchor >= 0)
        {
            SetPlayerY(Anchor(anchor).Y);
        }
    }

    /// <summary>The bridge: he falls, and the two ledges hold him.</summary>
    public void GapBridge() => SetGravity(BridgeGravity);

    /// <summary>Off the bridge: he floats again, and the ledges let him through.</summary>
    public void GapBridgeOver() => SetGravity(0);

    protected override void OnUpdate()
    {
        if (isAutoMove)
        {
            PlayerMove();
        }

        FollowFall();
    }

    // A fall from the rooftops would leave the view up there: once he is down on the street's half, it follows him.
    private void FollowFall()
    {
        var background = m_bgImage.Node;
        if (Player.Body.GravityScale <= 0 || m_playerImage.Node.AnchoredPosition.Y > 0 || _followingFall
            || background.AnchoredPosition.Y >= GroundBgY())
        {
            return;
        }

        _followingFall = true;
        background.TweenAnchoredMoveY(GroundBgY(), FallViewSeconds).OnComplete(() => _followingFall = false);
    }

    private bool EnterMovement(string name)
    {
        switch (name)
        {
            case TriggerNames.Freeze:
                m_bgIsNoMove = true;
                break;
            case TriggerNames.SceneTwo:
                GameDataManager.SaveOperationData(SceneTwoKey);
                break;
            case TriggerNames.FlatRoad:
                SetPlayerY(Anchor(2).Y);
                break;
            case TriggerNames.OneStep:
                SetPlayerY(Anchor(3).Y);
                break;
            case TriggerNames.SceneThree:
                SaveDot(2);
                SetPlayerY(Anchor(3).Y);
                break;
            case TriggerNames.TwoSteps:
                SetPlayerY(Anchor(4).Y);
                break;
            case TriggerNames.Bridge:
                GapBridge();
                break;
            case var deadly when TriggerNames.IsDeadly(deadly):
                ShowGameOver();
                break;
            default:
                return false;
        }

        return true;
    }

    private void BeginPlay()
    {
        GameDataManager.m_isSave4P2 = true;
        if (GameDataManager.GetOpreationData(DoorClosedKey))
        {
            m_playerFlayAnim.Node.SetActive(false);
            m_playerImage.Node.SetActive(true);
            TakeMissedGateCheckpoint();
            return;
        }

        Player.SetShowHeadTip(false);
        m_playerFlayAnim.PlayAnim(() =>
        {
            m_playerFlayAnim.Node.SetActive(false);
            m_playerImage.Node.SetActive(true);
            m_closeDoorItem.OnPointerClick();
        });
    }

    private void SetGravity(float scale)
    {
        var body = Player.Body;
        body.GravityScale = scale;
        if (scale <= 0)
        {
            body.Velocity = Vector2.Zero;
        }

        var solid = scale > SolidGravity;
        Array.ForEach(m_terraceCrash, ledge => ledge.Node.GetComponent<Collider>()!.IsTrigger = !solid);
    }

    private void SetPlayerY(float y) => m_playerImage.Node.AnchoredPosition = m_playerImage.Node.AnchoredPosition with { Y = y };

    private Vector2 Anchor(int index) => m_playerPosition[index].Node.AnchoredPosition;

    private float Saved(string name, float fallback) => GameDataManager.GetMissionData(m_OpreationName + name, fallback);

    private float BackgroundHeight => m_bgImage.Node.Size.Y;

    private float LayerHeight => m_bg1Image?.Node.Size.Y ?? BackgroundHeight;

    private static Vector2 ScreenSize => UIRoot.Instance.m_FullScreenSize;

    private static float ScreenScale => UIRoot.Instance.m_FullScreenScale.Y;

    // The ground shows the background's lower part; the heights above show its upper part.
    private float GroundBgY() => (BackgroundHeight - (ScreenSize.Y / ScreenScale)) / 2;

    private float UpperBgY() => ((ScreenSize.Y / ScreenScale) - BackgroundHeight) / 2;

    private float DroppedBgY() => UpperBgY() + (BackgroundHeight - LayerHeight);
}
