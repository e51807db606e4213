/*
 * Checks the whole board after each coin is laid, and opens when the filled hollows are exactly
 * those in Answer. One prepared sequence serves both cases: Init completes it at once for a lock
 * that is already open, and LockOpen plays it.
 */
namespace GRV;

/// <summary>A board in two halves, which slide apart when coins lie in the four right hollows and in no others.</summary>
public sealed class M3LockGold : LockBase
{
    private const float OpenX = 440;
    private const float SlideSeconds = 0.5f;

    private static readonly IReadOnlySet<string> Answer = new HashSet<string> { "Left_1", "Left_9", "Right_5", "Right_11" };

    /// <summary>The halves. Their children are the hollows.</summary>
    [Required] public Node m_LeftRt = null!, m_RightRt = null!;

    private Sequence? m_Tweener;

    private IEnumerable<M3GetSetGold> Spots =>
        m_LeftRt.Children.Concat(m_RightRt.Children).Select(spot => spot.Require<M3GetSetGold>());

    public override void Init()
    {
        base.Init();
        // Both moves are inserted at 0, so the halves part together. It must exist before the
        // lines below and LockOpen use it.
        m_Tweener ??= Tweens.Sequence()
            .Insert(0, m_LeftRt.TweenAnchoredMoveX(-OpenX, SlideSeconds))
            .Insert(0, m_RightRt.TweenAnchoredMoveX(OpenX, SlideSeconds))
            .SetTarget(this)
            .SetAutoKill(false)
            .Paused();
        if (m_LockOpend)
        {
            m_Tweener.Complete();
            FixCoins();
        }

        foreach (var spot in Spots)
        {
            spot.OnClickCall = Check;
        }
    }

    public override void LockOpen()
    {
        base.LockOpen();
        FixCoins();
        m_Tweener!.PlayForward();
    }

    public void Check()
    {
        // Order doesn't matter but extras do: the four right hollows plus Left_2 do not match.
        if (Answer.SetEquals(Spots.Where(spot => spot.IsDone).Select(spot => spot.m_OperationName)))
        {
            LockOpen();
        }
    }

    /// <summary>
    /// Stops the hollows taking taps, so the coins stay put once the board is open.
    /// </summary>
    private void FixCoins() => RayCastImages(Spots.Select(spot => spot.Node.Require<Image>()), false);
}
