namespace Wendmark;

/// <summary>
/// The game's sliding-block boards: straight blocks, the lock's triggers, dragged along one axis as far as the free cells
/// let them and snapped to whole cells on release. A variant says when it is solved, and may refuse drags.
/// </summary>
public abstract class WMSlidingBlocksLock : LockBase, ISlidingBoard
{
    /// <summary>Cells in a row and in a column.</summary>
    public int m_SizeX = 6;

    public int m_SizeY = 6;

    /// <summary>The distance between cells.</summary>
    public float m_GridSize = 60;

    public SlidingPiece[] m_AllItems { get; private set; } = [];

    private bool m_multiTouchBefore = true;

    protected SlidingBlocks Blocks => field ??= new SlidingBlocks(m_SizeX, m_SizeY, m_GridSize, rowsSlide: true);

    /// <summary>Whether drags move the blocks now.</summary>
    protected virtual bool TakesDrags => true;

    public override void Init(params string[] parameters)
    {
        m_AllItems = [.. m_Triggers.Select(trigger => trigger.Node.Require<SlidingPiece>())];
        Blocks.Enter(m_AllItems, this);
        base.Init(parameters);
    }

    public override void LockReset() => Blocks.Reset();

    /// <summary>The solving test after each drop that moved a block.</summary>
    public abstract void ChargeOpen();

    public void DragBegin(SlidingPiece piece)
    {
        if (TakesDrags)
        {
            Blocks.Begin(piece);
        }
    }

    public void DragMove(SlidingPiece piece, Vector2 by)
    {
        if (TakesDrags)
        {
            Blocks.Move(piece, by);
        }
    }

    public void DragEnd(SlidingPiece piece)
    {
        if (TakesDrags && Blocks.End(piece))
        {
            ChargeOpen();
        }
    }

    // A second finger must not drag a second block; the switch is the engine's, so the rest of the game gets it back.
    protected override void OnEnable()
    {
        base.OnEnable();
        Blocks.RecordStart();
        m_multiTouchBefore = Input.MultiTouchEnabled;
        Input.MultiTouchEnabled = false;
    }

    protected override void OnDisable()
    {
        Input.MultiTouchEnabled = m_multiTouchBefore;
        base.OnDisable();
    }
}
