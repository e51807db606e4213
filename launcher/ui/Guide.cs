namespace Game;

/// <summary>
/// The tutorial spotlight for games that have none of their own, with a second finger for hints without the veil.
/// </summary>
public sealed class Guide : Spotlight
{
    /// <summary>The family whose steps lie further left, and whose controls carry no <see cref="GuideStep"/>.</summary>
    private const int UnmarkedFamily = 2;

    private const float UnmarkedFamilyShift = 35;

    /// <summary>The finger that points into the hole.</summary>
    [Required] public Node m_FingerTrans = null!;

    /// <summary>The hint finger.</summary>
    [Required] public Image fingerInterval = null!;

    public static Guide Instance => Hosted<Guide>.Existing!;

    /// <summary>Set by the game, to record a completed step in its save: three games share one family number.</summary>
    public Action<string>? RecordStep { get; set; }

    /// <summary>A game's own animation for the step, which ends with it.</summary>
    public Tween? m_Tweener { get; set; }

    /// <summary>The open step's name.</summary>
    public string m_OperationName => m_GuideName;

    private Image m_FingerImage => m_FingerTrans.Require<Image>();

    public void Init() => InitVeil(UIRoot.Instance.m_FullScreenSize);

    public void InitClick(float x, float y, float radius, string guideName, Action? finish, int guideType = TapStep)
    {
        var center = new Vector2(DataManager.GameType == UnmarkedFamily ? x - UnmarkedFamilyShift : x, y);
        fingerInterval.InVisiable();
        OpenStep(center, radius, guideName, finish, guideType);
        m_FingerImage.Color = Color.White;
        m_FingerTrans.Point(center + Stroke, center);
        Log.i($"============{guideName}===============");
    }

    /// <summary>Whether a screen point lies in the hole.</summary>
    public bool ChargeEventIn(float x, float y) => ChargeEventIn(new Vector2(x, y));

    /// <summary>Points at a place for a while, without darkening or blocking anything.</summary>
    public void TipFinger(float x, float y) => PointAside(m_FingerImage, fingerInterval, new Vector2(x, y));

    public void HideFinger() => fingerInterval.Hide();

    public override void Complete()
    {
        RecordStep?.Invoke(m_GuideName);
        Tweens.Kill(m_FingerTrans);
        m_Tweener?.Kill();
        base.Complete();
    }

    protected override void OnCreate() => Hosted<Guide>.Adopt(this);

    protected override void PassClickEvent(PointerEvent pointer)
    {
        if (DataManager.GameType != UnmarkedFamily)
        {
            base.PassClickEvent(pointer);
        }
        else if (Beneath(pointer.Position).FirstOrDefault() is { } target)
        {
            PointerEvents.Click(target, pointer);
            Complete();
        }
    }
}
