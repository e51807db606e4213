namespace Carrowick;

/// <summary>Makes each room once and switches between them, and keeps the pop-ups and panels that lie over a room.</summary>
public sealed class MissionManager : Component, ITemplateFrame
{
    private readonly Dictionary<MissionName, MissionBase> m_MissionDic = [];
    private readonly Dictionary<string, ItemPop> m_BagPopDic = [];
    private readonly HashSet<PopFrame> m_PopDic = [];
    private readonly Stack<PanelFrame> m_PanelCloseStacks = [];
    private readonly List<PopFrame> m_OpenedPops = [];

    public static MissionManager Instance => Hosted<MissionManager>.On(() => GameManager.Instance.Node);

    public MissionBase? m_MissionNow { get; private set; }

    public bool isHavePop => m_OpenedPops.Count > 0;

    private static UIRoot Screen => UIRoot.Instance;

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
        foreach (var made in m_BagPopDic.Values.Concat<Component>(m_MissionDic.Values).Concat(m_PopDic))
        {
            made.Node.Destroy();
        }

        m_BagPopDic.Clear();
        m_MissionDic.Clear();
        m_PopDic.Clear();
        m_PanelCloseStacks.Clear();
        m_OpenedPops.Clear();
        m_MissionNow = null;
        RefreshFrame();
    }

    public void OpenPop(PopFrame pop)
    {
        if (m_PopDic.Add(pop))
        {
            pop.Node.SetParent(Screen.m_PopPanel, keepPlace: false);
        }

        BringUp(pop);
    }

    public void OpenBagPop(string name)
    {
        if (!m_BagPopDic.TryGetValue(name, out var pop))
        {
            pop = m_BagPopDic[name] = Templates.Get(name).Instantiate<BagPopBase>(Screen.m_PopPanel);
            pop.Init(name);
        }

        BringUp(pop);
        GameDataManager.SaveOperationData("openBagPop" + name);
    }

    public void ClosePop()
    {
        if (m_OpenedPops is not [.., var top])
        {
            return;
        }

        if (top.m_OpenPopName == InletToothbrushLock.OpenKey && !GameDataManager.GetOpreationData(InletToothbrushLock.Key))
        {
            top.PopBaseShake();
            return;
        }

        m_OpenedPops.Remove(top);
        top.Close();
        RefreshFrame();
    }

    public void CloseAllPop()
    {
        var open = m_OpenedPops.ToList();
        m_OpenedPops.Clear();
        open.ForEach(pop => pop.Close());
        RefreshFrame();
    }

    public void DestroyBagPop(string name)
    {
        if (m_BagPopDic.Remove(name, out var pop))
        {
            pop.Node.Destroy();
        }
    }

    public void OpenPanel(PanelFrame panel)
    {
        m_PanelCloseStacks.Push(panel);
        Switch(panel, panel.Open);
    }

    public void ClosePanel()
    {
        if (m_PanelCloseStacks.TryPop(out var panel))
        {
            Switch(panel, panel.Close);
        }
    }

    public void CloseAllPanel()
    {
        while (m_PanelCloseStacks.TryPop(out var panel))
        {
            panel.Close();
        }
    }

    private static void Switch(PanelFrame panel, Action change)
    {
        if (panel.m_IsDrakOpenClose is [true, ..])
        {
            Screen.ShowBlack(rightNow: false, change + (() => Screen.HideBlack(rightNow: false)));
        }
        else
        {
            change();
        }
    }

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

    private void BringUp(PopFrame pop)
    {
        m_OpenedPops.Remove(pop);
        m_OpenedPops.Add(pop);
        RefreshFrame();
        pop.Open();
    }

    private void RefreshFrame()
    {
        if (m_OpenedPops is [.., var top])
        {
            Screen.ShowPops(m_OpenedPops.Exists(pop => pop.m_ShowFg), top.Node.Size, top.Node.AnchoredPosition);
        }
        else
        {
            Screen.HidePops();
        }
    }
}
