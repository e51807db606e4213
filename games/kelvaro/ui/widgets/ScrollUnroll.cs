namespace kelvaro;

/// <summary>A scroll whose paper widens between its two rollers as it unrolls, in a quarter of a second, and narrows again.</summary>
public sealed class ScrollUnroll
{
    private const float Seconds = 0.25f;

    /// <summary>How far apart the rollers stand when the scroll is rolled up.</summary>
    private const float RolledGap = 24;

    private readonly Sequence _unrolling;

    /// <param name="paper">Cuts what it holds to its own width.</param>
    public ScrollUnroll(Node paper, Node left, Node right)
    {
        var open = paper.SizeDelta;
        var (leftX, rightX) = (left.AnchoredPosition.X, right.AnchoredPosition.X);
        var middle = (leftX + rightX) / 2;
        paper.SizeDelta = open with { X = 0 };
        left.AnchoredPosition = left.AnchoredPosition with { X = middle - (RolledGap / 2) };
        right.AnchoredPosition = right.AnchoredPosition with { X = middle + (RolledGap / 2) };
        _unrolling = Tweens.Sequence()
            .Append(paper.TweenSize(open, Seconds))
            .Join(left.TweenAnchoredMoveX(leftX, Seconds))
            .Join(right.TweenAnchoredMoveX(rightX, Seconds))
            .SetAutoKill(false)
            .Paused();
    }

    /// <summary>Set while it rolls up.</summary>
    public bool IsRollingUp { get; private set; }

    public void Unroll()
    {
        IsRollingUp = false;
        _unrolling.Restart();
    }

    /// <summary>Rolls up from wherever it is, then runs the action.</summary>
    public void RollUp(Action rolled)
    {
        IsRollingUp = true;
        _unrolling.OnRewind(() =>
        {
            _unrolling.OnRewind(null);
            IsRollingUp = false;
            rolled();
        });
        _unrolling.Complete();
        _unrolling.PlayBackwards();
    }
}
