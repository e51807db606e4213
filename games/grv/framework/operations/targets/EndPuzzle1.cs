/*
 * Closes a guest's story through three parameterless entry points, whose two flags tell End
 * whether to mark the guest dead, end the puzzle, or both, before completing this target.
 */
namespace GRV;

/// <summary>The target that ends a guest's story, one way or the other.</summary>
public class EndPuzzle1 : OperationBase
{
    /// <summary>The guest's room.</summary>
    [Required] public NormalRoomBase m_Room = null!;

    public void OnSetEndPuzzleByRoleDie() => End(dies: true, endsDay: true);

    public void OnSetEndPuzzle() => End(dies: false, endsDay: true);

    public void OnSetRoleDie() => End(dies: true, endsDay: false);

    private void End(bool dies, bool endsDay)
    {
        // Without a room this only logs and returns, so the target is not completed.
        if (m_Room == null)
        {
            Log.e("NormalRoomBase is NULL");
            return;
        }

        if (dies)
        {
            m_Room.SetRoleDie(true);
            m_Room.ShowBadge();
        }

        if (endsDay)
        {
            m_Room.EndPuzzle();
        }

        DoCompleteTween();
    }
}
