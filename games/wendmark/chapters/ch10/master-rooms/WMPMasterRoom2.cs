namespace Wendmark;

/// <summary>
/// The master's toy room: a hobby horse that rocks, and a model Ferris wheel whose two cabins carry the gun and the
/// grapple; a cabin can be reached only while it passes the bottom.
/// </summary>
public sealed class WMPMasterRoom2 : MissionBase
{
    public const string WheelStarted = "WMP10MR2TurnWheel";
    private const string OutOfReach = "610";
    private const float HorseSwing = 10;
    private const float ShadowSwing = 5;
    private const float SwingSeconds = 4;
    private const float TurnSeconds = 10;

    [Required] public Image m_hobbyhorseImage = null!;

    public Image? m_hobbyhorseShadowImage;

    [Required] public Image m_ferrisWheelImage = null!;

    /// <summary>The wheel's cabins, turned back so that they hang upright.</summary>
    public Image[] m_bagImage = [];

    /// <summary>The pick-up of each item on the wheel.</summary>
    public OperationAnimaion[] m_itemAnimaiton = [];

    /// <summary>The key that marks each item as taken.</summary>
    public string[] m_saveItemName = [];

    /// <summary>Each item's window of wheel angles, in degrees: item 0 inside [y, x), item 1 outside [x, y).</summary>
    public Vector2[] m_angles = [];

    public bool IsTurning { get; private set; }

    public override void Init(MissionName name)
    {
        base.Init(name);
        Swing(m_hobbyhorseImage.Node, HorseSwing);
        if (m_hobbyhorseShadowImage != null)
        {
            Swing(m_hobbyhorseShadowImage.Node, ShadowSwing);
        }
    }

    // A crank turned before a quit leaves the wheel turning: its target restores its look but calls nothing again.
    public override void Open()
    {
        base.Open();
        if (Running.Progress.GetOpreationData(WheelStarted))
        {
            TrunFerrisWheel();
        }
    }

    /// <summary>Starts the wheel: a turn every ten seconds, the cabins turning back as it goes.</summary>
    public void TrunFerrisWheel()
    {
        if (IsTurning)
        {
            return;
        }

        IsTurning = true;
        Turn(m_ferrisWheelImage.Node, 360);
        Array.ForEach(m_bagImage, cabin => Turn(cabin.Node, -360));
    }

    /// <summary>A tap on an item on the wheel, which it gives only inside its window.</summary>
    public void OnClickTouchItem(int index)
    {
        if (index is < 0 or > 1 || index >= m_angles.Length || Running.Progress.GetOpreationData(m_saveItemName[index]))
        {
            return;
        }

        if (CanReach(index, WheelAngle(m_ferrisWheelImage.Node.Rotation), m_angles[index]))
        {
            m_itemAnimaiton[index].OnPointerClick();
        }
        else
        {
            ShowTip(OutOfReach);
        }
    }

    /// <summary>Whether an item can be reached with the wheel at z degrees (0 to 360).</summary>
    public static bool CanReach(int index, float z, Vector2 window) =>
        index == 0 ? window.Y <= z && z < window.X : z < window.X || z >= window.Y;

    public static float WheelAngle(float rotation) => ((rotation % 360) + 360) % 360;

    private static void Swing(Node node, float degrees)
    {
        node.TweenRotate(degrees, SwingSeconds).OnComplete(() =>
            node.TweenRotate(-degrees, SwingSeconds).SetEase(Ease.Linear).SetLoops(-1, LoopType.Yoyo));
    }

    private static void Turn(Node node, float degrees) =>
        node.TweenRotate(degrees, TurnSeconds, RotateMode.Added).SetEase(Ease.Linear).SetLoops(-1, LoopType.Incremental);
}
