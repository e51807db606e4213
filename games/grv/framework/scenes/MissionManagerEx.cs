namespace GRV;

/// <summary>The scenes and panels of the open day, by node name.</summary>
public sealed class MissionManagerEx
{
    private readonly Dictionary<string, PanelBase> m_PanelDic = [];
    private readonly Dictionary<string, MissionSceneBase> missionSceneDic = [];

    public static MissionManagerEx Instance => World.Current.State<MissionManagerEx>();

    public void AddPanelDic(PanelBase panel) => m_PanelDic[panel.Node.Name] = panel;

    public void AddMissionSceneDic(MissionSceneBase scene)
    {
        if (!missionSceneDic.TryAdd(scene.Node.Name, scene))
        {
            Log.e($"The day has two scenes named {scene.Node.Name}.");
        }
    }

    public PanelBase? GetPanel(string name) => m_PanelDic.GetValueOrDefault(name);

    public MissionSceneBase? GetMissionSceneBase(string name) => missionSceneDic.GetValueOrDefault(name);

    /// <summary>The registers fill as a day is built, so opening one needs nothing here.</summary>
    public void OpenMission()
    {
    }

    public void ClearAll()
    {
        m_PanelDic.Clear();
        missionSceneDic.Clear();
    }
}
