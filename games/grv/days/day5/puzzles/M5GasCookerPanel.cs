/*
 * Turning the knob lights a flame and starts a round, in which OnUpdate moves the ball and
 * ChenkCollision judges each control used. The digits of Key are asked for in three rounds of 1, 3
 * and 4, and MyKey holds those already given. After the first and second rounds the knob turns
 * itself on to the next, faster one. A wrong control, a mistimed one or a missed ball goes through
 * Fial, which starts everything over.
 */
namespace GRV;

/// <summary>A cooker that asks for its controls in rhythm: a ball shows which to use as it passes the ring.</summary>
public sealed class M5GasCookerPanel : LockBase
{
    private const string Key = "33120212";
    private const int PullSwitch = 3;
    private const int KnobPositions = 4;
    private const float OffAngle = 180;
    private const float TurnSeconds = 0.5f;
    private const float BurstSeconds = 1;
    private const float BurstScale = 4;
    private const float TrackEnd = 315;
    private const float TrackY = 3;
    private const float PulledLidY = 500;

    private static readonly Vector2 TrackStart = new(-320, 4);
    private static readonly float[] Speeds = [120, 220, 300];

    /// <summary>The pull switch's cord, the lid that it lifts, and the gas knob.</summary>
    [Required] public Node m_Rope = null!, m_PotCover = null!, m_FireSwitchImage = null!;

    /// <summary>The flame in its three sizes.</summary>
    public Node[] m_FireGo = [];

    /// <summary>The ball's picture for each of the three buttons, and for the cord.</summary>
    public Sprite[] m_BallSprs = [];

    /// <summary>The ball's picture.</summary>
    [Required] public Image m_BallImage = null!;

    /// <summary>The ball.</summary>
    [Required] public M5CookeItem m5CookeItem = null!;

    /// <summary>The track.</summary>
    [Required] public Node m_ProgressbarGo = null!;

    private string MyKey = "";
    /// <summary>
    /// The round, 1 to 3, or 0 when the knob is off; speeds and flames are indexed by this minus 1.
    /// </summary>
    private int RotateCount;
    private bool isRotate, isStartGame, isPull;

    public override void LockOpen()
    {
        base.LockOpen();
        isStartGame = false;
    }

    public void Btn_FireSwitch()
    {
        if (isRotate || isStartGame || m_LockOpend)
        {
            return;
        }

        RotateCount = (RotateCount + 1) % KnobPositions;
        Turn(m_FireSwitchImage.TweenRotate(-360f / KnobPositions, TurnSeconds, RotateMode.Added));
    }

    public void Btn_BottomBallClick(int index)
    {
        if (isStartGame)
        {
            ChenkCollision(index);
        }
    }

    public void Btn_PullSwitch()
    {
        // A tug while the cord is still moving is ignored, since it would otherwise be judged as
        // another control.
        if (!isStartGame || isPull)
        {
            return;
        }

        isPull = true;
        Ropes.Pull(m_Rope).OnComplete(() => isPull = false);
        Ropes.Pull(m_PotCover, PulledLidY);
        ChenkCollision(PullSwitch);
    }

    protected override void OnUpdate()
    {
        if (!isStartGame)
        {
            return;
        }

        // Round 1 covers the 635 units from -320 to 315 at 120 a second, so a ball lasts about 5.3
        // seconds; round 3, at 300, leaves about 2.1.
        var x = m5CookeItem.Node.AnchoredPosition.X + (Speeds[RotateCount - 1] * Time.Delta);
        m5CookeItem.Node.AnchoredPosition = new Vector2(x, TrackY);
        if (x > TrackEnd)
        {
            Fial();
        }
    }

    private void Turn(Tween turn)
    {
        isRotate = true;
        turn.OnComplete(() =>
        {
            isRotate = false;
            ActiveObject(m_FireGo, false);
            // After a failure RotateCount is 0, so the knob's return to off puts the flames out
            // without starting a round.
            if (RotateCount > 0 && !m_LockOpend)
            {
                StartGame();
            }
        });
    }

    private void StartGame()
    {
        // A failed ball's burst outlasts the knob's return, so it is finished first; its
        // ClearTrack would otherwise hide the track during the new round.
        Tweens.Complete(m_BallImage);
        m_FireGo[RotateCount - 1].SetActive(true);
        m_ProgressbarGo.SetActive(true);
        Serve();
        isStartGame = true;
    }

    private void Serve()
    {
        // With "331" given, the next is Key[3], '2', so the ball shows picture 2 and waits for
        // control 2.
        m5CookeItem.type = Key[MyKey.Length] - '0';
        m_BallImage.Sprite = m_BallSprs[m5CookeItem.type];
        m5CookeItem.Node.AnchoredPosition = TrackStart;
    }

    private void ChenkCollision(int control)
    {
        if (!m5CookeItem.isCollision || control != m5CookeItem.type)
        {
            Fial();
            return;
        }

        SoundManager.PlayClick();
        MyKey += CodeEntry.Digits(control);
        // Checked before Serve, which would read past the end of Key once all eight digits are in.
        if (MyKey == Key)
        {
            Log.i("成功");
            LockOpen();
            return;
        }

        Serve();
        if (MyKey.Length is 1 or 4)
        {
            // Must come before the call, because Btn_FireSwitch does nothing while a round is
            // running. The ball just served waits at the start until the knob has turned.
            isStartGame = false;
            Btn_FireSwitch();
        }
    }

    private void Fial()
    {
        Log.i("游戏失败");
        isStartGame = false;
        MyKey = "";
        RotateCount = 0;
        m_BallImage.Node.TweenScale(BurstScale, BurstSeconds);
        m_BallImage.TweenAlpha(0, BurstSeconds).OnComplete(ClearTrack);
        Turn(m_FireSwitchImage.TweenRotate(OffAngle, TurnSeconds));
    }

    private void ClearTrack()
    {
        // Stops the growth, which runs as a separate tween, so that it cannot overwrite the scale
        // restored below.
        Tweens.Kill(m_BallImage.Node);
        m5CookeItem.Node.AnchoredPosition = TrackStart;
        m_ProgressbarGo.SetActive(false);
        m_BallImage.Node.LocalScale = Vector2.One;
        m_BallImage.Alpha = 1;
    }
}
