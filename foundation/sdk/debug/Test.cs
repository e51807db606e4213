/*
 * Holds the actions behind the SDK test scene's buttons. Start must run first: it stores the text
 * display, initialises VSDK and subscribes to ad and notification callbacks. The handlers then
 * call AdManager, VSDK, Tools or the tracking adapters, and report through Show or the log. The
 * display and the level counter are kept in a State object of the current world, which also serves
 * as owner of the event subscriptions.
 */
namespace V_SDK;

/// <summary>The handlers of the SDK's test scene.</summary>
public static class Test
{
    private const string VideoClosed = "激励视频关闭了";

    private static State Scene => World.Current.State<State>();

    private static AdManager Ads => AdManager.Instance;

    public static void Start(Text text)
    {
        // Set before anything else, because Show drops its text while there is no display.
        Scene.m_Text = text;
        VSDK.Instance.Init();
        PlatformServices.Current.NotificationClicked = id =>
        {
            Log.i($"============OnNotificationClick======================:{id}");
            Show($"这是点击通知的ID:{id}");
        };
        // A closed reward video can be announced by this callback or by the event below; if both
        // come, the same text is just written twice.
        AdManager.OnRewardClose = () => Show(VideoClosed);
        // SetEvent clears the other RewardClose subscribers, whoever owns them.
        EventCenter.SetEvent(Scene, EventCenterName.RewardClose, _ => Show(VideoClosed));
        Log.i("AppVersionCode:" + Tools.GetAppVersionCode());
        Log.i("=========Test.Start()==============");
        // AddEvent, not SetEvent, keeps the listener that VSDK.Init registered for the same name.
        EventCenter.AddEvent(Scene, EventCenterName.PlayVideoName, network => Log.i($"=========================播放 {network} 广告"));
    }

    public static void Btn_ShowBanner() => Ads.ShowBannerAd();

    public static void Btn_HideBanner()
    {
        Ads.HideBannerAd();
        Show("隐藏底部广告");
    }

    /// <summary>
    /// The factory's ShowPrivacy has an empty body, so a press only stores the callback; the log
    /// line appears when VSDK.PrivacyCall is invoked.
    /// </summary>
    public static void ShowPrivacy() => VSDK.Instance.ShowPrivacy(null, () => Log.i("你同意了用户协议!"), isAllLanguage: false);

    public static void ShowWeb(string url) => VSDK.Instance.ShowWeb(url);

    public static void Btn_ShowInter()
    {
        if (Ads.IsInterAdOk())
        {
            Ads.ShowInterstitialAd();
        }
        else
        {
            Log.i("插页广告未准备好");
        }
    }

    public static void Btn_ShowCubeAd() => Ads.ShowClueAd();

    public static void Btn_HideCubeAd() => Ads.HideClueAd();

    public static void Btn_ShowRewardAd()
    {
        // Without a ready ad the press does nothing and shows no message.
        if (Ads.IsRewardAdOk())
        {
            Ads.ShowRewardAd(_ => Show("服务器配置广告->发放了奖励"), ADTYPE.A_Config);
        }
    }

    public static void Btn_VungleRewardAd()
    {
        if (Ads.IsRewardAdOk(ADTYPE.A_VungleAd))
        {
            Log.i("-----ad----");
            Ads.ShowRewardAd(_ => Log.i("发放奖励物品"), ADTYPE.A_VungleAd);
        }
    }

    public static void Btn_ShowFeedAd() => Ads.ShowExpressFeedAd();

    public static void Btn_HideFeedAd() => Ads.HideExpressFeedAd();

    public static void Btn_IsNotificationOpen() => Show(Tools.IsNotificationOpen() ? "通知打开了" : "通知未打开");

    public static void Btn_OpenNotificationSetting() => Tools.OpenNotificationSetting();

    /// <summary>The test scene keeps running in the background.</summary>
    public static void OnApplicationPause(bool pause)
    {
    }

    /// <summary>The attribution SDK starts itself with the analytics, so this button has nothing left to do.</summary>
    public static void Btn_InitBDTrack()
    {
    }

    public static void Btn_loginEvent() => BDTrackAdapter.loginEventByMethod("teacher_login");

    /// <summary>
    /// The counter is raised before it is sent, so the first press reports level 1 and the second
    /// level 2.
    /// </summary>
    public static void Btn_updateLevelEvent() => BDTrackAdapter.updateLevelEventWithLevel(++Scene.level);

    public static void Btn_questEvent() =>
        BDTrackAdapter.questEventWithQuestID("questid_1", "questtype_type", "questname_name", 1, "first_quest");

    public static void Btn_EventV3() => BDTrackAdapter.EventV3("test_eventid", new() { ["lookvideo1"] = "testvalue" });

    /// <summary>
    /// An index without an entry, such as 8, yields null and is ignored.
    /// </summary>
    public static void Btn_GDTActionTrack(int index) => AttributionReports().GetValueOrDefault(index)?.Invoke();

    /// <summary>
    /// TestScene makes one button for each key, so a new entry here gets its button without further
    /// change. The keys run from 0 to 7 and then jump to 12 and 13.
    /// </summary>
    internal static Dictionary<int, Action> AttributionReports() => new()
    {
        [0] = GDTActionTrackAdapter.Init,
        [1] = () => GDTActionTrackAdapter.registerEventByMethod("APP"),
        [2] = () => GDTActionTrackAdapter.loginEventByMethod("APPLogin"),
        [3] = () => GDTActionTrackAdapter.reportBindSocialAccountEventByMethod("QQ"),
        [4] = () => GDTActionTrackAdapter.reportFinishQuestActionWithQuestID("1_1001", "Level", "Level1", 2, "第二节点"),
        [5] = () => GDTActionTrackAdapter.reportCreateRoleActionWithRole("CreateRole001"),
        [6] = () => GDTActionTrackAdapter.reportUpgradeLevelActionWithLevel(1),
        [7] = () => GDTActionTrackAdapter.reportViewContentActionWithContentType("皮肤", "皮肤1号", "P_1001"),
        [12] = () => GDTActionTrackAdapter.reportRateActionWithRate(4.5f),
        [13] = () => GDTActionTrackAdapter.reportShareActionWithChannel("QQ"),
    };

    /// <summary>
    /// Does nothing until Start has stored a display.
    /// </summary>
    private static void Show(string text) => Scene.m_Text?.Value = text;

    private sealed class State
    {
        public Text? m_Text { get; set; }

        public int level { get; set; }
    }
}
