namespace Wendmark;

/// <summary>
/// A chain of balls on a walled grid, pulled by either end: whenever the dragged end comes over a free neighbouring
/// cell that no wall closes, the whole chain follows it by one cell. It opens once the head and the other balls lie on
/// the cells the answer marks. The grid is dark until the panel that powers it has been solved elsewhere.
/// </summary>
public sealed class WMA2C2BallLock : LockMazeBase
{
    private const float MoveSeconds = 0.1f;
    private const float CellBias = 24;
    private const int Head = 1;
    private const int Body = 2;
    private const string Powered = "WMA3C1ButtonLock";

    /// <summary>The chain in order, head first.</summary>
    public WMA2C2BallInfo[] bodyList = [];

    [Required] public WMA2C2BallItem m_headBall = null!;

    [Required] public WMA2C2BallItem m_tailBall = null!;

    /// <summary>The bounds of a dragged end ball.</summary>
    public Vector2 m_minVector;

    public Vector2 m_maxVector;

    /// <summary>The answer, a code for each cell: empty, the head, another ball.</summary>
    public int[] m_Key = [];

    public int[] m_MyKey { get; private set; } = [];

    public int[] m_initKey { get; private set; } = [];

    /// <summary>The links at the head's end and at the tail's, drawn over the others while that end is dragged.</summary>
    public Image[] m_lineImage = [];

    /// <summary>The lit grid.</summary>
    [Required] public Node m_gridImage = null!;

    /// <summary>What lies over the grid until it is powered.</summary>
    [Required] public Image m_showTipImage = null!;

    public bool m_isMove { get; private set; }

    /// <summary>The cell of the end being dragged.</summary>
    public int m_NowIndex { get; private set; }

    private CellGrid Grid => new(m_ColDount, m_RegionPos, m_OffsetDis);

    public override void Open()
    {
        base.Open();
        if (GameDataManager.GetOpreationData(Powered))
        {
            m_showTipImage.Node.SetActive(false);
            m_gridImage.SetActive(true);
        }
    }

    public override void CloseInit()
    {
        base.CloseInit();
        foreach (var ball in bodyList)
        {
            ball.Node.AnchoredPosition = Grid.PositionOf(ball.m_gridIndex);
            ball.Init();
        }

        m_headBall.Init(this);
        m_tailBall.Init(this);
        m_MyKey = Occupancy();
        m_initKey = [.. m_MyKey];
    }

    /// <summary>Taps steer nothing here: the chain is dragged.</summary>
    public override void Btn_TriggerClick(int index)
    {
    }

    public override void LockReset()
    {
        foreach (var ball in bodyList)
        {
            Tweens.Kill(ball.Node);
            ball.InitGrid();
            ball.Node.AnchoredPosition = Grid.PositionOf(ball.m_gridIndex);
        }

        m_isMove = false;
        m_MyKey = [.. m_initKey];
    }

    public void DragBegin(WMA2C2BallItem handle)
    {
        if (m_LockOpend)
        {
            return;
        }

        var (dragged, next, line) = handle.IsHead
            ? (bodyList[0], bodyList[1], m_lineImage.ElementAtOrDefault(0))
            : (bodyList[^1], bodyList[^2], m_lineImage.ElementAtOrDefault(1));
        m_NowIndex = dragged.m_gridIndex;
        line?.Node.SetAsLastSibling();
        next.Node.SetAsLastSibling();
        dragged.Node.SetAsLastSibling();
    }

    public void DragMove(WMA2C2BallItem handle, Vector2 delta)
    {
        if (m_LockOpend)
        {
            return;
        }

        var dragged = End(handle);
        var moved = dragged.Node.AnchoredPosition + (delta / UIRoot.Instance.m_screenMovescale);
        dragged.Node.AnchoredPosition = Vector2.Clamp(moved, m_minVector, m_maxVector);
        var cell = CellUnder(dragged.Node.AnchoredPosition);
        if (!m_isMove && IsOpenStep(m_NowIndex, cell) && bodyList.All(ball => ball.m_gridIndex != cell))
        {
            Move(handle.IsHead, cell);
        }
    }

    public void DragEnd(WMA2C2BallItem handle) => Settle(End(handle));

    /// <summary>The cell that a ball at this anchored position counts as over; it may lie off the grid.</summary>
    public int CellUnder(Vector2 position)
    {
        var p = position - m_RegionPos;
        return (int)((p.X + CellBias) / m_OffsetDis.X) + (m_ColDount * (int)((p.Y - CellBias) / -m_OffsetDis.Y));
    }

    /// <summary>Whether the chain's end may step from one cell to the other: neighbours with no wall between.</summary>
    public bool IsOpenStep(int from, int to)
    {
        if (from < 0 || from >= m_MazeInfos.Length || to < 0 || to >= m_MazeInfos.Length)
        {
            return false;
        }

        var ways = m_MazeInfos[from].m_CanMove;
        return (from == to + m_ColDount && ways[0]) || (to == from + m_ColDount && ways[1])
            || (from == to + 1 && ways[2]) || (to == from + 1 && ways[3]);
    }

    private WMA2C2BallInfo End(WMA2C2BallItem handle) => handle.IsHead ? bodyList[0] : bodyList[^1];

    // Every ball takes the cell of the one ahead of it, counted from the dragged end, which takes the new cell.
    private void Move(bool fromHead, int cell)
    {
        m_isMove = true;
        PlayTouchSound();
        var order = fromHead ? bodyList : [.. bodyList.Reverse()];
        for (var j = order.Length - 1; j >= 1; j--)
        {
            order[j].m_gridIndex = order[j - 1].m_gridIndex;
            order[j].Node.TweenAnchoredMove(Grid.PositionOf(order[j].m_gridIndex), MoveSeconds);
        }

        // The dragged end slides onto its new cell too, from under the finger; the next step starts from there.
        order[0].m_gridIndex = cell;
        m_NowIndex = cell;
        order[0].Node.TweenAnchoredMove(Grid.PositionOf(cell), MoveSeconds).OnComplete(() =>
        {
            m_isMove = false;
            Judge(order[0]);
        });
    }

    private void Judge(WMA2C2BallInfo dragged)
    {
        m_MyKey = Occupancy();
        if (m_MyKey.SequenceEqual(m_Key))
        {
            LockOpen();
            Settle(dragged);
        }
    }

    private void Settle(WMA2C2BallInfo ball) => ball.Node.TweenAnchoredMove(Grid.PositionOf(ball.m_gridIndex), MoveSeconds);

    private int[] Occupancy()
    {
        var cells = new int[m_Key.Length];
        foreach (var (index, ball) in bodyList.Index())
        {
            if (ball.m_gridIndex >= 0 && ball.m_gridIndex < cells.Length)
            {
                cells[ball.m_gridIndex] = index == 0 ? Head : Body;
            }
        }

        return cells;
    }
}
