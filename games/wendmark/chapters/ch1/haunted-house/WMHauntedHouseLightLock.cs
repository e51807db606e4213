namespace Wendmark;

/// <summary>
/// The haunted house's two lamp sockets, one on each rail. Once both headlamps are in, the lamps are dragged along
/// their rails until one stands over the other; then both slide to the middle, where their beams meet on a niche.
/// </summary>
public sealed class WMHauntedHouseLightLock : LockBase
{
    private const string LeftFitted = "WMUseRollerCoasterMatchLeft";
    private const string RightFitted = "WMUseRollerCoasterMatchRight";
    private const string DragThem = "S10268";
    private const string MovedSuffix = "Move";
    private const float SlideSeconds = 1;
    private const float FingerSeconds = 1;
    private const float FingerPause = 0.5f;
    private const float FingerRest = 3;
    private static readonly Vector2 FingerStart = new(-280, -44);

    /// <summary>The two lamps, left headlamp first.</summary>
    public WMHauntedHouseLightDrage[] m_lightDrage = [];

    /// <summary>What takes taps while the lamps cannot be dragged.</summary>
    [Required] public Image m_bgImage = null!;

    /// <summary>The greatest distance across between the lamps that counts as one over the other.</summary>
    public float m_MistakeValue;

    public Sequence? fingerSeq;

    [Required] public Image m_fingerImage = null!;

    public bool m_isMove;

    private string MovedKey => m_OpreationName + MovedSuffix;

    private static bool IsDone(string key) => Locks.GetOpreationData(key);

    public override void Open()
    {
        base.Open();
        Lamp(0)?.Alpha = IsDone(LeftFitted) ? 1 : 0;
        Lamp(1)?.Alpha = IsDone(RightFitted) ? 1 : 0;
        var fitted = IsDone(LeftFitted) && IsDone(RightFitted);
        SetDraggable(fitted && !IsSolved);
        if (fitted && !IsSolved)
        {
            Locks.StartChat(DragThem, save: false, () =>
            {
                if (!IsDone(MovedKey))
                {
                    StarfingerAnimation();
                }
            });
        }

        if (IsSolved)
        {
            Array.ForEach(m_lightDrage, light => light.Node.AnchoredPosition = Vector2.Zero);
        }
    }

    public override void Close()
    {
        base.Close();
        StopfingerAnimation();
    }

    public override void Btn_TriggerClick(int index)
    {
    }

    /// <summary>A lamp has been let go: one over the other opens it.</summary>
    public void ChargeCorrect()
    {
        if (m_lightDrage.Length == 2
            && Math.Abs(m_lightDrage[0].Node.AnchoredPosition.X - m_lightDrage[1].Node.AnchoredPosition.X) <= m_MistakeValue)
        {
            LockOpen();
        }

        if (!IsDone(MovedKey))
        {
            Locks.SaveOperationData(MovedKey);
        }

        StopfingerAnimation();
    }

    public override void LockOpen()
    {
        SetDraggable(false);
        foreach (var light in m_lightDrage)
        {
            light.Node.TweenLocalMoveX(0, SlideSeconds);
        }

        OpenAfter(SlideSeconds, base.LockOpen);
    }

    /// <summary>The finger shows the way to drag, again and again.</summary>
    public void StarfingerAnimation()
    {
        fingerSeq?.Kill(complete: true);
        var finger = m_fingerImage.Node;
        fingerSeq = Tweens.Sequence().SetTarget(m_fingerImage)
            .AppendCallback(() => finger.AnchoredPosition = FingerStart)
            .Append(m_fingerImage.TweenAlpha(1, FingerSeconds))
            .Append(finger.TweenLocalMoveX(0, FingerSeconds))
            .AppendInterval(FingerPause)
            .AppendCallback(() => m_fingerImage.TweenAlpha(0, FingerSeconds))
            .AppendInterval(FingerRest)
            .SetLoops(-1);
    }

    public void StopfingerAnimation()
    {
        fingerSeq?.Kill(complete: true);
        fingerSeq = null;
        m_fingerImage.TweenAlpha(0, FingerSeconds);
    }

    private Image? Lamp(int index) => m_lightDrage.ElementAtOrDefault(index)?.Node.GetComponent<Image>();

    private void SetDraggable(bool draggable)
    {
        foreach (var light in m_lightDrage)
        {
            light.Node.GetComponent<Image>()?.RaycastTarget = draggable;
        }

        m_bgImage.RaycastTarget = !draggable;
    }
}

/// <summary>A lamp of the light lock, dragged along its rail.</summary>
public sealed class WMHauntedHouseLightDrage : DragBase
{
    /// <summary>Kept for the lamp; the lock judges with its own.</summary>
    public float m_MistakeValue = 10;

    public Image? m_Trigger { get; private set; }

    private WMHauntedHouseLightLock? m_Controller => Node.GetComponentInParent<WMHauntedHouseLightLock>();

    public override void Init()
    {
        base.Init();
        m_Trigger = Node.GetComponent<Image>();
    }

    public override void OnDrag(PointerEvent pointer)
    {
        base.OnDrag(pointer);
        Node.SetAsLastSibling();
    }

    public override void OnEndDrag(PointerEvent pointer) => m_Controller?.ChargeCorrect();
}
