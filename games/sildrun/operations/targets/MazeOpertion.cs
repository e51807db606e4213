namespace Game02;

/// <summary>
/// A two-way target: a tap with the needed item does it, the next undoes it and gives back what it took. Unlike the plain
/// toggle, it is still undone while its completion plays, so the completion's event is raised each time.
/// </summary>
public sealed class MazeOpertion : OperationGetSet
{
    protected override bool StoresBeforeLook => false;

    /// <summary>Done, with nothing played.</summary>
    public void MoveToEnd() => m_Value = 1;
}
