/*
 * Links the publisher channel to the ad interface in both directions. Create builds the adapter,
 * hands it to the channel as listener and schedules a delayed login. Login, video and exit calls
 * go out through Channel, and the answers come back to the On... methods, which log them and send
 * events. A successful login sets the channel's logged-in flag and schedules the first video
 * query. With no channel, the outgoing calls do nothing and no video is ready.
 */
using V_SDK;
using Velmora.Core;

/// <summary>Signs the player in to the publisher channel, plays its videos and turns its answers into events.</summary>
public sealed class OstSdkAdapter : IAdInterface, IChannelListener
{
    private const float LoginDelaySeconds = 0.5f;
    private const float VideoQueryDelaySeconds = 2;

    private OstSdkAdapter()
    {
    }

    /// <summary>
    /// Looked up again at each use, and null where the platform has no channel, hence the
    /// conditional calls.
    /// </summary>
    private static IChannelSdk? Channel => PlatformServices.Current.Channel;

    public static IAdInterface Create() => World.Current.State<SingletonSlot<OstSdkAdapter>>().Get(() =>
    {
        var adapter = new OstSdkAdapter();
        // The listener is handed over before the login is scheduled, because the answer to the
        // login arrives through it.
        Channel?.Init(adapter);
        adapter.Init();
        return adapter;
    });

    public static long LocalTime() => Time.UtcNow.ToUnixTimeSeconds();

    public void Init()
    {
        if (!Platform.IsEditor)
        {
            V_SDK.DelayCallAction.Instance.DelayAction(LoginDelaySeconds, Login);
        }
    }

    public void Login()
    {
        // Fails for a missing channel and for one that is already logged in, so a signed-in player
        // is not asked again.
        if (Channel is { IsLoggedIn: false } channel)
        {
            channel.Login();
        }
    }

    /// <summary>Asking for the flag is what makes the channel fetch its first video.</summary>
    public void LoadReward() => V_SDK.DelayCallAction.Instance.DelayAction(VideoQueryDelaySeconds, () => Channel?.GetVideoFlag());

    public bool IsRewardAdReady(ADTYPE adtype)
    {
        bool isReady = Channel?.GetVideoFlag() ?? false;
        Journal.Info($"===[OstSdk]==getVideoFlag:{isReady}");
        return isReady;
    }

    public void ShowRewardAd(ADTYPE adtype) => Channel?.ShowVideo();

    public void ShowRewardAdConfig() => Channel?.ShowVideo();

    public void ShowRewardAd2() => Channel?.ShowVideo();

    public void OnExitGame() => Channel?.ShowExitDialog();

    public void OnInit(bool succeeded) => Report(succeeded ? "初始化成功" : "初始化失败");

    public void OnLogin(bool succeeded)
    {
        Report(succeeded ? "登录成功" : "登录失败");
        if (succeeded)
        {
            Channel?.IsLoggedIn = true;
            LoadReward();
        }
    }

    public void OnLogout() => SignOut(EventCenterName.LoginOut, "登出", "登出账号成功！", "Account logout succeeded");

    public void OnSwitchAccount() => SignOut(EventCenterName.SwitchAccount, "切换账号", "切换账号成功！", "Account switching succeeded");

    public void OnVideoFinished(string code)
    {
        // Any other code counts as not watched: RewardComplete is left out, but both close events
        // still go out, so whoever waits for the end of the video can go on.
        bool watched = code == IChannelListener.VideoWatched;
        if (watched)
        {
            EventCenter.SendEvent(EventCenterName.RewardComplete);
        }

        Journal.Info(watched ? "激励视频播放成功" : "激励视频播放失败");
        EventCenter.SendEvent(EventCenterName.RewardClose);
        EventCenter.SendEvent(EventCenterName.AdClose);
    }

    private static void SignOut(EventCenterName reason, string report, string chineseNotice, string englishNotice)
    {
        Report(report);
        Journal.Error(chineseNotice);
        Journal.Error(englishNotice);
        // Cleared before the event goes out, so a listener that calls Login in response passes the
        // check there.
        Channel?.IsLoggedIn = false;
        EventCenter.SendEvent(reason);
    }

    private static void Report(string what) => Journal.Info("==[OstSdk]OstrelSDK " + what);
}
