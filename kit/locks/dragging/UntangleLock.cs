namespace Velmora.Kit.Locks;

/// <summary>
/// Eight points joined by twelve lines like the edges of a cube drawn flat, dragged until no line crosses another. The
/// lines are coloured clear or crossed at every move; the lock opens when a drag ends with all of them clear.
/// </summary>
/// <typeparam name="TPoint">The game's drag handler on each point.</typeparam>
public abstract class UntangleLock<TPoint> : LockBase, IUntangleLock
    where TPoint : UntanglePoint, new()
{
    private const int Cube = 1;

    private static readonly (int From, int To)[] Beams =
        [(0, 1), (1, 2), (2, 3), (0, 3), (4, 5), (5, 6), (6, 7), (4, 7), (0, 4), (1, 5), (2, 6), (3, 7)];

    /// <summary>The points, in the order of their numbers.</summary>
    public Node[] m_TriggerRect = [];

    /// <summary>The variant; only 1 can be played.</summary>
    public int Type;

    /// <summary>The lines: round the first four points, round the second four, then across.</summary>
    public Image[] TypeLine = [];

    /// <summary>A clear line, and a crossed one.</summary>
    public Sprite[] m_Sprite = [];

    private Node? m_DragItemTrans;
    private bool[] Type1Key = new bool[Beams.Length];
    private Vector2[] m_initTriggerVector2 = [];

    /// <summary>Whether every line is clear, as last evaluated.</summary>
    public bool IsClear => !Type1Key.Contains(true);

    /// <summary>What a drag's delta is divided by, to give layout units.</summary>
    protected abstract float DragScale { get; }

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
        m_initTriggerVector2 = [.. m_TriggerRect.Select(point => point.AnchoredPosition)];
    }

    public override void LockReset()
    {
        foreach (var (point, start) in m_TriggerRect.Zip(m_initTriggerVector2))
        {
            point.AnchoredPosition = start;
        }

        Refresh();
    }

    public void DragBegin(UntanglePoint point)
    {
        m_DragItemTrans = point.Node;
        m_DragItemTrans.SetAsLastSibling();
    }

    public void DragMove(UntanglePoint point, Vector2 delta)
    {
        var moved = point.Node.LocalPosition + (delta / DragScale);
        point.Node.LocalPosition = Vector2.Clamp(moved, point.m_MinPos, point.m_MaxPos);
        Refresh();
    }

    public void DragEnd() => OpenIf(Type == Cube && IsClear);

    protected override void OnCreate() =>
        Array.ForEach(m_Triggers, trigger => trigger.Node.Require<TPoint>().Init(this));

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

    private Vector2 Place(int point) => m_TriggerRect[point].AnchoredPosition;
}
