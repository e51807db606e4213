namespace Velmora.Kit;

/// <summary>A room. It restores its saved look once, when it is made; later entries only show it again.</summary>
/// <typeparam name="TName">The game's names of its rooms.</typeparam>
public abstract class MissionBase<TName> : Component
    where TName : struct, Enum
{
    /// <summary>Click targets by chapter, for <see cref="InitOperation"/>.</summary>
    public ChapterOperationDatas[] m_OperationDatas = [];

    /// <summary>Gates by chapter, for <see cref="InitOperation"/>.</summary>
    public ChapterLocks[] m_ChapterLocks = [];

    /// <summary>Makes the room anew for every visit.</summary>
    public bool m_CloseDestroy;

    /// <summary>The room's pop-ups.</summary>
    public PopFrame[] m_Pops = [];

    /// <summary>The room's panels. Click targets are restored only through a listed panel or pop-up.</summary>
    public PanelFrame[] m_Panels = [];

    /// <summary>The chapter that the room is set up for.</summary>
    public int m_ChapterIndex;

    public TName m_MissionName { get; private set; }

    protected static ITemplateGame Running => TemplateGame.Current;

    /// <summary>When the room offers an interstitial, which comes if its wait is over.</summary>
    protected virtual RoomInterstitial InterstitialAt => RoomInterstitial.Entry;

    public virtual void Init(TName name)
    {
        Journal.Info("Init~~~~~~~~");
        m_MissionName = name;
        Array.ForEach(m_Pops, pop => pop.Init());
        Array.ForEach(m_Panels, panel => panel.Init());
        AdManager.Instance.HideBannerAd();
        AdManager.Instance.HideClueAd();
        Running.RestartIdleFinger();
    }

    /// <summary>
    /// Runs on entry when the saved chapter is not the room's, and takes that chapter as the room's, so that a room's
    /// set-up for a chapter runs once however often it is entered.
    /// </summary>
    public virtual void InitOperation() => m_ChapterIndex = Running.Progress.ChapterIndex;

    public virtual void Open()
    {
        if (m_ChapterIndex != Running.Progress.ChapterIndex)
        {
            InitOperation();
        }

        Node.SetAsLastSibling();
        Node.SetActive(true);
        Running.RoomShown();
        if (InterstitialAt == RoomInterstitial.Entry)
        {
            Running.OfferInterstitial();
        }
    }

    public virtual void Close()
    {
        Node.SetActive(false);
        Running.Frame.CloseAllPanel();
        Running.Frame.CloseAllPop();
        if (InterstitialAt == RoomInterstitial.Leaving)
        {
            Running.OfferInterstitial();
        }
    }

    /// <summary>An exit. Rooms override it to hold the player back.</summary>
    public virtual void Btn_OnClickBack([Names(ContentKind.Template)] string missionName)
    {
        Running.PlayClick();
        Btn_OnClickOpenMission(missionName);
    }

    public virtual void Btn_OnClickOpenMission([Names(ContentKind.Template)] string missionName)
    {
        if (Enum.TryParse<TName>(missionName, out var room) && Enum.IsDefined(room))
        {
            OpenMission(room);
        }
    }

    public virtual void ShowTip([Names(ContentKind.Text)] string textId) => Running.ShowTop(textId);

    /// <summary>For scenery that has something to say.</summary>
    public void Say([Names(ContentKind.Paragraph)] string paragraphId) => Running.StartChat(paragraphId, save: false);

    /// <summary>Answers a wrong try with a paragraph heard once; after that, with a short line at the top.</summary>
    protected static void SayOrShowTip([Names(ContentKind.Paragraph)] string paragraphId, [Names(ContentKind.Text)] string textId)
    {
        if (!Running.StartChat(paragraphId, save: true))
        {
            Running.ShowTop(textId);
        }
    }

    public void Btn_ClosePanel()
    {
        Running.PlayClick();
        Running.Frame.ClosePanel();
    }

    public void Btn_GoToMission(int index) => Running.GoTo(index);

    public void Btn_DeleteItemName([Names(ContentKind.Item)] string itemName) => Running.Bag.DeleteItem(itemName);

    protected abstract void OpenMission(TName room);
}
