/*
 * Passes each ad operation on, by method name, to the Java class whose handle Init obtains. Init
 * has to run first: while the handle is null, show and hide calls do nothing and readiness checks
 * answer false. The ad type is not passed on to Java.
 */
using V_SDK;

/// <summary>An ad adapter over a Java class with one static method for each operation. It is inert off Android.</summary>
public sealed class AdAndroid : IAdInterface
{
    private IJavaObject? androidCall;

    public string javaClass { get; private set; } = "";

    public AdAndroid? Init(string jsonConfig, string androidJavaClass)
    {
        javaClass = androidJavaClass;
        androidCall = PlatformServices.Current.Java?.Class(javaClass);
        // Null tells the caller that there is no Java class to talk to, though javaClass already
        // holds the name.
        if (androidCall == null)
        {
            return null;
        }

        try
        {
            androidCall.Call("init", jsonConfig);
        }
        catch (Exception error)
        {
            // A failed init is logged and the adapter is still returned, so later calls still
            // reach Java. The other methods have no such guard, and their exceptions go to the
            // caller.
            Log.e(javaClass, error.Message);
        }

        return this;
    }

    public void RetryInitSdk() => androidCall?.Call("retryInitSdk");

    /// <summary>
    /// The Java result is untyped. Comparing it with true makes a null handle, a null result or a
    /// value that is not a bool count as not ready.
    /// </summary>
    public bool IsBannerReady(ADTYPE adtype) => androidCall?.Call("isBannerReady") is true;

    public void ShowBannerAd(ADTYPE adtype) => androidCall?.Call("showBanner");

    public void HideBannerAd() => androidCall?.Call("hideBanner");

    public bool IsCubeReady(ADTYPE adtype) => androidCall?.Call("isCubeReady") is true;

    public void ShowClueAd(ADTYPE adtype) => androidCall?.Call("showCube");

    public void HideClueAd() => androidCall?.Call("hideCube");

    public bool IsInterAdReady(ADTYPE adtype) => androidCall?.Call("isInterstitialReady") is true;

    /// <summary>
    /// The text is the name looked up in the Java class, so its spelling can change only together
    /// with the Java method.
    /// </summary>
    public void ShowInterstitialAd(ADTYPE adtype) => androidCall?.Call("showInterteristal");

    public bool IsRewardAdReady(ADTYPE adtype) => androidCall?.Call("isRewardVideoReady") is true;

    public void ShowRewardAd(ADTYPE adtype) => androidCall?.Call("showRewardVideo");

    public void ShowRewardAdConfig() => androidCall?.Call("showRewardVideo");

    public void ShowRewardAd2() => androidCall?.Call("showRewardVideo");

    public bool IsFullScreenVideoAdReady() => androidCall?.Call("isFullScreenVideoReady") is true;

    public void ShowFullScreenVideoAd() => androidCall?.Call("showFullScreenVideo");

    public void ShowExpressFeedAd(ADTYPE adtype) => androidCall?.Call("showExpressFeedAd");

    public void HideExpressFeedAd() => androidCall?.Call("hideExpressFeedAd");

    public bool IsExpressFeedReady(ADTYPE adtype) => androidCall?.Call("isExpressFeedReady") is true;

    public void OnExitGame() => androidCall?.Call("OnExit");
}
