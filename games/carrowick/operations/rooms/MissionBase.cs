namespace Carrowick;

/// <summary>A room. It restores its saved look once, when it is made; later entries only show it again.</summary>
public class MissionBase : Component
{
    /// <summary>Click targets by chapter, for <see cref="InitOperation"/>.</summary>
    public ChapterOperationDatas[] m_OperationDatas = [];

    /// <summary>Gates by chapter, for <see cref="InitOperation"/>.</summary>
    public ChapterLocks[] m_ChapterLocks = [];

    /// <summary>Makes the room anew for every visit.</summary>
    public bool m_CloseDestroy;

    /// <summary>The room's pop-ups.</summary>
    public PopBase[] m_Pops = [];

    /// <summary>The room's panels. Click targets are restored only through a listed panel or pop-up.</summary>
    public PanelBase[] m_Panels = [];

    /// <summary>The chapter that the room is set up for.</summary>
    public int m_ChapterIndex;

    public MissionName m_MissionName { get; private set; }

    protected static Window_Bag m_Bag => Window_Bag.GetWindow();

    protected static Window_Common m_Common => Window_Common.GetWindow();

    public virtual void Init(MissionName name)
    {
        Journal.Info("Init~~~~~~~~");
        m_MissionName = name;
        Array.ForEach(m_Pops, pop => pop.Init());
        Array.ForEach(m_Panels, panel => panel.Init());
        AdManager.Instance.HideBannerAd();
        AdManager.Instance.HideClueAd();
        UIRoot.Instance.m_fingerHint.setShowFinger();
    }

    /// <summary>Runs on entry when the saved chapter is not the room's.</summary>
    public virtual void InitOperation()
    {
    }

    public virtual void Open()
    {
        if (m_ChapterIndex != GameDataManager.ChapterIndex)
        {
            InitOperation();
        }

        Node.SetAsLastSibling();
        Node.SetActive(true);
        UIRoot.Instance.CloseLoading(fade: true);
        AdManager.Instance.ShowInterstitialAd_WaitTime();
    }

    public virtual void Close()
    {
        Node.SetActive(false);
        MissionManager.Instance.CloseAllPanel();
        MissionManager.Instance.CloseAllPop();
    }

    /// <summary>An exit. Rooms override it to hold the player back.</summary>
    public virtual void Btn_OnClickBack([Names(ContentKind.Template)] string missionName)
    {
        SoundManager.Click();
        Btn_OnClickOpenMission(missionName);
    }

    public virtual void Btn_OnClickOpenMission([Names(ContentKind.Template)] string missionName)
    {
        if (Enum.TryParse<MissionName>(missionName, out var room) && Enum.IsDefined(room))
        {
            MissionManager.Instance.OpenMission(room);
        }
    }

    public void ShowTip([Names(ContentKind.Text)] string textId) => UIRoot.Instance.ShowTop(textId);

    /// <summary>For scenery that has something to say.</summary>
    public void Say([Names(ContentKind.Paragraph)] string paragraphId) => Window_Chat.ChargeStartChatNoSave(paragraphId);

    public void Btn_ClosePanel()
    {
        SoundManager.Click();
        MissionManager.Instance.ClosePanel();
    }

    public void Btn_GoToMission(int index) => GameManager.Instance.GoTo(index, save: true);

    public void Btn_DeleteItemName([Names(ContentKind.Item)] string itemName) => m_Bag.DeleteItem(itemName);
}
