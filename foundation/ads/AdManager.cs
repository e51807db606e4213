/*
 * Keeps the caller's callbacks and the pacing of interstitials, and passes requests on to AdCtr.
 * Create or Init has to run first; before that, requests do nothing. Networks report the end of an
 * ad through EventCenter, whose handlers here only queue work. Each update advances the countdown,
 * runs the queued work in order and then updates the networks. There is one slot for a reward
 * action and one for an interstitial close callback, so a new request replaces the previous one's.
 */
using V_SDK;
using Velmora.Core;

/// <summary>The one ad entry point. Callers' callbacks run in its own update, never inside a network's notification.</summary>
[SceneSingleton("V_SDK/AdManager")]
public sealed class AdManager : SceneSingleton<AdManager>
{
    /// <summary>
    /// The first paced interstitial waits 180 seconds and later ones 5, unless
    /// SetInterstitialAdWaitTime sets another length.
    /// </summary>
    private const float FirstWaitSeconds = 180;
    private const float LaterWaitSeconds = 5;

    private readonly Queue<Action> callbackQueue = new();
    private bool isInterstitialWaitTimeOK;
    private Action<bool>? OnAdRewarded;
    private Action? OnAdInterstitialClose;
    private float waitTime = LaterWaitSeconds;
    private float interstitialAdWaitTime = FirstWaitSeconds;
    private long lastExitFrame = -1;

    /// <summary>Runs after every rewarded video closes.</summary>
    public static Action? OnRewardClose
    {
        get => World.Current.State<Hooks>().OnRewardClose;
        set => World.Current.State<Hooks>().OnRewardClose = value;
    }

    /// <summary>Runs after every rewarded video or interstitial closes.</summary>
    public static Action? OnAdClose
    {
        get => World.Current.State<Hooks>().OnAdClose;
        set => World.Current.State<Hooks>().OnAdClose = value;
    }

    /// <summary>The networks. Until <see cref="Init"/> there are none, and nothing is ready.</summary>
    public AdCtr? AdCtr { get; private set; }

    /// <summary>
    /// Members such as RetryInitSdk and ShowFullScreenVideoAd are interface defaults that AdCtr
    /// doesn't declare, so they can be called only through the interface type.
    /// </summary>
    private IAdInterface? Ads => AdCtr;

    public static void Create() => Instance.Init();

    public void Init()
    {
        isInterstitialWaitTimeOK = false;
        NativeCallBack.Create();
        AdRandomCtr.InitRandomConfig();
        AdCtr = new AdCtr();
        AdCtr.Init();
        EventCenter.AddEvent(this, EventCenterName.RewardComplete, OnRewardComplete);
        EventCenter.AddEvent(this, EventCenterName.RewardClose, OnAdRewardClose);
        EventCenter.AddEvent(this, EventCenterName.InterstitialClose, OnInterstitialClose);
    }

    public void RetryInitSdk() => Ads?.RetryInitSdk();

    /// <summary>
    /// Both the running countdown and the later ones take this value. At zero or less the countdown
    /// stops and the ready flag stays as it is.
    /// </summary>
    public void SetInterstitialAdWaitTime(float t) => interstitialAdWaitTime = waitTime = t;

    /// <summary>
    /// Called during the first long wait, this cuts it to the later wait. It doesn't touch a flag
    /// that is already set.
    /// </summary>
    public void ResetInterstitialAdWaitTime() => interstitialAdWaitTime = waitTime;

    public bool IsBannerReady() => Ads?.IsBannerReady(ADTYPE.A_Auto) ?? false;

    public void ShowBannerAd()
    {
        AdLog("====显示 底部横条广告====");
        Ads?.ShowBannerAd(ADTYPE.A_Auto);
    }

    public void HideBannerAd()
    {
        AdLog("====隐藏 底部横条广告====");
        Ads?.HideBannerAd();
    }

    public bool IsCubeReady() => Ads?.IsCubeReady(ADTYPE.A_Auto) ?? false;

    public void ShowClueAd()
    {
        AdLog("====显示 中间方形广告====");
        Ads?.ShowClueAd(ADTYPE.A_Auto);
    }

    public void HideClueAd()
    {
        AdLog("====隐藏 中间方形广告====");
        Ads?.HideClueAd();
    }

    public bool IsInterAdOk(ADTYPE adtype = ADTYPE.A_Auto) => Ads?.IsInterAdReady(adtype) ?? false;

    public bool IsInterAd_WaitTimeOk()
    {
        if (!isInterstitialWaitTimeOK)
        {
            AdLog($"====插页剩余等待时间==== {interstitialAdWaitTime}");
        }

        // The wait being over isn't enough: a network must also be ready, which includes the
        // minimum spacing in AdInterstitial.
        return isInterstitialWaitTimeOK && IsInterAdOk();
    }

    /// <summary>The paced interstitial. An accepted request restarts the countdown even when no ad is ready.</summary>
    public void ShowInterstitialAd_WaitTime(Action? closeCallBack = null)
    {
        if (!isInterstitialWaitTimeOK)
        {
            AdLog($"====插页剩余等待时间===={interstitialAdWaitTime}");
            // A refused request drops its callback and leaves the stored one in place.
            return;
        }

        // Clearing the flag is enough to restart the wait, because CountDown refilled the
        // remaining time when it ran out.
        isInterstitialWaitTimeOK = false;
        ShowInterstitialAd(closeCallBack);
    }

    public void ShowInterstitialAd(ADTYPE adtype = ADTYPE.A_Auto) => ShowInterstitialAd(null, adtype);

    public void ShowInterstitialAd(Action? closeCallBack, ADTYPE adtype = ADTYPE.A_Auto)
    {
        // A null callback also overwrites the slot, so an earlier request's callback can't run for
        // this ad.
        OnAdInterstitialClose = closeCallBack;
        Ads?.ShowInterstitialAd(adtype);
    }

    public bool IsRewardAdOk(ADTYPE adtype = ADTYPE.A_Auto) => Ads?.IsRewardAdReady(adtype) ?? false;

    /// <summary>The action gets true, once, when the video was watched to its end. It never gets false.</summary>
    public void ShowRewardAd(Action<bool>? action, ADTYPE adtype = ADTYPE.A_Auto)
    {
        OnAdRewarded = action;
        Ads?.ShowRewardAd(adtype);
    }

    public void ShowRewardAdConfig(Action<bool>? action) => ShowRewardAd(action, ADTYPE.A_Config);

    public void ShowRewardAd2() => Ads?.ShowRewardAd2();

    public void ShowFullScreenVideoAd() => Ads?.ShowFullScreenVideoAd();

    public bool IsFullScreenVideoAdReady() => Ads?.IsFullScreenVideoAdReady() ?? false;

    public void ShowExpressFeedAd(ADTYPE adtype = ADTYPE.A_Auto) => Ads?.ShowExpressFeedAd(adtype);

    public void HideExpressFeedAd() => Ads?.HideExpressFeedAd();

    public bool IsExpressFeedReady(ADTYPE adtype = ADTYPE.A_Auto) => Ads?.IsExpressFeedReady(adtype) ?? false;

    public bool CanShowPause() => true;

    /// <summary>Asks the networks for their exit dialog, once a frame however many listeners saw the back key.</summary>
    public void ExitGame()
    {
        if (lastExitFrame != Time.Frame)
        {
            lastExitFrame = Time.Frame;
            Ads?.OnExitGame();
        }
    }

    public void AdLog(string text) => Journal.Info(text);

    public void AdClose() => OnAdClose?.Invoke();

    protected override void OnUpdate()
    {
        CountDown();
        // Work that a callback queues is run in this same update. Events raised by the network
        // updates below wait for the next one.
        while (callbackQueue.TryDequeue(out Action? callback))
        {
            callback();
        }

        AdCtr?.Update();
    }

    private void CountDown()
    {
        // Once the flag is set, time stands still until a paced request is accepted. After the
        // first 180 seconds the remaining time is set to 5, and those 5 seconds start only with
        // that request.
        if (isInterstitialWaitTimeOK || interstitialAdWaitTime <= 0)
        {
            return;
        }

        interstitialAdWaitTime -= Time.Delta;
        if (interstitialAdWaitTime <= 0)
        {
            isInterstitialWaitTimeOK = true;
            ResetInterstitialAdWaitTime();
        }
    }

    /// <summary>
    /// The action is read when the queue runs, not when the event arrives. It is taken out of its
    /// slot before the call, so a second completion event finds nothing and can't pay twice.
    /// </summary>
    private void OnRewardComplete(object? args) => callbackQueue.Enqueue(() =>
    {
        Action<bool>? reward = OnAdRewarded;
        OnAdRewarded = null;
        AdLog("====:激励发放奖励回调! " + (reward != null ? "有回调调函数" : "无回调函数"));
        reward?.Invoke(true);
    });

    private void OnAdRewardClose(object? args)
    {
        AdLog("====:激励广告关闭回调!");

        // A reward that comes with the video is queued before its close. One closed early would keep its game otherwise.
        callbackQueue.Enqueue(() => OnAdRewarded = null);
        // The slot is cleared before this hook runs, so a video requested from the hook keeps its
        // own action.
        callbackQueue.Enqueue(() => OnRewardClose?.Invoke());
        callbackQueue.Enqueue(AdClose);
    }

    private void OnInterstitialClose(object? args)
    {
        AdLog("====:插页广告关闭回调!");
        // The request's own callback runs before the general close hook.
        callbackQueue.Enqueue(() => OnAdInterstitialClose?.Invoke());
        callbackQueue.Enqueue(AdClose);
    }

    /// <summary>
    /// The hooks are stored in the current World and not in the manager, so setting them doesn't
    /// need an instance.
    /// </summary>
    private sealed class Hooks
    {
        public Action? OnRewardClose { get; set; }

        public Action? OnAdClose { get; set; }
    }
}
