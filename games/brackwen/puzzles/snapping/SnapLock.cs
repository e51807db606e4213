namespace Scrpts.Game01;

/// <summary>
/// Pieces dragged onto their places: one let go near enough on both axes slides home and takes no more taps, and the
/// puzzle opens when the last has slid home. A reset brings them back to where the scene put them.
/// </summary>
public abstract class SnapLock : LockBase
{
    private const float SlideSeconds = 0.25f;

    /// <summary>How near its place a piece must be let go, on each axis.</summary>
    public float m_Tolerance = 20;

    /// <summary>The piece being dragged.</summary>
    public Node? m_DragItemTrans;

    private Vector2[]? _start;

    /// <summary>The most pieces the puzzle has.</summary>
    protected abstract int MostPieces { get; }

    protected SnapPiece[] Pieces => field ??= [.. m_Triggers.Take(MostPieces).Select(trigger => trigger.Node.Require<SnapPiece>())];

    public override void Init(params string[] parameters)
    {
        base.Init(parameters);
        foreach (var piece in Pieces)
        {
            piece.Lock = this;
        }
    }

    public override void LockReset()
    {
        foreach (var (index, piece) in Pieces.Index())
        {
            Tweens.Kill(piece.Node);
            piece.Node.AnchoredPosition = Start[index];
            m_Triggers[index].RaycastTarget = true;
        }
    }

    internal void DragEnd(SnapPiece piece)
    {
        m_DragItemTrans = piece.Node;
        var off = Vector2.Abs(piece.Node.AnchoredPosition - piece.m_TargetPos);
        if (off.X > m_Tolerance || off.Y > m_Tolerance)
        {
            return;
        }

        piece.Node.Require<Image>().RaycastTarget = false;
        piece.Node.TweenAnchoredMove(piece.m_TargetPos, SlideSeconds).OnComplete(() =>
            OpenIf(!m_LockOpend && !m_Triggers.Any(trigger => trigger.RaycastTarget)));
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        _ = Start;
    }

    /// <summary>Every piece on its place at once.</summary>
    protected void SeatAll()
    {
        foreach (var piece in Pieces)
        {
            Tweens.Kill(piece.Node);
            piece.Node.AnchoredPosition = piece.m_TargetPos;
        }
    }

    // Kept in the pieces' own layout, so the pop-up's scaling in does not matter.
    private Vector2[] Start => _start ??= [.. Pieces.Select(piece => piece.Node.AnchoredPosition)];
}
