namespace Scrpts.Game01;

/// <summary>A block of the sliding-block board.</summary>
public sealed class LockKlotskiDragItem : SlidingPiece;

/// <summary>
/// A board of straight blocks, at most 11, each sliding along one axis; the target block to its cell frees it. A block
/// that cannot move shakes.
/// </summary>
public class LockKlotskiBase : LockBase, ISlidingBoard
{
    public const int MostBlocks = 11;

    /// <summary>Cells in a row.</summary>
    public int m_SizeX = 6;

    /// <summary>Cells in a column.</summary>
    public int m_SizeY = 6;

    /// <summary>The distance between cells.</summary>
    public float m_GridSize = 60;

    /// <summary>The block to free.</summary>
    [Required] public LockKlotskiDragItem m_TargetItem = null!;

    /// <summary>The cell that its corner must reach.</summary>
    public int m_TargetX;

    public int m_TargetY;

    /// <summary>Where the freed block is shown.</summary>
    public Node? TrueTrans;

    private SlidingBlocks Blocks => field ??= new SlidingBlocks(m_SizeX, m_SizeY, m_GridSize, rowsSlide: true);

    public override void Init(params string[] parameters)
    {
        Blocks.Enter([.. m_Triggers.Take(MostBlocks).Select(trigger => trigger.Node.Require<LockKlotskiDragItem>())], this);
        base.Init(parameters);
    }

    public override void LockReset() => Blocks.Reset();

    public override void LockOpen()
    {
        base.LockOpen();
        ShowFreed();
    }

    /// <summary>Opens the board once the target block stands on its cell.</summary>
    public void ChargeOpen() => OpenIf((m_TargetItem.m_PosX, m_TargetItem.m_PosY) == (m_TargetX, m_TargetY));

    void ISlidingBoard.DragBegin(SlidingPiece piece) => Blocks.Begin(piece);

    void ISlidingBoard.DragMove(SlidingPiece piece, Vector2 by) => Blocks.Move(piece, by);

    // A block dropped where it began, hemmed in or barely moved, knocks where it stands, so that the try is seen.
    void ISlidingBoard.DragEnd(SlidingPiece piece)
    {
        if (Blocks.End(piece))
        {
            ChargeOpen();
        }
        else if (!Tweens.IsTweening(piece.Node))
        {
            Refuse(piece.Node);
        }
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        Blocks.RecordStart();
        if (IsSolved)
        {
            ShowFreed();
        }
    }

    private void ShowFreed()
    {
        if (TrueTrans != null)
        {
            m_TargetItem.Node.WorldPosition = TrueTrans.WorldPosition;
        }
    }
}
