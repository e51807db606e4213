namespace Velmora.Kit.Rooms;

/// <summary>Small views that share one close button, which shows while any of them is open.</summary>
public sealed class CloserStack(Node button)
{
    private readonly List<Action> _closers = [];

    public bool IsEmpty => _closers.Count == 0;

    /// <summary>A view that is opened again moves to the top; listed twice, it would cost a tap that closes nothing.</summary>
    public void Push(Action closer)
    {
        _closers.Remove(closer);
        _closers.Add(closer);
        button.SetActive(true);
    }

    /// <summary>Closes the view that was opened last, if there is one.</summary>
    public void Pop()
    {
        var closer = _closers.LastOrDefault();
        if (closer != null)
        {
            _closers.Remove(closer);
        }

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
