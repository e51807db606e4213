namespace Game02;

/// <summary>The panels, pop-ups and click targets of the level made last, as they register; emptied as a level is made.</summary>
public sealed class MissionManagerEx
{
    public static MissionManagerEx Instance => World.Current.State<MissionManagerEx>();

    public List<PanelBase> m_Panels { get; } = [];

    public List<PopBase> m_Pops { get; } = [];

    public List<OperationBase> m_Operations { get; } = [];

    /// <summary>The click targets of the second kind, which add themselves as they are made.</summary>
    public List<OperationBase> m_OperationsNew { get; } = [];

    public Dictionary<string, PanelBase> m_PanelDic { get; } = [];

    public void ClearAll()
    {
        m_Panels.Clear();
        m_Pops.Clear();
        m_Operations.Clear();
        m_OperationsNew.Clear();
        m_PanelDic.Clear();
    }
}
