namespace Carrowick;

/// <summary>Makes each room once and switches between them, and keeps the pop-ups and panels that lie over a room.</summary>
public sealed class MissionManager : Component, ITemplateFrame
{
    private readonly Dictionary<MissionName, MissionBase> m_MissionDic = [];
    private readonly Dictionary<string, ItemPop> m_BagPopDic = [];

    public static MissionManager Instance => Hosted<MissionManager>.On(() => GameManager.Instance.Node);

    public MissionBase? m_MissionNow { get; private set; }

    public bool isHavePop => Pops.IsAnyOpen;

    private static UIRoot Screen => UIRoot.Instance;

    private PopStack Pops => field ??= new PopStack(Screen);

    private TemplateCache Templates => field ??= AssetBundleManager.NewTemplateCache();

    public void Init() => Templates.Preload<MissionName>(this);

    public void OpenMission(MissionName name)
    {
        if (name != MissionName.MissionSucceed)
        {
            GameDataManager.LastMission = (int)name;
        }

        Screen.ShowLoading();
        CloseMissionNow();
        ReportEntry(name);
        m_MissionNow = m_MissionDic.GetValueOrDefault(name) ?? Create(name);
        m_MissionNow.Open();
        Window_Common.GetWindow().PlayTipsAnimation();
    }

    public void CloseMissionNow()
    {
        if (m_MissionNow is not { } room)
        {
            return;
        }

        room.Close();
        if (room.m_CloseDestroy)
        {
            m_MissionDic.Remove(room.m_MissionName);
            room.Node.Destroy();
        }

        m_MissionNow = null;
    }

    public void ClearAll()
    {
        foreach (var made in m_BagPopDic.Values.Concat<Component>(m_MissionDic.Values).Concat(Pops.Made))
        {
            made.Node.Destroy();
        }

        m_BagPopDic.Clear();
        m_MissionDic.Clear();
        m_MissionNow = null;
        Pops.Clear();
    }

    public void OpenPop(PopFrame pop) => Pops.Open(pop);

    public void OpenBagPop(string name)
    {
        if (!m_BagPopDic.TryGetValue(name, out var pop))
        {
            pop = m_BagPopDic[name] = Templates.Get(name).Instantiate<BagPopBase>(Screen.m_PopPanel);
            pop.Init(name);
        }

        Pops.BringUp(pop);
        GameDataManager.SaveOperationData("openBagPop" + name);
    }

    public void ClosePop() => Pops.CloseTop(holdsBack: top =>
        top.m_OpenPopName == InletToothbrushLock.OpenKey && !GameDataManager.GetOpreationData(InletToothbrushLock.Key));

    public void CloseAllPop() => Pops.CloseAll();

    public void DestroyBagPop(string name)
    {
        if (m_BagPopDic.Remove(name, out var pop))
        {
            pop.Node.Destroy();
        }
    }

    public void OpenPanel(PanelFrame panel) => Pops.OpenPanel(panel);

    public void ClosePanel() => Pops.ClosePanel();

    public void CloseAllPanel() => Pops.CloseAllPanels();

    private static void ReportEntry(MissionName name)
    {
        if (!GameDataManager.GetSetttingData($"Mission{(int)name}", false))
        {
            AnalyticsGA.UseDeviceAccount();
            AnalyticsGA.SetLevel((int)name + 1);
            Journal.Info($"{V_SDK.Tools.GetTkID()} {name}");
        }
    }

    private MissionBase Create(MissionName name)
    {
        var room = m_MissionDic[name] = Templates.Get(name.ToString()).Instantiate<MissionBase>(Screen.m_MissionPanel);
        room.Init(name);
        return room;
    }
}
