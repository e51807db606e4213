namespace GRV;

/// <summary>A door that opens once its catches and locks are all undone.</summary>
public class OperationDoor : OperationItem
{
    /// <summary>Shown while it is locked.</summary>
    [Names(ContentKind.Text)] public string m_TipID = "Top0013";

    /// <summary>Targets that must be done.</summary>
    public OperationBase[] m_Operations = [];

    /// <summary>Locks that must be solved.</summary>
    public LockBase[] m_LockBases = [];

    public override void OnPointerClick(PointerEvent pointer)
    {
        if (IsDone)
        {
            return;
        }

        if (m_Operations.All(target => target.IsDone) && m_LockBases.All(puzzle => puzzle.m_Value == 1))
        {
            DoCompleteTween();
        }
        else
        {
            ShowTip(m_TipID);
        }
    }
}
