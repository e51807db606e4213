namespace GRV;

/// <summary>The terminal, where a mended Octavius prints his answer.</summary>
public sealed class M7ComputerPanel : MPanelBase
{
    /// <summary>Completed when he keeps it.</summary>
    [Required] public OperationBase m_Oper8024 = null!;

    /// <summary>His room.</summary>
    [Required] public M8Room m_M8Room = null!;

    /// <summary>Ends it.</summary>
    [Required] public EndPuzzle1 m_EndPuzzle1 = null!;

    public override void Open()
    {
        base.Open();
        if (IsDo(M8Room.MendedKey) && !m_M8Room.GetRoleDie())
        {
            Verdict.Ask(this, "8023", Decided);
        }
    }

    private void Decided(string answer)
    {
        Btn_Close();
        if (answer == Verdict.Keep)
        {
            m_Oper8024.DoCompleteTween();
        }

        Verdict.CarryOut(m_EndPuzzle1, answer);
    }
}
