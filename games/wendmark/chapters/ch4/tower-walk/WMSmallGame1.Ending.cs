namespace Wendmark;

// Lost items come back on opening; past the crystal door the clown comes in, the television plays, and the walk is over.
public sealed partial class WMSmallGame1
{
    private const string PartOver = "P4_2over";
    private const float ClownX = -1987;
    private const float PlayerEndX = -1836;
    private const float ClownSeconds = 1;
    private const float StepWait = 0.5f;
    private const float StepSeconds = 0.5f;
    private const float EndTextWait = 1;
    private const float BlackSeconds = 1.5f;

    // What he had found and not yet used, by the keys that say so.
    private static readonly (string Got, string Used, string Item)[] Carried =
    [
        ("WMGet4CJ1RedCrystal", "WMUse4CJ1RedCrystal", "WM_4CJ1_RedCrystal"),
        ("WMGet4CJ1Key", "WMUse4CJ1Key", "WM_4CJ1_Key"),
        ("WMGet4CJ2GreenCystal", "WMUse4CJ2GreenCystal", "WM_4CJ2_GreenCystal"),
        ("WMGet4CJ3Pump", "WMUse4CJ3Pump", "WM_4CJ3_Pump"),
        ("WMGet4CJ2StatueChild", "WMUse4CJ2StatueChild", "WM_4CJ2_StatueChild"),
        ("WMGet4CJ3Kettle", "WMUse4CJ3Kettle", "WM_4CJ3_Kettle"),
        ("WMUse4CJ3Kettle", "WMUse4CJ3KettleWater", "WM_4CJ3_KettleWater"),
        ("WMGet4CJ1IncompleteCrystal1", "WMUseWM_4CJ1_IncompleteCrystal1", "WM_4CJ1_IncompleteCrystal1"),
        ("WMGet4CJ1IncompleteCrystal2", "WMUseWM_4CJ1_IncompleteCrystal2", "WM_4CJ1_IncompleteCrystal2"),
        ("WMGet4CJ2IncompleteCrystal", "WMUseWM_4CJ2_IncompleteCrystal", "WM_4CJ2_IncompleteCrystal"),
    ];

    /// <summary>Gives back, quietly, what he had found, not used, and no longer carries.</summary>
    public static void ReissueBag()
    {
        if (Window_Bag.FindWindow() is not { } bag)
        {
            return;
        }

        foreach (var (got, used, item) in Carried)
        {
            if (GameDataManager.GetOpreationData(got) && !GameDataManager.GetOpreationData(used) && !bag.HasItem(item))
            {
                bag.GetItem(GameDataManager.GetItemInfo(item), floating: false, save: true);
            }
        }
    }

    /// <summary>
    /// The ending's clean-up, where a quit came between the move to the living room and its end: the bag, the checkpoint
    /// and the flag are as the ending leaves them.
    /// </summary>
    public static void FinishInterruptedEnding(int scene)
    {
        if (scene == (int)MissionName.WMLivingRoom && !GameDataManager.IsOverForChapter(PartOver))
        {
            CleanUp();
            GameDataManager.SaveOverForChapter(PartOver);
        }
    }

    public void MoveClown()
    {
        GameDataManager.LastMission = (int)MissionName.WMLivingRoom;
        Player.SetShowHeadTip(false);
        Running.StartChat("S10346", save: false, () =>
        {
            m_clownImage.Node.TweenLocalMoveX(ClownX, ClownSeconds);
            Tweens.Sequence()
                .AppendInterval(StepWait)
                .Append(m_playerImage.Node.TweenLocalMoveX(PlayerEndX, StepSeconds))
                .AppendCallback(() => Running.StartChat("S10310", save: false, WatchTelevision));
        });
    }

    public void ShowTheEnd()
    {
        Tweens.Sequence()
            .AppendInterval(EndTextWait)
            .Append(m_theEndText.TweenAlpha(1, Fade))
            .AppendCallback(() => Running.StartChat("S10311", save: false, () => m_tvAnim.PlayAnim(AfterBroadcast)));
    }

    private static void CleanUp()
    {
        GameManager.ClearBag();
        GameDataManager.Delete4P2Data();
    }

    private void WatchTelevision()
    {
        UIRoot.Instance.HideUi();
        m_tvPop.Open();
        ShowTheEnd();
    }

    private void AfterBroadcast() => Running.StartChat("S10312", save: false, () =>
        m_theEndText.TweenAlpha(0, Fade).OnComplete(() =>
        {
            Running.StartChat("S10313", save: false, () => UIRoot.Instance.ShowBlackEx(BlackSeconds, LeaveForHouse));
            m_monitoringImage.Node.SetActive(false);
        }));

    private static void LeaveForHouse()
    {
        SoundManager.Instance.PlayBGM(SoundName.p4_Bg);
        CleanUp();
        MissionManager.Instance.OpenMission(MissionName.WMLivingRoom);
        GameDataManager.SaveOverForChapter(PartOver);
    }
}
