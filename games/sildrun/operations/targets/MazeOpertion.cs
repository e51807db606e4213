namespace Game02;

/// <summary>
/// A two-way target: a tap with the needed item does it, the next undoes it and gives back what it took. Unlike the plain
/// toggle, it is still undone while its completion plays, so the completion's event is raised each time.
/// </summary>
public sealed class MazeOpertion : OperationBaseNew, IPointerClickHandler
{
    public void OnPointerClick(PointerEvent pointer)
    {
        if (m_Value == 1)
        {
            Take(m_GetItemNames);
            Give(m_DeleteItemNames);
            m_Value = 0;
            FlipTween();
            return;
        }

        if (!NeededItemSelected)
        {
            ShowTop(m_FailedTopTextId);
            return;
        }

        Give(m_GetItemNames);
        Take(m_DeleteItemNames);
        CompleteTween();
        m_Value = 1;
    }

    /// <summary>Done, with nothing played.</summary>
    public void MoveToEnd() => m_Value = 1;
}
