namespace Scrpts.Game01;

/// <summary>
/// A seven by seven grid of mirrors that a beam enters at the top of its last column. Pieces slide along their columns;
/// after each drop the beam is traced again and drawn as a chain of segments.
/// </summary>
public abstract class LaserBoard : LockBase, ISlidingBoard
{
    private const float SegmentSpacing = 60;

    /// <summary>Cells in a row.</summary>
    public int m_SizeX = LaserGrid.StandardSize;

    /// <summary>Cells in a column.</summary>
    public int m_SizeY = LaserGrid.StandardSize;

    /// <summary>The distance between cells, for dragging.</summary>
    public float m_GridSize = 60;

    /// <summary>The segment of a leg up or down.</summary>
    [Required] public Node VerticalLaser = null!;

    /// <summary>The segment of a leg left or right.</summary>
    [Required] public Node CrosswiseLaser = null!;

    /// <summary>The segment of a diagonal leg.</summary>
    [Required] public Node SlantLaser = null!;

    /// <summary>Where the segments are drawn.</summary>
    [Required] public Node parent = null!;

    /// <summary>The beam's entry, whose scale every segment takes.</summary>
    [Required] public Node LaserBeginPos = null!;

    private readonly List<Node> _segments = [];

    private bool _begun;

    /// <summary>The segments of the trace on screen.</summary>
    public IReadOnlyList<Node> Segments => _segments;

    /// <summary>What the last trace lit and how it ended.</summary>
    public LaserTrace? LastTrace { get; private set; }

    /// <summary>Whether crossed cells are lit, and end later legs.</summary>
    protected abstract bool MarksLit { get; }

    protected LaserPiece[] Pieces => field ??= [.. m_Triggers.Select(trigger => trigger.Node.Require<LaserPiece>())];

    private protected SlidingBlocks Blocks => field ??= new SlidingBlocks(m_SizeX, m_SizeY, m_GridSize, rowsSlide: false);

    public virtual void DragBegin(SlidingPiece piece) => Blocks.Begin(piece);

    public virtual void DragMove(SlidingPiece piece, Vector2 by) => Blocks.Move(piece, by);

    public abstract void DragEnd(SlidingPiece piece);

    /// <summary>Lays the pieces on an empty board.</summary>
    protected void EnterPieces() => Blocks.Enter(Pieces, this);

    protected override void OnEnable()
    {
        base.OnEnable();
        if (_begun)
        {
            return;
        }

        _begun = true;
        Blocks.RecordStart();
        Begin();
    }

    /// <summary>What the board does when it is first shown.</summary>
    protected virtual void Begin() => Redraw();

    /// <summary>Traces the beam from its entry and draws it in place of the last trace.</summary>
    protected LaserTrace Redraw()
    {
        ClearSegments();
        var grid = new LaserGrid(m_SizeX, MarksLit);
        var byCell = new Dictionary<(int X, int Y), LaserPiece>();
        foreach (var piece in Pieces.Where(IsOnBoard))
        {
            grid.Place(piece.m_PosX, piece.m_PosY, piece.GetDirection(), twoWay: !MarksLit && piece.IsTwoWay);
            byCell[(piece.m_PosX, piece.m_PosY)] = piece;
        }

        var trace = grid.Trace();

        // A two-way piece that the trace turned down stays so.
        var turnedDown = byCell.Where(pair => pair.Value.IsTwoWay && grid.PieceAt(pair.Key.X, pair.Key.Y) == LaserType.Down);
        foreach (var piece in turnedDown.Select(pair => pair.Value))
        {
            (piece.IsGetType, piece.m_Dir) = (true, LaserType.Down);
        }

        foreach (var segment in trace.Segments)
        {
            Draw(segment, segment.Origin is { } cell ? byCell[cell].Origin : LaserBeginPos);
        }

        LastTrace = trace;
        return trace;
    }

    protected void ClearSegments()
    {
        _segments.ForEach(segment => segment.Destroy());
        _segments.Clear();
    }

    private bool IsOnBoard(LaserPiece piece) =>
        piece.m_PosX >= 0 && piece.m_PosY >= 0 && piece.m_PosX < m_SizeX && piece.m_PosY < m_SizeY;

    private static float AngleOf(LaserType leg) => leg switch
    {
        LaserType.Up or LaserType.Right or LaserType.RightUp => -180,
        LaserType.RightDown => 90,
        LaserType.LeftUp => -90,
        _ => 0,
    };

    private Node TemplateOf(LaserType leg) => leg switch
    {
        LaserType.Down or LaserType.Up => VerticalLaser,
        LaserType.Right or LaserType.Left => CrosswiseLaser,
        _ => SlantLaser,
    };

    private void Draw(LaserSegment segment, Node origin)
    {
        var drawn = TemplateOf(segment.Leg).Clone(parent);
        drawn.SetActive(true);
        drawn.Rotation = AngleOf(segment.Leg);
        drawn.LocalScale = LaserBeginPos.LocalScale;
        drawn.LocalPosition = parent.ToLocal(origin.WorldPosition) + segment.Offset(SegmentSpacing);
        _segments.Add(drawn);
    }
}
