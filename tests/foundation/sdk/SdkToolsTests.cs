/*
 * Checks the SDK's helper functions: duration text, channel lookup, calendar days, device id,
 * network alert, developer mode, user levels and the debug panel. The pure functions are called
 * directly. The others first build a TestWorld or SdkWorld, then alter PlatformServices.Current or
 * saved files, and only then call the code that reads them. Each world is disposed at the end of
 * its test.
 */
using V_SDK;
using Sdk = V_SDK.Tools;

namespace Velmora.Tests.Foundation;

public sealed class SdkToolsTests
{
    /// <summary>
    /// The brief form leaves out zero minutes once there are hours: 3605 seconds is 1 h 0 min 5 s
    /// and reads "1:05", while 65 seconds reads "01:05". Negative input counts as zero.
    /// </summary>
    [Theory]
    [InlineData(-1, "00:00", "00:00:00")]
    [InlineData(65, "01:05", "00:01:05")]
    [InlineData(3605, "1:05", "1:00:05")]
    [InlineData(3725, "1:02:05", "1:02:05")]
    [InlineData(7200, "2:00", "2:00:00")]
    public void Durations(int seconds, string brief, string full) =>
        Assert.Equal((brief, full), (Sdk.FormatTime1(seconds), Sdk.FormatTime1(seconds, isHMSFomart: true)));

    /// <summary>
    /// In "com.mi.VIVO" the later part wins, so a channel's place in the package name does not
    /// decide. A name without a mark falls to C_Other.
    /// </summary>
    [Theory]
    [InlineData("com.box.mini", ChannelID.C_MI)]
    [InlineData("com.mi.VIVO", ChannelID.C_VIVO)]
    [InlineData("TapTap", ChannelID.C_TapTap)]
    [InlineData("", ChannelID.C_Other)]
    public void TheFirstMarkNamesTheChannel(string package, ChannelID channel) => Assert.Equal(channel, Sdk.ChannelOf(package));

    [Fact]
    public void DaysTurnAtLocalMidnight()
    {
        var east = TimeSpan.FromHours(8);
        // Monday 01:00 at UTC+8 is still Sunday 17:00 in UTC, so a day counted in the wrong zone
        // gives a different result below.
        var monday = new DateTimeOffset(2040, 1, 2, 1, 0, 0, east);
        var zone = TimeZoneInfo.CreateCustomTimeZone("east", east, "", "");
        using var test = new SdkWorld(configure: host => host with { StartTime = monday.ToUniversalTime(), TimeZone = zone });
        GetServerTime.DataStandardTime();

        Assert.Equal("2040-01-02 01:00:00", Sdk.GetStringTime());
        // From 01:00 to midnight is 23 × 3600 = 82800 seconds, and the result is one more, 82801.
        Assert.Equal((23 * 3600) + 1, Sdk.GetNow24OverTimeStamp());
        // On a Monday the next Monday is a week ahead: back one hour to midnight, then seven days
        // on.
        Assert.Equal(monday.AddHours(-1).AddDays(7).ToUnixTimeSeconds(), Sdk.GetNextWeekMondayTime());
        Assert.Equal(0, Sdk.InstallDay());
        // The UTC day is one behind the local day here, so storing it makes the installation look
        // one day old.
        Preferences.SetInt("velmoraInstallDay", Sdk.GetTotalDay(isLocal: false));
        Assert.Equal(1, Sdk.InstallDay());
    }

    [Fact]
    public void TheDeviceIdSurvivesALostCopyButNotAForeignOne()
    {
        using var test = new TestWorld();
        var id = Sdk.GetDeviceID();
        Assert.Matches("^[0-9a-f]{32}$", id);
        FileUtil.DeleteFile("device");
        // The id is kept in two places. With "device" deleted it still comes back from the other
        // copy, and the deleted one is not written again.
        Assert.Equal((id, ""), (Sdk.GetDeviceID(), FileUtil.ReadFile("device")));

        // A copy with different content makes the id invalid: a new one is created and written
        // over both places.
        FileUtil.WriteFile("device", "another's");
        var fresh = Sdk.GetDeviceID();
        Assert.NotEqual(id, fresh);
        Assert.Equal([fresh, fresh], [FileUtil.ReadFile("device"), FileUtil.ReadFile("internal/device")]);
    }

    [Fact]
    public void ALostNetworkAlertsOnceAndItsButtonQuits()
    {
        var alerts = 0;
        using var test = new SdkWorld(configure: host => host with { ShowMessage = (_, _, _) => alerts++ });
        PlatformServices.Current.Reachability = () => NetworkReachability.NotReachable;
        VSDK.Instance.Init();
        // Until StartNetWorkCheck is set the lost network is noticed but raises no message.
        test.World.Run(4);
        Assert.Equal((0, false), (alerts, GetServerTime.HaveNetWork));

        VSDK.Instance.StartNetWorkCheck = true;
        // Ten more seconds leave time for repeated checks, yet only one message may appear.
        test.World.Run(10);
        Assert.Equal((1, true), (alerts, test.World.QuitRequested));
    }

    /// <summary>
    /// A Java bridge stands for Android. The file must hold exactly the configured code, and a code
    /// of 0 keeps the mode shut even when the file says "0".
    /// </summary>
    [Theory]
    [InlineData(true, 417, "417", true)]
    [InlineData(true, 417, "416", false)]
    [InlineData(true, 0, "0", false)]
    [InlineData(false, 417, "417", false)]
    public void TheAccessCodeOpensDeveloperModeOnAndroidOnly(bool android, int code, string file, bool expected)
    {
        using var test = new SdkWorld(new() { DeveloperCode = code });
        PlatformServices.Current.Java = android ? new FakeJava() : null;
        FileUtil.WriteFile("sbc", file);
        Assert.Equal(expected, Platform.IsDebug);
    }

    [Fact]
    public void EachUserLevelIsReportedOnceAndNeverDownwards()
    {
        using var test = new SdkWorld();
        var store = new MemoryStore();
        PlatformServices.Current.Launcher = store;
        // 5 is reported, 3 is lower, the second 5 is a repeat, and 6 is a new high, so two reports
        // remain.
        Array.ForEach([5, 3, 5, 6], GameAnalysis.SetUserLevel);
        Assert.Equal([5, 6], test.Reports.OfType<AnalyticsReport.Level>().Select(level => level.Number));
        Assert.Equal(("6", "1"), (store["KVUserLv"], store["KV_3"]));
    }

    [Fact]
    public void TheDebugPanelAndTheTestSceneAnswerTaps()
    {
        using var test = new SdkWorld(configure: SdkWorld.WithContent);
        var taps = 0;
        var panel = VelmoraDebugPanel.ShowVelmoraDebugPanel();
        // Four calls leave three children in the group, and the tap on Skip must run its action
        // exactly once.
        panel.SetInitAction(() =>
            Array.ForEach(["Gold", "Gold", "", "Skip"], name => VelmoraDebugPanel.AddBtn(name, () => taps++)));
        test.Tap("BtnGroup/Skip");
        Assert.Equal((1, 3), (taps, Node.FindActive("BtnGroup")!.Children.Count));
        test.Tap("Btn_Close");
        Assert.False(panel.IsAlive());

        App.Services.Begin("SdkTestScene");
        test.Tap("Weighted video");
        // The reward text must be on screen within 5.1 seconds of the tap.
        test.World.Run(5.1f);
        Assert.Equal("服务器配置广告->发放了奖励", Node.FindActive("status")!.Require<Text>().Value);
    }

    /// <summary>
    /// Keeps the launcher's values in memory so a test can read what was stored. An unknown key
    /// gives null and a second Set replaces the first.
    /// </summary>
    private sealed class MemoryStore : Dictionary<string, string>, ILauncherStore
    {
        public long ServerTime => 0;

        public string? Get(string key) => this.GetValueOrDefault(key);

        public void Set(string key, string value) => this[key] = value;
    }
}
