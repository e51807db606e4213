namespace Scrpts.Game01;

/// <summary>Makes each level once and switches between them, and keeps the panels and the stack of pops over a level.</summary>
public sealed class MissionManager : Component, ITemplateFrame
{
    private readonly Dictionary<MissionName, MissionBase> m_MissionDic = [];
    private readonly Dictionary<string, BagPopBase> m_BagPopDic = [];
    private int _openPanels;

    public static MissionManager Instance => Hosted<MissionManager>.On(() => GameManager.Instance.Node);

    public MissionBase? m_MissionNow { get; private set; }

    private static UIRoot Screen => UIRoot.Instance;

    private PopStack Pops => field ??= new PopStack(Screen);

    private TemplateCache Templates => field ??= Bundles.NewTemplateCache();

    /// <summary>Only the level to resume in is loaded ahead.</summary>
    public void Init() => Templates.Preload(this, ResumedLevel(GameDataManager.LastMission).ToString());

    /// <summary>A saved level outside the nine is read as the nearest of them.</summary>
    public static MissionName ResumedLevel(int saved) => (MissionName)Math.Clamp(saved, 0, (int)MissionName.Mission9);

    public void OpenMission(int level)
    {
        Screen.ShowLoading();
        CloseMissionNow();
        var name = ResumedLevel(level);
        m_MissionNow = m_MissionDic.GetValueOrDefault(name) ?? Create(name);
        m_MissionNow.Open();
    }

    public void CloseMissionNow()
    {
        if (m_MissionNow is not { } level)
        {
            return;
        }

        level.Close();
        if (level.m_CloseDestroy)
        {
            m_MissionDic.Remove(level.m_MissionName);
            level.Node.Destroy();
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
        _openPanels = 0;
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
    }

    public void ClosePop() => Pops.CloseTop(holdsBack: _ => false);

    public void CloseAllPop() => Pops.CloseAll();

    public void DestroyBagPop(string name)
    {
        if (m_BagPopDic.Remove(name, out var pop))
        {
            pop.Node.Destroy();
        }
    }

    public void OpenPanel(PanelFrame panel)
    {
        _openPanels++;
        Pops.OpenPanel(panel);
        ShowPanelBack();
    }

    public void ClosePanel()
    {
        _openPanels = Math.Max(_openPanels - 1, 0);
        Pops.ClosePanel();
        ShowPanelBack();
    }

    public void CloseAllPanel()
    {
        _openPanels = 0;
        Pops.CloseAllPanels();
        ShowPanelBack();
    }

    // The bar's way back out of a panel shows only while one is open.
    private void ShowPanelBack() => WindowManager.Instance.FindWindow<Window_Common>(WindowName.Window_Common)?.ShowPanelBack(_openPanels > 0);

    private MissionBase Create(MissionName name)
    {
        var level = m_MissionDic[name] = Templates.Get(name.ToString()).Instantiate<MissionBase>(Screen.m_MissionPanel);
        level.Init(name);
        return level;
    }
}
