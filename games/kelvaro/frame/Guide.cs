namespace kelvaro;

/// <summary>
/// The tutorial's spotlight. A tap in its hole reaches whatever lies under the veil, however it is marked; the step is then
/// kept for good as an unlock flag of its name, and the scene's own dialogues wait while a step is shown.
/// </summary>
public sealed class Guide : Spotlight
{
    /// <summary>The finger that points into the hole.</summary>
    [Required] public Image m_FingerTrans = null!;

    /// <summary>The finger of a hint shown without the veil.</summary>
    [Required] public Image fingerInterval = null!;

    /// <summary>A scene's own animation for the step, which ends with it.</summary>
    public Tween? m_Tweener { get; set; }

    public string m_OperationName => m_GuideName;

    public void Init() => InitVeil(UIRoot.Instance.m_FullScreenSize);

    /// <param name="x">The centre, in the 1136 x 640 screen with its origin in the middle and y up.</param>
    public void InitClick(float x, float y, float radius, string guideName, Action? finish, int guideType = TapStep)
    {
        PauseSceneChats(paused: true);
        var center = new Vector2(x, y);
        OpenStep(center, radius, guideName, finish, guideType);
        m_FingerTrans.Color = Color.White;
        m_FingerTrans.Node.Point(center + Stroke, center);
    }

    public bool ChargeEventIn(float x, float y) => ChargeEventIn(new Vector2(x, y));

    /// <summary>Points at a place for a while, without darkening or blocking anything.</summary>
    public void TipFinger(float x, float y) => PointAside(m_FingerTrans, fingerInterval, new Vector2(x, y));

    public void HideFinger() => fingerInterval.Hide();

    /// <summary>Only a tap step ends by a tap; a drag step waits for its drag.</summary>
    public override void OnPointerClick(PointerEvent pointer)
    {
        if (m_GuideType == TapStep)
        {
            base.OnPointerClick(pointer);
        }
    }

    public override void Complete()
    {
        GameDataManager.Instance.SavePurchaseInfo(m_GuideName);
        PauseSceneChats(paused: false);
        Tweens.Kill(m_FingerTrans.Node);
        m_Tweener?.Kill();
        m_Tweener = null;
        base.Complete();
    }

    /// <summary>The tap goes to the first thing under the veil, then the step completes; with nothing there, nothing happens.</summary>
    protected override void PassClickEvent(PointerEvent pointer)
    {
        if (Beneath(pointer.Position).FirstOrDefault() is { } target)
        {
            PointerEvents.Click(target, pointer);
            Complete();
        }
    }

    private static void PauseSceneChats(bool paused)
    {
        if (MissionManager.Instance.m_MissionNow is { } scene)
        {
            scene.m_ChargeChat = !paused;
        }
    }
}
