namespace Velmora.Kit.Rooms;

/// <summary>Small views that share one close button, which shows while any of them is open.</summary>
public sealed class CloserStack(Node button)
{
    private readonly Stack<Action> _closers = [];

    public bool IsEmpty => _closers.Count == 0;

    public void Push(Action closer)
    {
        _closers.Push(closer);
        button.SetActive(true);
    }

    /// <summary>Closes the view that was opened last, if there is one.</summary>
    public void Pop()
    {
        _closers.TryPop(out var closer);
        button.SetActive(!IsEmpty);
        closer?.Invoke();
    }

    public void PopAll()
    {
        while (!IsEmpty)
        {
            Pop();
        }
    }

    /// <summary>Forgets the views without closing them, as when their room is gone.</summary>
    public void Clear()
    {
        _closers.Clear();
        button.SetActive(false);
    }
}
