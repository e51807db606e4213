namespace Velmora.Kit.Steps;

/// <summary>
/// The pop-ups and panels that lie over a room: pop-ups in a stack whose top closes first, in the root's frame; panels
/// in a stack of their own, each opened and closed through black if it asks.
/// </summary>
public sealed class PopStack(TemplateRoot screen)
{
    private readonly HashSet<PopFrame> _made = [];
    private readonly List<PopFrame> _open = [];
    private readonly Stack<PanelFrame> _panels = [];

    public bool IsAnyOpen => _open.Count > 0;

    /// <summary>The open pop-ups, the top one last.</summary>
    public IReadOnlyList<PopFrame> Opened => _open;

    /// <summary>The pop-ups of the room that were moved into the frame, to be destroyed with the room's game.</summary>
    public IEnumerable<PopFrame> Made => _made;

    /// <summary>Moves a pop-up of the room into the frame, once, and opens it on top.</summary>
    public void Open(PopFrame pop)
    {
        if (_made.Add(pop))
        {
            pop.Node.SetParent(screen.m_PopPanel, keepPlace: false);
        }

        BringUp(pop);
    }

    /// <summary>Opens a pop-up that already lies in the frame on top of the others.</summary>
    public void BringUp(PopFrame pop)
    {
        _open.Remove(pop);
        _open.Add(pop);
        Refresh();
        screen.HideEarlierTop();
        pop.Open();
    }

    /// <summary>Closes the top pop-up, unless it holds the player back; then it only shakes.</summary>
    public void CloseTop(Func<PopFrame, bool> holdsBack)
    {
        if (_open is not [.., var top])
        {
            return;
        }

        if (holdsBack(top))
        {
            top.PopBaseShake();
            return;
        }

        _open.Remove(top);
        top.Close();
        Refresh();
    }

    /// <summary>Closes the pop-up just below the top one, if there is one; the frame stays as the top one wants it.</summary>
    public void CloseBelowTop()
    {
        if (_open is [.., var below, _])
        {
            _open.Remove(below);
            below.Close();
        }
    }

    public void CloseAll()
    {
        var open = _open.ToList();
        _open.Clear();
        open.ForEach(pop => pop.Close());
        Refresh();
    }

    /// <summary>Closes every open pop-up but one, which stays as it is.</summary>
    public void CloseAllBut(PopFrame kept)
    {
        var others = _open.Where(pop => pop != kept).ToList();
        _open.RemoveAll(others.Contains);
        others.ForEach(pop => pop.Close());
        Refresh();
    }

    public void OpenPanel(PanelFrame panel)
    {
        _panels.Push(panel);
        screen.HideEarlierTop();
        Switch(panel, panel.Open);
    }

    /// <summary>Closes the top panel that is still open; panels that closed themselves are dropped on the way.</summary>
    public void ClosePanel()
    {
        while (_panels.TryPeek(out var closed) && !closed.Node.ActiveSelf)
        {
            _panels.Pop();
        }

        if (_panels.TryPop(out var panel))
        {
            Switch(panel, panel.Close);
        }
    }

    public void CloseAllPanels()
    {
        while (_panels.TryPop(out var panel))
        {
            panel.Close();
        }
    }

    /// <summary>Forgets every pop-up and panel, as the game is left.</summary>
    public void Clear()
    {
        _made.Clear();
        _panels.Clear();
        _open.Clear();
        Refresh();
    }

    private void Switch(PanelFrame panel, Action change)
    {
        if (panel.m_IsDrakOpenClose is [true, ..])
        {
            screen.ShowBlack(rightNow: false, change + (() => screen.HideBlack(rightNow: false)));
        }
        else
        {
            change();
        }
    }

    private void Refresh()
    {
        if (_open is [.., var top])
        {
            screen.ShowPops(_open.Exists(pop => pop.m_ShowFg), top.Node.Size, top.Node.AnchoredPosition);
        }
        else
        {
            screen.HidePops();
        }
    }
}
