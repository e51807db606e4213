namespace GRV;

/// <summary>A printer that prints once it has everything that it needs.</summary>
public sealed class M63DPrint : GameBase
{
    private const float HeadX = -34;
    private const float PassSeconds = 0.5f;
    private const int Passes = 4;

    /// <summary>Targets that must be done.</summary>
    public OperationBase[] m_OperationBase = [];

    /// <summary>Locks that must be solved.</summary>
    public LockBase[] m_LockBase = [];

    /// <summary>What is being printed, and the head.</summary>
    [Required] public Image m_PrintLine = null!, m_PrintPen = null!;

    /// <summary>Completed when the head stops.</summary>
    [Required] public OperationGroup m_Group = null!;

    private bool CanPrint => m_OperationBase.All(target => target.m_Value > 0) && m_LockBase.All(puzzle => puzzle.m_Value > 0);

    public void Btn_StartPrint()
    {
        if (!CanPrint || IsDo(m_Group.m_OperationName))
        {
            ShowTip("Top6007");
            return;
        }

        CanTouch = false;
        m_PrintLine.Show();
        m_PrintPen.Node.TweenAnchoredMoveX(HeadX, PassSeconds)
            .SetEase(Ease.Linear)
            .SetLoops(Passes, LoopType.Yoyo)
            .OnComplete(() =>
            {
                CanTouch = true;
                m_Group.On_Complete();
            });
    }
}
