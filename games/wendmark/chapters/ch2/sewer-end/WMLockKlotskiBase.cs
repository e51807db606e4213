namespace Wendmark;

/// <summary>A block of the drain box's sliding board.</summary>
public sealed class WMLockKlotskiDragItem : SlidingPiece;

/// <summary>
/// The drain box's sliding board: its blocks move only once its chain is cut. Brought to its cell, the key block
/// slides out of the box and the lock opens.
/// </summary>
public sealed class WMLockKlotskiBase : WMSlidingBlocksLock
{
    public const string ChainCut = "WMUse3XSDYCKey";
    public const float OutX = 310;
    private const float SlideSeconds = 1;

    /// <summary>The block to free.</summary>
    [Required] public WMLockKlotskiDragItem m_TargetItem = null!;

    /// <summary>The cell that frees it.</summary>
    public int m_TargetX;

    public int m_TargetY;

    protected override bool TakesDrags => Locks.GetOpreationData(ChainCut);

    public override void Init(params string[] parameters)
    {
        if (TakesDrags)
        {
            SetLight();
        }

        base.Init(parameters);
    }

    public override void ChargeOpen()
    {
        if (IsSolved || (m_TargetItem.m_PosX, m_TargetItem.m_PosY) != (m_TargetX, m_TargetY))
        {
            return;
        }

        Running.BlockInput(true);
        m_TargetItem.Node.TweenAnchoredMoveX(OutX, SlideSeconds).OnComplete(() =>
        {
            LockOpen();
            Running.BlockInput(false);
        });
    }

    /// <summary>Shows the blocks free to move.</summary>
    public void SetLight()
    {
        foreach (var block in m_Triggers)
        {
            block.Color = Color.White;
        }
    }
}
