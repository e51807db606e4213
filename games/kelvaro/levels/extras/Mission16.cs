/*
 * Runs two loops that meet in HitTest. OnUpdate counts down a timer for each bird and sends it on
 * a new flight when the time is up. Btn_Shot looses the arrow, HitTest compares its landing point
 * with the birds, and the arming tween then brings the next arrow. The arrays share one index per
 * bird, so m_ShotArraws needs an entry for each of m_BirdTrans.
 */
namespace kelvaro;

/// <summary>
/// The extra bow: birds flit over the roofs, and a tap, on the sky or on a bird, looses an arrow a little above the tapped point. A bird hit falls,
/// leaves the screen to the left and flies back in, so there are always as many.
/// </summary>
public sealed class Mission16 : ExtraMission
{
    private const float AimRaise = 60;
    private const float TipRaise = 10;
    private const float HitDistance = 20;
    private const float PunchSeconds = 0.1f;
    private const float FallSeconds = 1;
    private const float SpinSeconds = 2;
    private const float FallenY = -400;

    private static readonly Vector2 Offstage = new(-750, 0);
    private static readonly Rect FlightArea = new(-547, -115, 1094, 400);

    [Required] public Image m_ShotTrigger = null!;

    [Required] public Node m_BowTrans = null!, m_ArrawTrans = null!;

    public Node[] m_BirdTrans = [];

    /// <summary>The arrow seen stuck in each bird.</summary>
    public Image[] m_ShotArraws = [];

    /// <summary>
    /// False while a bird falls, which keeps it from being sent on a flight or hit again.
    /// </summary>
    public bool[] m_IsBirdMove { get; private set; } = [];

    public float[] m_SleepTimer { get; private set; } = [];

    public Tween m_SetArrowTweener { get; private set; } = null!;

    private Node m_ShotAreaTrans => m_ShotTrigger.Node;

    public override void Init(MissionName name)
    {
        base.Init(name);
        m_SetArrowTweener = BirdFlight.SetArrow(m_ArrawTrans, () => m_ShotTrigger.RaycastTarget = true);
        m_IsBirdMove = [.. m_BirdTrans.Select(_ => true)];
        // Timers start at zero, so the birds take off in the first update.
        m_SleepTimer = new float[m_BirdTrans.Length];
    }

    public override void Open()
    {
        base.Open();
        m_SetArrowTweener.Restart();
    }

    public void Btn_Shot()
    {
        var aim = m_ShotAreaTrans.ToLocal(Input.PointerPosition);
        // RaycastTarget doubles as the armed flag: off from the shot until the arming tween ends,
        // 1.5 seconds after its restart.
        if (!m_ShotTrigger.RaycastTarget || !m_ShotAreaTrans.Rect.Contains(aim))
        {
            return;
        }

        m_ShotTrigger.RaycastTarget = false;
        SoundManager.Instance.PlayEffect(SoundName.effect_bowshot);
        BirdFlight.Shoot(m_BowTrans, m_ArrawTrans, aim + new Vector2(0, AimRaise), HitTest);
    }

    protected override void OnUpdate()
    {
        for (var bird = 0; bird < m_BirdTrans.Length; bird++)
        {
            if (!m_IsBirdMove[bird])
            {
                continue;
            }

            m_SleepTimer[bird] -= Time.Delta;
            if (m_SleepTimer[bird] <= 0)
            {
                // The new time of 1 to 2 seconds runs from take-off, and a flight takes at most 1,
                // so it covers flight and rest together.
                m_SleepTimer[bird] = BirdFlight.Flit(m_BirdTrans[bird], FlightArea);
            }
        }
    }

    private void HitTest()
    {
        // A tap at (100, 50) lands the arrow at (100, 110) and tests from (100, 120); a bird must
        // be nearer than 20.
        var tip = m_ArrawTrans.AnchoredPosition + new Vector2(0, TipRaise);
        for (var bird = 0; bird < m_BirdTrans.Length; bird++)
        {
            if (m_IsBirdMove[bird] && Vector2.Distance(tip, m_BirdTrans[bird].AnchoredPosition) < HitDistance)
            {
                Fall(bird);
            }
        }

        m_SetArrowTweener.Restart();
    }

    private void Fall(int bird)
    {
        var body = m_BirdTrans[bird];
        // Cleared before the flight is killed, so OnUpdate cannot start another during the fall.
        m_IsBirdMove[bird] = false;
        Tweens.Kill(body);
        m_ShotArraws[bird].Visiable();
        Tweens.Sequence()
            .Append(body.TweenScale(1.5f, PunchSeconds).SetLoops(2, LoopType.Yoyo))
            .Append(body.TweenRotate(new Vector3(0, 0, -360), SpinSeconds, RotateMode.Added))
            .Join(body.TweenAnchoredMoveY(FallenY, FallSeconds).OnComplete(() =>
            {
                Tweens.Kill(body);
                body.Rotation = 0;
                body.AnchoredPosition = Offstage;
                m_ShotArraws[bird].InVisiable();
                // The timer stood still meanwhile; once its remainder runs out, Flit brings the
                // bird in from Offstage.
                m_IsBirdMove[bird] = true;
            }));
    }
}
