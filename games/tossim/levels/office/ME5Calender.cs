namespace TS10;

/// <summary>A calendar in two piles. A tap on the front page turns it, and a tap on a turned page brings it back.</summary>
public sealed class ME5Calender : MissionExtendsBase
{
    private const float AsideX = -550;
    private const float TurnedX = -100;
    private const float SlideSeconds = 1;
    private const int LatePage = 9;

    /// <summary>The pages from the first, each a child of the node that moves.</summary>
    [Required] public Image[] m_MonthTriggers = null!;

    /// <summary>The pile that is still to come.</summary>
    [Required] public Node m_NextTrans = null!;

    /// <summary>The pile of turned pages.</summary>
    [Required] public Node m_PreTrans = null!;

    private int m_nowSelect;
    private Tween? m_sequence;

    public void Btn_PieceClick(int page)
    {
        // The stencil is for the ledger: laid on a page it is answered, and the page stays.
        if (Bag.IsSelect("BookMask"))
        {
            ShowTop("StencilOnCalendar");
            return;
        }

        m_sequence?.Complete(Callbacks.All);
        var forward = page == m_nowSelect;
        var step = forward ? 1 : -1;
        m_nowSelect = forward ? page + 1 : page;

        m_MonthTriggers.TakeTaps(false);
        var uncovered = m_MonthTriggers[Math.Clamp(page + step, 0, m_MonthTriggers.Length - 1)];
        uncovered.RaycastTarget = true;
        uncovered.Node.Parent!.SetActive(true);

        var sheet = m_MonthTriggers[page].Node.Parent!;
        m_sequence = Tweens.Sequence()
            .Append(sheet.TweenAnchoredMoveX(AsideX, SlideSeconds))
            .AppendCallback(() => sheet.SetParent(forward ? m_PreTrans : m_NextTrans, keepPlace: false))
            .Append(sheet.TweenAnchoredMoveX(forward ? TurnedX : 0, SlideSeconds))
            .SetTarget(this)
            .OnComplete(() => Cover(page - step));
    }

    private void Cover(int page)
    {
        m_MonthTriggers.TakeTaps(true);
        m_MonthTriggers.ElementAtOrDefault(page)?.Node.Parent?.SetActive(false);
        if (page >= LatePage)
        {
            Done("5_1002");
        }
    }
}
