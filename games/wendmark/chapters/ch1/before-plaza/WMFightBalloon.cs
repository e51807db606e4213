namespace Wendmark;

/// <summary>The aiming lines' states: none sweeps, the upright one sweeps along x, the level one along y.</summary>
public enum RayState
{
    RayStateNone,
    RayStateX,
    RayStateY,
}

/// <summary>
/// The balloon gallery: a line sweeps across and a tap stops it, a second sweeps up and down and a tap fires where they
/// cross. The key hangs from a balloon; popping it drops the key onto one of the two below, and the fourth right pop lets
/// it fall behind the net. Five shots an attempt.
/// </summary>
public sealed partial class WMFightBalloon : LockBase
{
    private const string GunUsed = "WMUseTicketAirGun";
    private const string FirstPop = "S10017";
    private const string NothingBelow = "S10052";
    private const string OutOfShots = "S10053";
    private const string NoThread = "535";
    private const int KeyBalloon = 2;
    private const int Shots = 5;
    private const int LowCells = 2;
    private const int PopsToFall = 3;
    private const float SweepStep = 0.01f;
    private const float LineTop = 286;
    private const float LineFadeSeconds = 1;
    private const float ExamineDelay = 0.15f;
    private const string MissSound = nameof(SoundName.shake_e);
    private const float PuffSeconds = 0.8f;
    private const float PuffStartScale = 0.6f;
    private const float PuffEndScale = 1.6f;
    private const float KeySeconds = 1;
    private const float FarScale = 0.5f;
    private const float NearScale = 0.65f;
    private static readonly Vector2 NearOffset = new(0, -80);
    private static readonly Vector2 KeyAbove = new(0, 47);
    private static readonly Vector2 KeyOnTheGround = new(0, -292);
    private static readonly int[] SkippedPops = [2, 7, 12, 17];

    // Where the key can land from each balloon: the two below it.
    private static readonly IReadOnlyDictionary<int, (int Left, int Right)> Below = new Dictionary<int, (int Left, int Right)>
    {
        [2] = (6, 7),
        [6] = (10, 11),
        [7] = (11, 12),
        [10] = (14, 15),
        [11] = (15, 16),
        [12] = (16, 17),
    };

    public Image[] m_balloonImage = [];
    public int[] m_balloonColorType = [];

    /// <summary>The upright line, then the level one.</summary>
    public Image[] m_rayImage = [];

    public float m_raySpeed = 6;
    public bool[] m_direction = [];
    public Vector2 m_rayVector;
    [Required] public PlayFrameBySprites m_bombImage = null!;
    public Image[] m_electricQuantityImage = [];

    /// <summary>A battery cell full, and low.</summary>
    public Sprite[] m_electricQuantitySprite = [];

    public Color[] m_balloonColor = [];
    public int shooting = -1;
    public bool m_isCloseRange;
    [Required] public Image m_netImage = null!;
    [Required] public Node m_bgImage = null!;
    public Image? m_enterButton;
    public RayState m_state;
    public float m_rayTime;
    [Required] public Image m_keyImage = null!;
    public int m_number;
    public bool m_isKeyAction;
    public int m_moveIndex;
    public int m_bulletNumber = Shots;
    public Text? m_bulletText;
    [Required] public Image m_laserImage = null!;
    public bool m_isHit;
    public bool m_isSuccess;
    public Node? m_electricObject;

    /// <summary>The dent and dust a shot that pops nothing leaves on the boards.</summary>
    public Image? m_missPuff;

    private Node Key => m_keyImage.Node;

    private Node Marker => m_laserImage.Node;

    private string KeyX => m_OpreationName + "KeyX";

    private string KeyY => m_OpreationName + "KeyY";

    public override void Open()
    {
        base.Open();
        var aiming = Locks.GetOpreationData(GunUsed) && !IsSolved;
        m_laserImage.Alpha = 0;
        if (aiming)
        {
            StarStareX();
        }

        ShowView(aiming ? NearScale : FarScale, aiming ? NearOffset : Vector2.Zero);
        m_netImage.Alpha = aiming ? 0 : 1;
        if (IsSolved)
        {
            m_electricObject?.SetActive(false);
        }
    }

    public override void OpenInit()
    {
        Key.AnchoredPosition = new Vector2(Locks.GetMissionData(KeyX, 0f), Locks.GetMissionData(KeyY, 0f));
        m_electricObject?.SetActive(false);
        base.OpenInit();
    }

    public override void CloseInit()
    {
        m_direction = new bool[m_rayImage.Length];
        foreach (var balloon in m_balloonImage.Select(image => image.GetComponent<WMBalloon>()).OfType<WMBalloon>())
        {
            balloon.m_action = ShootingAction;
        }

        base.CloseInit();
        LockReset();
    }

    public override void Btn_TriggerClick(int index)
    {
        PlayTouchSound();
        OnClickRay();
    }

    /// <summary>The air gun is on its rest: the view comes close and aiming starts.</summary>
    public void UseGun()
    {
        m_isCloseRange = false;
        StarStareX();
        Block(true);
        m_isCloseRange = true;
        m_netImage.TweenAlpha(0, LineFadeSeconds);
        ZoomTo(NearScale, NearOffset, () =>
        {
            Block(false);
            Window_Common.FindWindow()?.ShowRestSkip(m_OpreationName);
        });
    }

    public void OnClickBackButton() => Running.Frame.ClosePop();

    public void OnClickShowNoThread() => UIRoot.Instance.ShowFloatingTextId(NoThread, restart: true);

    public void OnClickEnter()
    {
    }

    public void StarStareX()
    {
        Tweens.Kill(Marker);
        Marker.AnchoredPosition = new Vector2(-m_rayVector.X, 0);
        m_laserImage.Alpha = 1;
        m_state = RayState.RayStateX;
        m_rayImage[0].TweenAlpha(1, LineFadeSeconds);
    }

    public void OnClickRay()
    {
        if (m_isKeyAction)
        {
            return;
        }

        switch (m_state)
        {
            case RayState.RayStateNone:
                m_state = RayState.RayStateX;
                m_rayImage[0].TweenAlpha(1, LineFadeSeconds);
                break;
            case RayState.RayStateX:
                m_state = RayState.RayStateY;
                m_rayImage[1].TweenAlpha(1, LineFadeSeconds);
                break;
            case RayState.RayStateY:
                Fire();
                break;
        }
    }

    /// <summary>The marker has passed into a balloon.</summary>
    public void ShootingAction(int index)
    {
        if (shooting < 0 && !m_isKeyAction && !m_isSuccess)
        {
            shooting = index;
            HitBalloon(index);
        }
    }

    public override void LockReset()
    {
        m_number = 0;
        m_bulletNumber = Shots;
        foreach (var cell in m_electricQuantityImage)
        {
            cell.Sprite = m_electricQuantitySprite.ElementAtOrDefault(0) ?? cell.Sprite;
            cell.TweenAlpha(1, LineFadeSeconds);
        }

        ShowBattery();
        foreach (var (index, line) in m_rayImage.Index())
        {
            Tweens.Kill(line);
            line.Alpha = 0;
            m_direction[index] = false;
        }

        StarStareX();
        foreach (var balloon in m_balloonImage)
        {
            Tweens.Kill(balloon);
            balloon.Alpha = 1;
        }

        Tweens.Kill(Key);
        m_isKeyAction = false;
        m_isSuccess = false;
        m_moveIndex = KeyBalloon;
        Key.AnchoredPosition = BalloonAt(KeyBalloon) + KeyAbove;
    }

    public override void LockOpen()
    {
        Block(true);
        if (m_isSuccess)
        {
            Settle();
            return;
        }

        m_state = RayState.RayStateNone;
        // Both lines go: a skip while the second one sweeps would otherwise leave it drawn over the solved wall.
        Array.ForEach(m_rayImage, line => line.TweenAlpha(0, LineFadeSeconds));
        foreach (var index in SkippedPops)
        {
            var fade = m_balloonImage[index].TweenAlpha(0, LineFadeSeconds);
            if (index == SkippedPops[^1])
            {
                fade.OnComplete(() =>
                {
                    LayKeyDown();
                    Settle();
                });
            }
        }
    }

    protected override void OnUpdate()
    {
        if (m_state == RayState.RayStateNone)
        {
            return;
        }

        // The shot is timed against the line: every step of its sweep is painted.
        SelfSteppedMotion.GoesOn();
        if (Time.Now < m_rayTime)
        {
            return;
        }

        m_rayTime = Time.Now + SweepStep;
        var line = m_state == RayState.RayStateX ? 0 : 1;
        var node = m_rayImage[line].Node;
        var along = line == 0 ? node.AnchoredPosition.X : node.AnchoredPosition.Y;
        var low = line == 0 ? -m_rayVector.X : -m_rayVector.Y;
        var high = line == 0 ? m_rayVector.X : LineTop;
        along += m_direction[line] ? -m_raySpeed : m_raySpeed;
        if ((m_direction[line] && along < low) || (!m_direction[line] && along > high))
        {
            m_direction[line] = !m_direction[line];
        }

        node.AnchoredPosition = line == 0 ? node.AnchoredPosition with { X = along } : node.AnchoredPosition with { Y = along };
    }

    private static void Block(bool blocked) => Running.BlockInput(blocked);

    private Vector2 BalloonAt(int index) => m_balloonImage[index].Node.AnchoredPosition;

    private void ShowView(float scale, Vector2 offset)
    {
        Tweens.Kill(m_bgImage);
        m_bgImage.LocalScale = new Vector2(scale);
        m_bgImage.AnchoredPosition = offset;
    }

    private void ZoomTo(float scale, Vector2 offset, Action done)
    {
        m_bgImage.TweenScale(scale, LineFadeSeconds);
        m_bgImage.TweenAnchoredMove(offset, LineFadeSeconds).OnComplete(done);
    }

    // The shot marker is drawn only while aiming: left on the solved wall it looks like a shot still to take.
    private void Settle()
    {
        m_netImage.TweenAlpha(1, LineFadeSeconds);
        m_laserImage.TweenAlpha(0, LineFadeSeconds);
        ZoomTo(FarScale, Vector2.Zero, () =>
        {
            Block(false);
            base.LockOpen();
            m_electricObject?.SetActive(false);
        });
    }

    private void LayKeyDown()
    {
        Key.AnchoredPosition = KeyOnTheGround;
        Locks.SaveMissionData(KeyX, KeyOnTheGround.X);
        Locks.SaveMissionData(KeyY, KeyOnTheGround.Y);
    }
}
