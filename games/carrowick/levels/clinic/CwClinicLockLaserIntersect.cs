namespace Carrowick;

/// <summary>Eight prisms joined by beams like the corners of a cube, to be dragged until no two beams cross.</summary>
public sealed class CwClinicLockLaserIntersect : LockBase
{
    private const int Cube = 1;
    private const float DragDivisor = 1.4f;

    private static readonly (int From, int To)[] Beams =
        [(0, 1), (1, 2), (2, 3), (0, 3), (4, 5), (5, 6), (6, 7), (4, 7), (0, 4), (1, 5), (2, 6), (3, 7)];

    /// <summary>The prisms.</summary>
    public Node[] m_TriggerRect = [];

    /// <summary>The variant; only 1 can be played.</summary>
    public int Type;

    /// <summary>The beams: round the first four prisms, round the second four, then across.</summary>
    public Image[] TypeLine = [];

    /// <summary>A clear beam, and a crossed one.</summary>
    public Sprite[] m_Sprite = [];

    private Node? m_DragItemTrans;
    private bool[] Type1Key = new bool[Beams.Length];
    private Vector2[] m_initTriggerVector2 = [];

    /// <summary>Touching counts as crossing, and so does lying on one straight line.</summary>
    public static bool IsIntersection(Vector2 a0, Vector2 a1, Vector2 b0, Vector2 b1)
    {
        var (first, second, between) = (a1 - a0, b1 - b0, b0 - a0);
        var cross = Cross(first, second);
        var side = Cross(between, first);
        if (IsApproximately(cross, 0))
        {
            return IsApproximately(side, 0);
        }

        return Cross(between, second) / cross is >= 0 and <= 1 && side / cross is >= 0 and <= 1;
    }

    public static bool IsApproximately(double a, double b, double bound = 1) => Math.Abs(a - b) <= bound;

    public override void CloseInit()
    {
        base.CloseInit();
        m_initTriggerVector2 = [.. m_TriggerRect.Select(prism => prism.AnchoredPosition)];
    }

    public override void LockReset()
    {
        foreach (var (prism, start) in m_TriggerRect.Zip(m_initTriggerVector2))
        {
            prism.AnchoredPosition = start;
        }

        Refresh();
    }

    public void DragBegin(CwClinicLockIntersectItem prism)
    {
        m_DragItemTrans = prism.Node;
        m_DragItemTrans.SetAsLastSibling();
    }

    public void DragMove(CwClinicLockIntersectItem prism, Vector2 delta)
    {
        var moved = prism.Node.LocalPosition + (delta / DragDivisor);
        prism.Node.LocalPosition = Vector2.Clamp(moved, prism.m_MinPos, prism.m_MaxPos);
        Refresh();
    }

    public void DragEnd() => OpenIf(Type == Cube && !Type1Key.Contains(true));

    protected override void OnCreate() =>
        Array.ForEach(m_Triggers, trigger => trigger.Node.Require<CwClinicLockIntersectItem>().Init(this));

    protected override void OnEnable() => Refresh();

    private static double Cross(Vector2 a, Vector2 b) => ((double)a.X * b.Y) - ((double)a.Y * b.X);

    private void Refresh()
    {
        if (Type == Cube)
        {
            Type1Change();
            TypeImage();
        }
    }

    private void Type1Change() => Type1Key = [.. Beams.Select(beam => Beams.Any(other => Crosses(beam, other)))];

    private void TypeImage()
    {
        foreach (var (line, crossed) in TypeLine.Zip(Type1Key))
        {
            line.Sprite = m_Sprite[crossed ? 1 : 0];
        }
    }

    private bool Crosses((int From, int To) one, (int From, int To) other)
    {
        var meet = one.From == other.From || one.From == other.To || one.To == other.From || one.To == other.To;
        return !meet && IsIntersection(Place(one.From), Place(one.To), Place(other.From), Place(other.To));
    }

    private Vector2 Place(int prism) => m_TriggerRect[prism].AnchoredPosition;
}
