namespace GRV;

/// <summary>Opens the days, and switches between the scenes, panels and pop-ups of the open one.</summary>
public sealed partial class MissionManager : Component
{
    public const string BedRoomName = "MainPanel";
    public const string CorridorName = "过道Corridor";
    private const float delayTime = 0.7f;

    private TemplateCache _templates = null!;

    public static MissionManager Instance => GameManager.Service<MissionManager>();

    public MissionBase? m_MissionNow { get; private set; }

    public MissionName m_NowMissionName { get; private set; }

    public MissionSceneBase? NowOpenScene { get; private set; }

    public CorridorBase? Corridor => m_MissionNow?.m_CorridorGo?.GetComponent<CorridorBase>();

    /// <summary>Where the days, the pop-ups and the panels lifted out of their scenes hang.</summary>
    public Node m_MissionPanel => Root.m_MissionPanel;

    public Node m_PopPanel => Root.m_PopPanel;

    public Node m_PanelParent => Root.m_PanelParent;

    private static UIRoot Root => UIRoot.Instance;

    public void Init()
    {
        _templates = new TemplateCache(AssetBundleManager.Instance, AssetBundleNames.grv_prefabs);
        _templates.Preload<MissionName>(this);
    }

    /// <summary>Builds a day afresh from its template and its saved progress, and opens it.</summary>
    public void OpenMission(MissionName name)
    {
        m_NowMissionName = name;
        CloseMissionNow();
        var day = _templates.Instantiate($"{name}", Root.m_MissionPanel).Require<MissionBase>();
        m_MissionNow = day;
        day.Init(name);
        day.Open();
    }

    /// <summary>Makes the day's node tree now, for the next <see cref="OpenMission"/> of it, while nothing moves.</summary>
    public void MakeAhead(MissionName name) => _templates.MakeAhead($"{name}", this);

    /// <summary>Puts the day that was selected last on the screen, with the HUD and its own bag.</summary>
    public void EnterSelectedDay()
    {
        Game.UIRoot.Instance.m_AgeObj.SetActive(false);
        Window_Common.OpenWindow();
        Window_Bag.OpenWindow().ResetBagInfo();
        OpenMission((MissionName)GameDataManager.LastMission);
    }

    /// <summary>Closes and destroys the open day. Its pop-ups have left its tree, so it could not be opened again.</summary>
    public void CloseMissionNow()
    {
        if (m_MissionNow is not { } day)
        {
            return;
        }

        day.Close();
        Extension.RemoveAllChild(Root.m_PanelParent);
        day.Node.DestroyNow();
        MissionManagerEx.Instance.ClearAll();
        m_MissionNow = null;
        NowOpenScene = null;
    }

    public void ClearAll()
    {
        CloseMissionNow();
        CloseAllPop();
    }

    public MissionName GetNowMissionName() => m_MissionNow?.m_MissionName ?? MissionName.Mission1;

    /// <summary>A day holds no assets of its own: its pictures stay with the game's bundles.</summary>
    public void AssetDispose(MissionName name)
    {
    }

    public void GoCorridor() => Corridor?.OpenCorridor(0);

    public MissionSceneBase? OpenMissionSceneByName(string name, bool isAnim)
    {
        var scene = MissionManagerEx.Instance.GetMissionSceneBase(name);
        if (scene == null)
        {
            Log.i("============当前关卡中没有对应的场景================:" + name);
        }
        else if (isAnim)
        {
            OpenMissionScene(scene);
        }
        else
        {
            OpenMissionSceneNoAnim(scene);
        }

        return scene;
    }

    public void OpenMissionScene(MissionSceneBase scene, Action? action = null)
    {
        if (!scene.m_IsDrakOpen)
        {
            OpenMissionSceneNoAnim(scene, action);
            return;
        }

        ThroughBlack(() =>
        {
            SwitchTo(scene);
            scene.DelayStart(delayTime * 0.8f, () =>
            {
                scene.Open();
                action?.Invoke();
            });
        });
    }

    public void OpenMissionSceneNoAnim(MissionSceneBase scene, Action? action = null)
    {
        SwitchTo(scene);
        scene.Open();
        action?.Invoke();
    }

    public void CloseMissionScene(MissionSceneBase scene, Action? action = null)
    {
        scene.Close();
        action?.Invoke();
    }

    private static void ThroughBlack(Action atBlack) => Root.ShowBlack(delayTime, () =>
    {
        Root.HideBlack(delayTime);
        atBlack();
    });

    private void SwitchTo(MissionSceneBase scene)
    {
        if (NowOpenScene.IsAlive())
        {
            NowOpenScene.Close();
            CloseAllPanel();
        }

        scene.SetActiveTrue();
        NowOpenScene = scene;
    }
}
