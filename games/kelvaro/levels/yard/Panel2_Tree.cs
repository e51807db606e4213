/*
 * Runs the shooting as a cycle. Btn_SetBow, or Init on a saved game, starts m_SetArrowTweener,
 * whose callback opens the shot area; Btn_Shot closes it and passes HitTest to BirdFlight.Shoot.
 * HitTest either restarts the arrow for another try or plays the bird's fall and ends the cycle.
 * Meanwhile OnUpdate keeps the bird moving until it is hit.
 */
namespace kelvaro;

/// <summary>
/// The plum tree of the front yard, close up, where a restless bird flits between the branches. With the bow set at the
/// tree, a tap shoots an arrow at that point; the bird, hit while it rests, falls with the arrow in it.
/// </summary>
public sealed class Panel2_Tree : PanelBase
{
    private const string SetKey = "SetM2Bow";
    private const string ShotKey = "ShotM2Bird";
    private const int SetStep = 108;
    private const int ShotStep = 109;
    private const float HitDistance = 15;
    private const float FadeSeconds = 1;
    private const float PunchSeconds = 0.1f;
    private const float FallSeconds = 1;
    private const float SpinSeconds = 2;
    private const float FallenY = -360;

    [Required] public Image m_BowImage = null!, m_HandImage = null!, m_ArrawImage = null!;

    /// <summary>Where the bow is set.</summary>
    [Required] public Image m_SetBowTrigger = null!;

    /// <summary>Takes the shots.</summary>
    [Required] public Image m_ShotTrigger = null!;

    /// <summary>The fallen bird, a pick-up.</summary>
    [Required] public Image m_BirdImage = null!;

    /// <summary>The flying bird.</summary>
    [Required] public Node m_BirdTrans = null!;

    [Required] public Node m_ArrawTrans = null!;

    /// <summary>
    /// Mirrors the saved SetM2Bow flag, as m_ShotBird does ShotM2Bird; Init restores both.
    /// </summary>
    public bool m_SetBow { get; private set; }

    public bool m_ShotBird { get; private set; }

    /// <summary>
    /// Seconds until the next flit. It starts at 0, so the bird moves on the first update.
    /// </summary>
    public float m_SleepTimer { get; private set; }

    public Tween m_SetArrowTweener { get; private set; } = null!;

    private Node m_ShotAreaTrans => m_ShotTrigger.Node;

    private static GameDataManager Data => GameDataManager.Instance;

    public override void Init()
    {
        base.Init();
        // Built before the flags are read, because both a restored bow and a newly set one restart
        // it.
        m_SetArrowTweener = BirdFlight.SetArrow(m_ArrawTrans, () => m_ShotTrigger.RaycastTarget = true);
        if (!Data.GetOpreationData(SetKey))
        {
            return;
        }

        m_SetBowTrigger.RaycastTarget = false;
        m_SetBow = true;
        // With the bird already down, the method returns before the arrow is readied, so the tree
        // takes no more shots.
        if (Data.GetOpreationData(ShotKey))
        {
            m_BirdTrans.Require<Image>().InVisiable(RaycastTarget: false);
            m_BirdImage.Visiable(RaycastTarget: true);
            m_ShotBird = true;
            return;
        }

        m_BowImage.Visiable();
        m_HandImage.Visiable();
        m_ArrawImage.Visiable();
        m_SetArrowTweener.Restart();
    }

    public void Btn_SetBow()
    {
        var bag = Window_Bag.GetWindow();
        if (!bag.IsSelect("M6Bow"))
        {
            Window_Common.GetWindow().ShowFloatingText("2604");
            return;
        }

        bag.UseItem(destroy: true);
        Data.SaveOperationData(SetKey);
        Data.SavePurchaseInfo(SetKey);
        Data.StepNow = SetStep;
        m_SetBowTrigger.RaycastTarget = false;
        m_SetBow = true;
        m_BowImage.TweenAlpha(1, FadeSeconds);
        m_HandImage.TweenAlpha(1, FadeSeconds);
        m_ArrawImage.TweenAlpha(1, FadeSeconds);
        m_SetArrowTweener.Restart();
    }

    /// <summary>Shoots at the tapped point of the shot area.</summary>
    public void Btn_Shot()
    {
        var aim = m_ShotAreaTrans.ToLocal(Input.PointerPosition);
        // The shot area's RaycastTarget doubles as the sign that an arrow is ready, so a tap while
        // one is in flight is refused. The aim is in the area's local space, the same as its Rect.
        if (!m_SetBow || m_ShotBird || !m_ShotTrigger.RaycastTarget || !m_ShotAreaTrans.Rect.Contains(aim))
        {
            return;
        }

        SoundManager.Instance.PlayEffect(SoundName.effect_bowshot);
        m_ShotTrigger.RaycastTarget = false;
        BirdFlight.Shoot(m_BowImage.Node, m_ArrawTrans, aim, HitTest);
    }

    protected override void OnUpdate()
    {
        if (m_ShotBird)
        {
            return;
        }

        m_SleepTimer -= Time.Delta;
        if (m_SleepTimer <= 0)
        {
            m_SleepTimer = BirdFlight.Flit(m_BirdTrans, new Rect(-350, 0, 700, 200));
        }
    }

    private void HitTest()
    {
        // Anchored positions compare properly only while arrow and bird share a parent and
        // anchors. A distance of exactly 15 is a miss.
        if (Vector2.Distance(m_ArrawTrans.AnchoredPosition, m_BirdTrans.AnchoredPosition) >= HitDistance)
        {
            m_SetArrowTweener.Restart();
            return;
        }

        Data.SaveOperationData(ShotKey);
        Data.StepNow = ShotStep;
        m_HandImage.Hide();
        m_BowImage.Hide();
        // A flit still running would pull against the fall. Setting m_ShotBird then stops OnUpdate
        // from starting another.
        Tweens.Kill(m_BirdTrans);
        m_ShotBird = true;
        // As a child of the bird, the arrow grows, falls and spins with it.
        m_ArrawTrans.SetParent(m_BirdTrans);
        // The punch takes 0.2 seconds, out and back; the one-second fall and the two-second spin
        // then start together, so the pick-up appears about 2.2 seconds after the hit.
        Tweens.Sequence()
            .Append(m_BirdTrans.TweenScale(1.5f, PunchSeconds).SetLoops(2, LoopType.Yoyo))
            .Append(m_BirdTrans.TweenAnchoredMoveY(FallenY, FallSeconds))
            .Join(m_BirdTrans.TweenRotate(new Vector3(0, 0, -360), SpinSeconds, RotateMode.Added))
            .OnComplete(() => m_BirdImage.Show(RaycastTarget: true));
    }
}
