/*
 * Stacks the open day's panels in a list whose last entry is the top, and opens and closes them at
 * once or at the black of a fade. The list changes as soon as a call is made, while a faded panel
 * is shown or hidden only later, at black. Opening by name finds the panel in the register of
 * MissionManagerEx and takes the other close-ups off the stack, but leaves MainPanel on it.
 */
namespace GRV;

public sealed partial class MissionManager
{
    private readonly List<PanelBase> m_PanelCloseStacks = [];
    /// <summary>
    /// Panels already off the stack that stay visible until Show closes them, so that a fade can
    /// cover the change.
    /// </summary>
    private readonly List<PanelBase> closeList = [];

    public void OpenPanel(PanelBase panel, Action? action = null)
    {
        if (!m_PanelCloseStacks.Contains(panel))
        {
            m_PanelCloseStacks.Add(panel);
        }

        if (panel.OpensThroughBlack || panel.Node.Name == BedRoomName)
        {
            ThroughBlack(Show);
        }
        else if (!panel.IsOpen)
        {
            Show();
        }

        void Show()
        {
            closeList.ForEach(replaced => replaced.Close());
            closeList.Clear();
            if (panel.m_IsOpenInCanvs)
            {
                panel.Node.SetParent(Root.m_PanelParent);
            }

            // Checked again because the panel may have been opened during the fade; MainPanel is
            // opened anew even if it is open.
            if (!panel.IsOpen || panel.Node.Name == BedRoomName)
            {
                panel.Open();
            }

            action?.Invoke();
        }
    }

    public void OpenPanelNoAnim(PanelBase panel, Action? action = null)
    {
        m_PanelCloseStacks.Add(panel);
        panel.Open();
        Root.HideBlack(0);
        action?.Invoke();
    }

    /// <summary>Closes the panel that was opened last.</summary>
    public void ClosePanel()
    {
        if (m_PanelCloseStacks is [.., var top])
        {
            ClosePanel(top);
        }
    }

    public void ClosePanel(PanelBase panel, Action? action = null)
    {
        // OpenPanelNoAnim adds without a check, so a panel can be listed twice.
        m_PanelCloseStacks.RemoveAll(open => open == panel);
        if (panel.ClosesThroughBlack)
        {
            ThroughBlack(Hide);
        }
        else
        {
            Hide();
        }

        void Hide()
        {
            panel.Close();
            action?.Invoke();
        }
    }

    public void ClosePanelNoAnim(PanelBase panel)
    {
        m_PanelCloseStacks.RemoveAll(open => open == panel);
        panel.Close();
    }

    public void CloseAllPanel()
    {
        // Ends because ClosePanelNoAnim removes every entry of the top panel, duplicates included.
        while (m_PanelCloseStacks is [.., var top])
        {
            ClosePanelNoAnim(top);
        }
    }

    /// <summary>Opens a panel in place of those that are open.</summary>
    public void OpenPanelByName(string name)
    {
        closeList.Clear();
        closeList.AddRange(TakeCloseUps());
        if (GetPanelByName(name) is { } panel)
        {
            OpenPanel(panel);
        }
    }

    public void OpenPanelByNameNoAnim(string name)
    {
        TakeCloseUps().ForEach(open => open.Close());
        if (GetPanelByName(name) is { } panel)
        {
            OpenPanelNoAnim(panel);
        }
    }

    public PanelBase? GetPanelByName(string name)
    {
        var panel = MissionManagerEx.Instance.GetPanel(name);
        if (panel == null)
        {
            Log.e("----当前关卡没有Panel面板:" + name);
        }

        return panel;
    }

    // Takes every panel but the main one off the stack, from the top down.
    private List<PanelBase> TakeCloseUps()
    {
        // ToList fixes the result before the stack changes: [MainPanel, A, B] returns [B, A] and
        // leaves [MainPanel].
        var closeUps = m_PanelCloseStacks.Where(panel => panel.Node.Name != BedRoomName).Reverse().ToList();
        m_PanelCloseStacks.RemoveAll(closeUps.Contains);
        return closeUps;
    }
}
