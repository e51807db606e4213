namespace Game02;

/// <summary>One rectangle to slide: where to, after how long and how fast.</summary>
public sealed class MoveInfo
{
    public Node m_Trans = null!;

    /// <summary>Its anchored place at the end.</summary>
    public Vector2 m_TargetPos;

    /// <summary>Seconds after the tap.</summary>
    public float m_Delay;

    public float m_Time = 1;
}

/// <summary>Slides its rectangles to their places at a tap; one that rewinds slides them back at the next.</summary>
public sealed class MoveItem : OperationBase, IPointerClickHandler
{
    public MoveInfo[] m_MoveInfos = [];

    /// <summary>A second tap plays the move backwards.</summary>
    public bool m_CanRewind;

    private Sequence? m_Tweener;

    private bool IsMoved => m_Value == 1;

    public override void Init()
    {
        if (m_CanRewind)
        {
            m_Tweener = BuildMove().Paused().SetAutoKill(false);
            if (IsMoved)
            {
                m_Tweener.Complete();
            }

            return;
        }

        if (IsMoved)
        {
            Array.ForEach(m_MoveInfos, move => move.m_Trans.AnchoredPosition = move.m_TargetPos);
        }
    }

    public void OnPointerClick(PointerEvent pointer)
    {
        if (!UsesNeededItem())
        {
            return;
        }

        if (!IsMoved)
        {
            PlayForward();
            m_Value = 1;
        }
        else if (m_Tweener is { } rewinding)
        {
            rewinding.PlayBackwards();
            m_Value = 0;
        }
    }

    private void PlayForward()
    {
        if (m_Tweener is { } forward)
        {
            forward.PlayForward();
        }
        else
        {
            BuildMove();
        }
    }

    private Sequence BuildMove()
    {
        var sequence = Tweens.Sequence().SetTarget(this);
        foreach (var move in m_MoveInfos)
        {
            sequence.Insert(move.m_Delay, move.m_Trans.TweenAnchoredMove(move.m_TargetPos, move.m_Time));
        }

        return sequence;
    }
}
