namespace Wendmark;

/// <summary>
/// A scene. Made once per chapter and set up once: every pop-up, panel and click target under it restores its look
/// from the progress; each visit then shows it again.
/// </summary>
public class MissionBase : MissionBase<MissionName>
{
    private const string MainPanelMark = "MainPanel";
    private const string OpenedKey = "WMOpen";
    private const string EnteredLevel = "Enter";

    /// <summary>The panel that opens on the first visit after the scene is made.</summary>
    public PanelFrame? m_MainPanel { get; private set; }

    public bool IsMainPanelFirstOpen { get; private set; } = true;

    /// <summary>The HUD and the bag, as they were when the scene was set up.</summary>
    public Window_Common? m_Common { get; private set; }

    public Window_Bag? m_Bag { get; private set; }

    public override void Init(MissionName name)
    {
        IsMainPanelFirstOpen = true;
        m_Common = Window_Common.FindWindow();
        m_Bag = Window_Bag.FindWindow();
        base.Init(name);
        foreach (var part in Node.GetComponentsInChildren<Component>(includeInactive: true))
        {
            InitFound(part);
        }
    }

    public override void Open()
    {
        base.Open();
        if (Window_Common.FindWindow() is { } hud)
        {
            hud.RefreshName(this);
            hud.PlayTipsAnimation();
            if (m_MissionName == MissionName.WMPolice)
            {
                hud.HideGlodGif();
            }
            else
            {
                hud.ShowGlodGif();
            }
        }

        SDK_Init.SetLevel(EnteredLevel + m_MissionName);
        if (m_MainPanel != null && IsMainPanelFirstOpen)
        {
            IsMainPanelFirstOpen = false;
            m_MainPanel.Open();
        }

        GameDataManager.SaveOperationData(OpenedKey + m_MissionName);
    }

    public void Btn_OnClickOpenLasetMission() => MissionManager.Instance.OpenMission((MissionName)GameDataManager.LastMission);

    /// <summary>Runs when an item has been made by combining in this scene.</summary>
    public virtual void BagItemCompound([Names(ContentKind.Item)] string itemName)
    {
    }

    public void ShowChatId([Names(ContentKind.Paragraph)] string paragraphId) => Running.StartChat(paragraphId, save: true);

    public void SetLoadingBgRaycastTarget(bool blocked) => UIRoot.Instance.SetTouchRaycastTarget(blocked);

    /// <summary>Both halves of the pliers have been found.</summary>
    public void GetPliers()
    {
        if (GameDataManager.GetOpreationData("WMGetTicketHalfPliers") && GameDataManager.GetOpreationData("WMGetInletForceps"))
        {
            Running.StartChat("S10166", save: true);
        }
    }

    protected override void OpenMission(MissionName room) => MissionManager.Instance.OpenMission(room);

    // What the template lists was set up by the base; what lies only among the nodes is set up as it is met.
    private void InitFound(Component part)
    {
        switch (part)
        {
            case PopFrame pop when !m_Pops.Contains(pop):
                pop.Init();
                break;
            case PanelFrame { isInit: false } panel:
                panel.Init();
                if (panel.Node.Name.Contains(MainPanelMark, StringComparison.Ordinal))
                {
                    m_MainPanel = panel;
                }

                break;
            case OperationBase { isInit: false } target:
                target.Init();
                break;
            case L2OperationBase chapterTwo:
                chapterTwo.Init();
                break;
            case OperationMultipleItems manyItems:
                manyItems.Init();
                break;
        }
    }
}
