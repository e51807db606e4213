/*
 * Drives the ad layer through AdManager, AdRandomCtr and the native callbacks, with fakes in place
 * of real networks. Register adds networks that are ready at once and write their own name to
 * _shown, so the order of that list tells which network was picked and when. Rewards, pacing and
 * channel events depend on time, which passes when a test steps or runs the world. The settings
 * test needs neither list nor clock and looks at masked JSON alone.
 */
using V_SDK;
using static V_SDK.ADTYPE;

namespace Velmora.Tests.Foundation;

public sealed class AdTests : IDisposable
{
    private const string OnlyVivo = """{"key":["A_VIVO"],"value":[3]}""";

    private readonly SdkWorld _test = new();
    private readonly List<string> _shown = [];

    /// <summary>
    /// The field initialisers have run by now, so the SdkWorld exists before VSDK starts in it.
    /// xUnit builds a new instance for each test case, which gives every case its own world and an
    /// empty _shown.
    /// </summary>
    public AdTests() => VSDK.Instance.Init();

    private static AdManager Ads => AdManager.Instance;

    public void Dispose() => _test.Dispose();

    [Fact]
    public void ARewardIsPaidOnceInTheNextUpdateBeforeTheCloseHooks()
    {
        AdManager.OnRewardClose = () => _shown.Add("reward closed");
        AdManager.OnAdClose = () => _shown.Add("ad closed");
        Ads.ShowRewardAd(paid => _shown.Add($"paid {paid}"));
        NativeCallBack.Instance!.RewardCallBack("1");
        // The same answer arrives twice for one ad, and the second must not pay again.
        NativeCallBack.Instance.RewardCallBack("1");
        NativeCallBack.Instance.RewardClose("");
        // The native callbacks only note what happened. Nothing is delivered until the next step,
        // and then the payment comes before both close hooks.
        Assert.Empty(_shown);
        _test.World.Step();
        Assert.Equal(["paid True", "reward closed", "ad closed"], _shown);
    }

    [Fact]
    public void InterstitialsArePacedAndKeptSixSecondsApart()
    {
        Register(A_OST);
        _test.World.Run(179);
        Ads.ShowInterstitialAd_WaitTime();
        Assert.Empty(_shown);

        // That makes 181.5 seconds in all, so the first wait must end somewhere between 179 and
        // this point.
        _test.World.Run(2.5f);
        Ads.ShowInterstitialAd_WaitTime();
        _test.World.Run(5);
        // Five seconds after the last ad even the unpaced call is refused. One second later the
        // paced call goes through, so the long first wait does not begin again after an ad.
        Ads.ShowInterstitialAd();
        Assert.Single(_shown);
        _test.World.Run(1);
        Ads.ShowInterstitialAd_WaitTime();
        Assert.Equal(2, _shown.Count);
    }

    [Fact]
    public void ACountdownThatLandsOnZeroIsReady()
    {
        Register(A_OST);
        // One frame takes this countdown to exactly zero, so the readiness test has to include
        // zero.
        Ads.SetInterstitialAdWaitTime(Time.Delta);
        _test.World.Step();
        Assert.True(Ads.IsInterAd_WaitTimeOk());
    }

    [Theory]
    [InlineData(A_Auto, "A_Admob")]
    [InlineData(A_OST, "A_OST")]
    [InlineData(A_OPPO, "A_Admob")]
    public void ANamedNetworkPlaysOrElseThePriorityListDecides(ADTYPE asked, string played)
    {
        // A_Admob is registered last, so when it plays for A_Auto or for the unregistered A_OPPO,
        // the choice comes from the priority list and not from the order of registration.
        Register(A_OST, A_TTAd, A_Admob);
        Ads.ShowRewardAd(null, asked);
        Ads.ShowInterstitialAd(asked);
        Assert.Equal([played, played], _shown);
    }

    [Fact]
    public void TheWeightsCannotDrawOneNetworkThreeTimesRunning()
    {
        Register(A_Admob, A_VIVO);
        // Both regions get the same weights, so the result does not depend on which one applies.
        // Only A_VIVO has a weight, yet after two showings in a row the third goes to A_Admob;
        // that breaks the run, and A_VIVO may play again.
        AdRandomCtr.InitRandomConfig($$"""{"cn":{{OnlyVivo}},"other":{{OnlyVivo}}}""");
        Enumerable.Range(0, 4).ToList().ForEach(_ => Ads.ShowRewardAdConfig(null));
        Assert.Equal(["A_VIVO", "A_VIVO", "A_Admob", "A_VIVO"], _shown);
    }

    [Theory]
    [InlineData("not json")]
    [InlineData("""{"cn":{"key":[],"value":[]}}""")]
    [InlineData("""{"cn":{"key":["A_Nobody"],"value":[1]},"other":{}}""")]
    [InlineData("""{"cn":{},"other":{},"InterstitialAd":{"cn":{"key":["A_OST"]},"other":{}}}""")]
    public void MalformedWeightsKeepThoseBefore(string json)
    {
        AdRandomCtr.InitRandomConfig($$"""{"cn":{{OnlyVivo}},"other":{{OnlyVivo}}}""");
        AdRandomCtr.InitRandomConfig(json);
        // The weight 3 is stored as 300, and a list that survives unchanged shows that the bad
        // text replaced nothing.
        Assert.Equal([(A_VIVO, 300)], AdRandomCtr.cn.Select(entry => (entry.adtype, entry.Weight)));
    }

    [Fact]
    public void DrawsFollowTheWeights()
    {
        List<ItemRandomObject> list = [new(0, A_OST, 100), new(1, A_GDT, 300)];
        // The item is 0 or 1, so the sum counts draws of the second entry. With weights 100 and
        // 300 about 3000 of 4000 are expected, with a standard deviation near 27, so the margin of
        // 150 is more than five deviations.
        Assert.InRange(Enumerable.Range(0, 4000).Sum(_ => AdRandomCtr.GetItemRandom3(list).item), 2850, 3150);
    }

    [Fact]
    public void AJavaNetworkServesBannersAndNoIdReachesTheLog()
    {
        // Without a Java side Init returns null; the same call gives a usable network once
        // FakeJava is installed.
        Assert.Null(new AdAndroid().Init("{}", "Ads"));
        var java = new FakeJava { Answers = { ["isBannerReady"] = true } };
        PlatformServices.Current.Java = java;
        Ads.AdCtr!.RegisterAd(new AdBase { adType = A_VIVO, m_IAd = new AdAndroid().Init("{}", "Ads") });
        Ads.AdCtr.ShowBannerAd(A_Config);
        Ads.ShowClueAd();
        Ads.ShowBannerAd();
        // Readiness queries are filtered out by their prefix, which leaves one showBanner for the
        // three show calls.
        Assert.Equal(["init({})", "showBanner()"], java.Calls.Where(call => !call.StartsWith("is")));

        VSDK.Instance.IdafCallBack("the-advertising-id");
        Assert.DoesNotContain("the-advertising-id", _test.LogText);
    }

    [Fact]
    public void TheTextsOfASettingsRecordAreMaskedForTheLog()
    {
        // The inner quotes are escaped in the JSON, so a mask that stopped at the first quote
        // would leave the rest of the key readable.
        var record = new DrevikADAsset { AppKey = "a \"secret\" key", HaveRecommendAd = true };

        var logged = Velmora.Core.Secret.MaskJsonTexts(JsonUtil.ToJson(record));

        Assert.DoesNotContain("secret", logged);
        Assert.Contains("\"AppKey\":\"***\"", logged);
        Assert.Contains("\"HaveRecommendAd\":true", logged);
    }

    [Fact]
    public void TheChannelsAnswersBecomeEventsAndASignedOutPlayerStaysOut()
    {
        var channel = new CountingChannel();
        PlatformServices.Current.Channel = channel;
        var listener = (IChannelListener)OstSdkAdapter.Create();
        // Runs before the handlers are added, so events sent during start-up stay out of _shown.
        _test.World.Run(1);
        foreach (var name in new[] { EventCenterName.RewardComplete, EventCenterName.RewardClose, EventCenterName.AdClose,
                     EventCenterName.LoginOut, EventCenterName.SwitchAccount })
        {
            EventCenter.AddEvent(this, name, _ => _shown.Add($"{name}"));
        }

        listener.OnLogin(succeeded: true);
        listener.OnVideoFinished("0");
        listener.OnVideoFinished("1");
        listener.OnLogout();
        listener.OnSwitchAccount();
        _test.World.Run(5);

        Assert.Equal(
            ["RewardClose", "AdClose", "RewardComplete", "RewardClose", "AdClose", "LoginOut", "SwitchAccount"], _shown);
        // Still one login five seconds after the logout: signing out must not trigger another
        // attempt.
        Assert.Equal((false, 1), (channel.IsLoggedIn, channel.Logins));
        Assert.Equal(4, _test.TakeErrors().Length);
    }

    private void Register(params ADTYPE[] types) =>
        Array.ForEach(types, type => Ads.AdCtr!.RegisterAd(new AdBase { adType = type, m_IAd = new AlwaysReady(type, _shown) }));

    /// <summary>
    /// Writes down the type it was built with, not the one passed in, so a test sees which network
    /// was really reached when A_Auto or an unregistered type was asked for.
    /// </summary>
    private sealed class AlwaysReady(ADTYPE type, List<string> shown) : IAdInterface
    {
        public bool IsInterAdReady(ADTYPE adtype) => true;

        public bool IsRewardAdReady(ADTYPE adtype) => true;

        public void ShowInterstitialAd(ADTYPE adtype) => shown.Add($"{type}");

        public void ShowRewardAd(ADTYPE adtype) => shown.Add($"{type}");
    }

    private sealed class CountingChannel : IChannelSdk
    {
        public int Logins { get; private set; }

        public bool IsLoggedIn { get; set; }

        public void Init(IChannelListener listener)
        {
        }

        public void Login() => Logins++;

        public bool GetVideoFlag() => false;

        public void ShowVideo()
        {
        }

        public void ShowExitDialog()
        {
        }
    }
}
