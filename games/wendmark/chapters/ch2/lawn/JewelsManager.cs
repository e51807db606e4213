namespace Wendmark;

/// <summary>The garden game table's two chosen cells, and the swap of their jewels.</summary>
public sealed class JewelsManager : Component
{
    private const float SwapSettle = 0.4f;

    public Jewel? lastSelected;
    public Jewel? currentSeleted;

    /// <summary>The running swap takes back one that made no line.</summary>
    public bool isReset;

    /// <summary>Tries the swap of the two chosen cells: neighbours swap, others are only let go.</summary>
    public void CallExchangeJewel(JewelsMazeManager board)
    {
        if (lastSelected is not { } first || currentSeleted is not { } second)
        {
            return;
        }

        var (a, b) = (first.locationJewel, second.locationJewel);
        var apart = Math.Abs(a.Row - b.Row) + Math.Abs(a.Column - b.Column);
        if (apart != 1)
        {
            second.Node.Refuse();
            ClearSelection(board);
            return;
        }

        ExchangeJewel(board);
    }

    /// <summary>Each of the two cells hands its jewel to the other; after a moment the board judges the swap.</summary>
    public void ExchangeJewel(JewelsMazeManager board)
    {
        if (lastSelected is not { } first || currentSeleted is not { } second)
        {
            return;
        }

        board.canSelect = false;
        var (one, other) = (first.Picture, second.Picture);
        board.MoveInto(one, second);
        board.MoveInto(other, first);
        Tweens.Sequence().SetTarget(this).AppendInterval(SwapSettle).AppendCallback(() =>
        {
            board.canSelect = true;
            if (isReset)
            {
                isReset = false;
                ClearSelection(board);
                return;
            }

            board.MatchRule(first, second);
        });
    }

    /// <summary>Takes back a swap that made no line.</summary>
    public void ResetOriginJewel(JewelsMazeManager board)
    {
        isReset = true;
        board.PlaySound(JewelsMazeManager.MissSound);
        lastSelected?.Node.Refuse();
        currentSeleted?.Node.Refuse();
        ExchangeJewel(board);
    }

    public void ClearSelection(JewelsMazeManager board)
    {
        board.SetAllJewelSelectedIsFalse();
        (lastSelected, currentSeleted) = (null, null);
    }
}
