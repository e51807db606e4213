namespace GRV;

/// <summary>The player's room. Its bed ends the day.</summary>
public class BedRoomBase : ScriptedRoom
{
    private const string ContentName = "BedRoomContent";

    /// <summary>The darkness over the room until "OpenLight" is done.</summary>
    public Node? m_BackMaskGo;

    /// <summary>Hears of each finished opening step. Set it before <see cref="Open"/>.</summary>
    protected Action<RoomOpenRun>? OnRoomOpenRunCallBack;

    /// <summary>The night's picture, the child "TransitionImg".</summary>
    public Image? m_TransitionImg { get; private set; }

    private static UIRoot Root => UIRoot.Instance;

    public override void Init()
    {
        base.Init();
        if (IsDo("OpenLight"))
        {
            m_BackMaskGo?.SetActive(false);
        }
        else
        {
            m_BackMaskGo?.GetComponent<CanvasGroup>()?.Alpha = 1;
        }

        m_TransitionImg = Descendant("TransitionImg")?.GetComponent<Image>();
    }

    public override void SetActiveTrue()
    {
        base.SetActiveTrue();
        if (DataMgr.BedRoomPosY > 0)
        {
            Node.FindActive(ContentName).SetX(DataMgr.BedRoomPosY);
        }
    }

    public override void Open()
    {
        base.Open();
        OpenRun(OnRoomOpenRunCallBack);
        var day = (int)MissionManager.Instance.m_NowMissionName;
        if (!GameDataManager.IsReview && day >= 1)
        {
            Interstitials.ShowOnce("BedRoomInterstitialAd_Day" + day, "BedRoom_Day" + day);
        }
    }

    public override void Close()
    {
        base.Close();
        if (Node.FindActive(ContentName) is { } content)
        {
            DataMgr.BedRoomPosY = (int)content.AnchoredPosition.X;
        }
    }

    /// <summary>Sleeps: the night's picture, the next day's name, and that day. A replay ends here.</summary>
    public virtual void Btn_BedClick() => Root.ShowBlack(1.5f, () =>
    {
        Window_Common.CloseWindow();
        Window_Bag.CloseWindow();
        if (GameDataManager.IsReview)
        {
            GameManager.Instance.BackToStart();
        }
        else
        {
            ShowNight();
        }
    });

    /// <summary>The same, for a room that has a handler of its own by that name.</summary>
    public void Btn_Sleep() => Btn_BedClick();

    /// <summary>Shows a text over the whole screen, to be read.</summary>
    public void Btn_ShowText([Names(ContentKind.Text)] string textId) => Root.ShowGameText(LanguageManager.GetText(textId));

    /// <summary>Lets time pass under a caption without ending the day. The bed is gone afterwards.</summary>
    protected static void Doze(Node? bed, string caption)
    {
        Root.ShowBlack(1, Wake, caption);

        void Wake()
        {
            bed?.SetActive(false);
            Root.HideBlackEx(1);
        }
    }

    protected override void OnStart()
    {
        var hasNextDay = GameDataManager.LastMission < GameDataManager.LastDay;
        if (GameDataManager.IsDubug && hasNextDay && Descendant("DugGoNextMission") is { } shortcut)
        {
            shortcut.Require<Button>().OnClick.AddListener(Btn_BedClick);
            shortcut.SetActive(true);
        }
    }

    private static void OpenNextDay()
    {
        var day = ++GameDataManager.LastMission;
        GameDataManager.GetMissionDatas(day);
        GameAnalysis.Umeng_Event($"Passage_{day}_successful");
        MissionManager.Instance.EnterSelectedDay();
        Root.HideBlackEx(1);
    }

    private Node? Descendant(string name) => Node.Subtree().Find(node => node.Name == name);

    private void ShowNight()
    {
        var day = GameDataManager.LastMission;
        if (m_TransitionImg is { } picture)
        {
            picture.SetSprite("Transition" + day);
            picture.Node.SetActive(true);
        }
        else
        {
            Log.e("TransitionImg is NULL");
        }

        DelayStart(1, () => SoundManager.Instance.PlayBGM(SoundName.bgm3, false));
        var caption = LanguageManager.GetText("day" + (day + 1));
        Root.HideBlackEx(3, () =>
        {
            // The night's picture stands still here: the next day is made now rather than in the frame that opens it.
            MakeAheadDay(day + 1);
            DelayStart(2, () => Root.ShowBlack(1, OpenNextDay, caption));
        });
    }

    private static void MakeAheadDay(int day)
    {
        if (Enum.IsDefined((MissionName)day))
        {
            MissionManager.Instance.MakeAhead((MissionName)day);
        }
    }
}
