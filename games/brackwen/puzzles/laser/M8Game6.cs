namespace Scrpts.Game01;

/// <summary>
/// Game 6 of the hall: the beam must reach the receiver going right and up, having lit the cells (0, 5) and (1, 4).
/// Solved, five pieces stand where the finished picture shows them.
/// </summary>
public class M8Game6 : LaserBoard
{
    /// <summary>The pieces that the finished picture moves, in the order of <see cref="IfSkipPos"/>.</summary>
    private static readonly int[] MovedBySkip = [0, 7, 10, 16, 17];

    /// <summary>The pieces that the solved picture moves.</summary>
    public static IReadOnlyList<int> SkipPieces => MovedBySkip;

    /// <summary>Where those five pieces stand in the finished picture.</summary>
    public Node[] IfSkipPos = [];

    /// <summary>The finished picture.</summary>
    public Image[] SkipImage = [];

    protected override bool MarksLit => true;

    public override void Init(params string[] parameters)
    {
        EnterPieces();
        base.Init(parameters);
    }

    public override void DragMove(SlidingPiece piece, Vector2 by)
    {
        ClearSegments();
        base.DragMove(piece, by);
    }

    // A mirror dropped where it began, fixed or hemmed in, knocks where it stands.
    public override void DragEnd(SlidingPiece piece)
    {
        if (!Blocks.End(piece) && !Tweens.IsTweening(piece.Node))
        {
            Refuse(piece.Node);
        }

        Judge(Redraw());
    }

    public override void LockReset()
    {
        Blocks.Reset();
        Judge(Redraw());
    }

    public override void LockOpen()
    {
        base.LockOpen();
        Blocks.Reset(movePieces: false);
        Redraw();
        ShowFinished();
    }

    protected override void Begin()
    {
        Redraw();
        if (IsSolved)
        {
            ShowFinished();
        }
    }

    /// <summary>Whether a trace solves the board: into the receiver, through the two lamps' cells.</summary>
    public static bool Solves(LaserTrace trace) => trace.Received && trace.IsLit(0, 5) && trace.IsLit(1, 4);

    private void Judge(LaserTrace trace) => OpenIf(!m_LockOpend && Solves(trace));

    private void ShowFinished()
    {
        foreach (var (place, piece) in IfSkipPos.Zip(MovedBySkip).Where(pair => pair.Second < m_Triggers.Length))
        {
            m_Triggers[piece].Node.WorldPosition = place.WorldPosition;
        }

        Array.ForEach(SkipImage, image => image.Visiable());
    }
}
