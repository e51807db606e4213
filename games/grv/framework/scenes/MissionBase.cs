namespace GRV;

/// <summary>The root of a day: initialises everything below it once, and registers its scenes and panels.</summary>
public class MissionBase : GameBase
{
    public MissionName m_MissionName { get; private set; }

    public Node? m_CorridorGo { get; private set; }

    /// <summary>Every node of the day, hidden ones too, the root first and then depth first.</summary>
    public IReadOnlyList<Node> m_AllChildren { get; private set; } = [];

    /// <summary>Initialises the targets, panels and pop-ups first, so that the scenes find them restored.</summary>
    public virtual void Init(MissionName name)
    {
        m_MissionName = name;
        m_Common = Window_Common.GetWindow();
        var nodes = Node.Subtree();
        m_AllChildren = nodes;
        nodes.ForEach(InitTargets);
        foreach (var node in nodes)
        {
            if (node.GetComponent<MissionSceneBase>() is { m_Init: false } scene)
            {
                scene.Init();
                scene.Close();
            }

            foreach (var rest in node.GetComponents<GameBase>().Where(component => !component.m_Init))
            {
                rest.Init();
            }
        }
    }

    /// <summary>A day that needs more than the walk can do it here.</summary>
    public virtual void InitOperation()
    {
    }

    public virtual void Open()
    {
        Node.SetAsLastSibling();
        Node.SetActive(true);
        GameDataManager.LastMission = (int)m_MissionName;
        SoundManager.Instance.PlayBGM(SoundName.bgm2);
    }

    public virtual void Close()
    {
        Node.SetActive(false);
        MissionManager.Instance.CloseAllPanel();
        MissionManager.Instance.CloseAllPop();
    }

    public void Btn_ClosePanel()
    {
        SoundManager.PlayClick();
        MissionManager.Instance.ClosePanel();
    }

    public void OpenPanelByName(string panelName) => GetPanelByName(panelName)?.Btn_Open();

    public void OpenPanelByNameNoAnim(string panelName) => GetPanelByName(panelName)?.Btn_OpenNoAnim(null);

    public PanelBase? GetPanelByName(string panelName) => MissionManager.Instance.GetPanelByName(panelName);

    public void Btn_GoCorridor() => Btn_GoCorridorPreview(0);

    public void Btn_GoCorridorPreview(int previewRoomID) =>
        m_CorridorGo?.GetComponent<CorridorBase>()?.OpenCorridor(previewRoomID);

    /// <summary>Opens the scene in which the day was left, or else its first.</summary>
    protected static void ResumeScene(MissionSceneBase first)
    {
        if (DataMgr.ExitSceneName == "" || MissionManager.Instance.OpenMissionSceneByName(DataMgr.ExitSceneName, false) == null)
        {
            first.Btn_OpenNoAnim(null);
        }
    }

    /// <summary>Puts an item into the day's bag, the first time only.</summary>
    protected void GiveOnce(string key, [Names(ContentKind.GivenItem)] string item)
    {
        if (IsDo(key))
        {
            return;
        }

        GameDataManager.SaveGetBagData(item);
        SaveDo(key);
        Bag.ResetBagInfo();
    }

    private static void InitFirst<T>(Node node)
        where T : GameBase
    {
        if (node.GetComponent<T>() is { m_Init: false } component)
        {
            component.Init();
        }
    }

    private void InitTargets(Node node)
    {
        InitFirst<PopBase>(node);
        InitFirst<PanelBase>(node);
        if (node.GetComponent<PanelBase>() is { } panel)
        {
            MissionManagerEx.Instance.AddPanelDic(panel);
        }

        if (node.GetComponent<MissionSceneBase>() is { } scene)
        {
            MissionManagerEx.Instance.AddMissionSceneDic(scene);
            if (node.Name == MissionManager.CorridorName)
            {
                m_CorridorGo = node;
            }
        }

        InitFirst<OperationBase>(node);
        InitFirst<OperationMultipleItems>(node);
        InitFirst<OperationGroup>(node);
        InitFirst<OperChat>(node);
    }
}
