namespace GRV;

/// <summary>Door 9, before which the porter asks whether the player is sure.</summary>
public sealed class M8Doo9Click : GameBase
{
    /// <summary>Opens the door.</summary>
    [Required] public OperationBase m_Oper = null!;

    public void Btn_Click() => StartChat("C008", end =>
    {
        if (end.AnswerID == "E1")
        {
            m_Oper.DoCompleteTween();
        }
    });
}
