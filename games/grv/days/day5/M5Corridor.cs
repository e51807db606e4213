/*
 * Starts chat 5027 once "RoleItemUse" is done, and completes the door's operation when that chat
 * ends on the right answer; another answer leaves the door as it was.
 */
namespace GRV;

/// <summary>Door 7 opens to the right answer.</summary>
public sealed class M5Corridor : CorridorBase
{
    private const string RightAnswer = "L_5011";

    /// <summary>Opens door 7.</summary>
    [Required] public OperationBase operationDoor = null!;

    public void Btn_Door7Chat5027()
    {
        if (IsDo("RoleItemUse"))
        {
            StartChat("5027", Answered);
        }
    }

    private void Answered(ChatEndItem end)
    {
        if (end.AnswerID == RightAnswer)
        {
            operationDoor.DoCompleteTween();
        }
    }
}
