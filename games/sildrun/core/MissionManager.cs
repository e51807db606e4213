namespace Game02;

/// <summary>
/// Opens the levels and keeps their instances for a quick return, and keeps the panels and pop-ups that lie over the level
/// open. A pop-up moves into the root's pop-up layer for good as it first opens.
/// </summary>
public sealed class MissionManager : Component, ITemplateFrame
{
    private const int LastLevel = (int)MissionName.G2_Mission18;

    private readonly Dictionary<MissionName, MissionBase> m_MissionDic = [];
    private readonly Dictionary<string, BagPopBase> m_BagPopDic = [];

    public static MissionManager Instance => Hosted<MissionManager>.On(() => GameManager.Instance.Node);

    public MissionBase? m_MissionNow { get; private set; }

    public Node m_MissionPanel => Screen.m_MissionPanel;

    public Node m_PopPanel => Screen.m_PopPanel;

    private static UIRoot Screen => UIRoot.Instance;

    private PopStack Pops => field ??= new PopStack(Screen);

    private TemplateCache Templates => field ??= new(Game.AssetBundleManager.Instance, Game.AssetBundleNames.sr_prefabs);

    /// <summary>The level entered last, loaded ahead so that continuing does not wait.</summary>
    public static MissionName LevelToPreload() => (MissionName)Math.Clamp(GameDataManager.LastMission, 0, LastLevel);

    public void Init() => Templates.Preload(this, LevelToPreload().ToString());

    public void OpenMission(int level)
    {
        var name = (MissionName)level;
        Log.i("Open Mission:" + name);
        Screen.ShowLoading();
        CloseMissionNow();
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

    /// <summary>Destroys every item pop-up, level and pop-up made so far; the templates stay loaded.</summary>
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

    /// <summary>Opens the pop-up of an item in place of the pop-up on top.</summary>
    public void OpenBagPop(string itemName)
    {
        if (!m_BagPopDic.TryGetValue(itemName, out var pop))
        {
            pop = m_BagPopDic[itemName] = Templates.Get(itemName).Instantiate<BagPopBase>(m_PopPanel);
            pop.Init(itemName);
        }

        ClosePop();
        Pops.BringUp(pop);
    }

    public void ClosePop() => Pops.CloseTop(holdsBack: _ => false);

    public void CloseAllPop() => Pops.CloseAll();

    public void DestroyBagPop(string itemName)
    {
        if (m_BagPopDic.Remove(itemName, out var pop))
        {
            pop.Node.Destroy();
        }
    }

    public void OpenPanel(PanelFrame panel) => Pops.OpenPanel(panel);

    public void ClosePanel() => Pops.ClosePanel();

    public void CloseAllPanel() => Pops.CloseAllPanels();

    private MissionBase Create(MissionName name)
    {
        var level = m_MissionDic[name] = Templates.Get(name.ToString()).Instantiate<MissionBase>(m_MissionPanel);
        level.Init(name);
        return level;
    }
}
