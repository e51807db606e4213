/*
 * Checks the local services that the box runs on: the time sources, the pack server, the reward
 * video, the question before quitting and the user's settings file. Most tests build an SdkWorld
 * and step it by hand, so callbacks and timings are read at exact moments. The quitting test
 * starts the whole box, and the settings test only installs the services.
 */
using System.Net;
using V_SDK;
using Velmora.App;
using Velmora.Tests.Foundation;

namespace Velmora.Tests;

public sealed class StandInTests
{
    [Fact]
    public void EveryTimeSourceTellsTheDevicesTimeOnTheNextStep()
    {
        using var test = new SdkWorld();
        var now = Time.UtcNow.ToUnixTimeSeconds();
        List<long> times = [];
        Array.ForEach(Enum.GetValues<TimeSource>(), _ => HttpTimeClient.GetHttpTimeAsync(result => times.Add(result.reqTime)));
        NTPTimeClient.GetTimeAsync(result => times.Add(result.reqTime));
        HttpRequestManager.Instance.GetServerTime(times.Add);
        // Nothing may be answered within the call itself; the callbacks wait for the world's next
        // step.
        Assert.Empty(times);
        test.World.Step();
        // Ten answers are one for each TimeSource value plus the two requests below that loop, so
        // a new value in the enum changes this number.
        Assert.Equal(Enumerable.Repeat(now, 10), times);
    }

    /// <summary>
    /// The pack is ten bytes long, at offsets 0 to 9, and a range includes both its ends. So 2-4
    /// gives three bytes, 4-10 is cut short at offset 9, and 10-10 starts past the end and is
    /// refused. The last two rows point at a file that does exist, but outside the Packs folder.
    /// </summary>
    [Theory]
    [InlineData("velmora/a.zip", "bytes=4-10", HttpStatusCode.PartialContent, "456789")]
    [InlineData("velmora/a.zip", "bytes=2-4", HttpStatusCode.PartialContent, "234")]
    [InlineData("velmora/a.zip", "bytes=10-10", HttpStatusCode.RequestedRangeNotSatisfiable, "")]
    [InlineData("velmora/b.zip", "bytes=0-10", HttpStatusCode.NotFound, "")]
    [InlineData("velmora/..%2f..%2fsecret", "bytes=0-10", HttpStatusCode.NotFound, "")]
    [InlineData("%2e%2e/secret", "bytes=0-10", HttpStatusCode.NotFound, "")]
    public void ThePackServerServesRangesOfPacksOnly(string path, string range, HttpStatusCode status, string body)
    {
        using var test = new SdkWorld(configure: host => host with { StreamingFolder = host.DataFolder });
        FileUtil.WriteFile("Packs/velmora/a.zip", "0123456789");
        FileUtil.WriteFile("secret", "not a pack");
        var request = V_SDK.WebRequest.Get(ServiceSettings.Current.PackBaseUrl + path, [new("Range", range)]);
        // The request finishes without the world being stepped, so the test waits on real time,
        // for ten seconds at most.
        Assert.True(SpinWait.SpinUntil(() => request.IsDone, TimeSpan.FromSeconds(10)));
        Assert.Equal(((int)status, body), (request.Status, request.Text));
    }

    [Theory]
    [InlineData(1f)]
    [InlineData(0f)]
    public void TheVideoPaysOnlyWhenWatchedToItsEnd(float timeScale)
    {
        using var test = new SdkWorld(configure: SdkWorld.WithContent);
        OstSdkRegister.OnBeforeSceneLoadRuntimeMethod();
        // With a scale of zero the game stands still, yet the video must run and pay just the
        // same.
        Time.Scale = timeScale;
        var (paid, closed) = (0, 0);
        AdManager.OnAdClose = () => closed++;

        AdManager.Instance.ShowRewardAd(_ => paid++);
        test.World.Run(4);
        test.Tap("Btn_Close");
        // Runs well past the moment when the video would have ended, to show that a closed one
        // does not pay late.
        test.World.Run(5);
        Assert.Equal((0, 1), (paid, closed));

        AdManager.Instance.ShowRewardAd(_ => paid++);
        // The reward falls between 4.9 and 5.1 seconds. The video then closes by itself, which
        // makes the second close and leaves no button behind.
        test.World.Run(4.9f);
        Assert.Equal(0, paid);
        test.World.Run(0.2f);
        Assert.Equal((1, 2, null), (paid, closed, Node.FindActive("Btn_Close")));
    }

    [Theory]
    [InlineData(SystemLanguage.English, "Watch to the end for your reward")]
    [InlineData(SystemLanguage.Japanese, "最後まで見ると報酬がもらえます")]
    [InlineData(SystemLanguage.Other, "看完这场小戏，即可领取奖励\nWatch to the end for your reward")]
    [InlineData(null, "看完这场小戏，即可领取奖励\nWatch to the end for your reward")]
    public void TheVideoSpeaksTheGamesLanguageOrBothWhereItKnowsNone(SystemLanguage? language, string caption)
    {
        using var test = new SdkWorld(configure: SdkWorld.WithContent);
        OstSdkRegister.OnBeforeSceneLoadRuntimeMethod();
        PlatformServices.Current.GameLanguage = () => language;

        AdManager.Instance.ShowRewardAd(_ => { });
        test.World.Run(1);
        var video = Assert.Single(Node.FindActive("OstReceive")!.Children).GetComponent<RewardVideo>();
        Assert.NotNull(video);
        Assert.Equal(caption, video.Caption.Value);
    }

    [Fact]
    public void OneEscapeAsksOnceAndLeavingQuits()
    {
        using var test = new TestWorld();
        using var world = Box.Start(SdkWorld.WithContent(test.World.Host));
        world.Run(10);
        // Stay comes first, so the check at the top of the second round proves that it did not
        // quit. The single child there also shows that the first dialog has gone and that Escape
        // can ask again.
        foreach (var button in new[] { "Btn_Stay", "Btn_Leave" })
        {
            Assert.False(world.QuitRequested);
            var hand = world.State<InputQueue>();
            hand.PressKey(Key.Escape);
            hand.ReleaseKey(Key.Escape);
            world.Run(0.2f);
            Assert.Single(Node.FindActive("OstReceive")!.Children);
            hand.MovePointer(Node.FindActive(button)!.WorldBounds.Center);
            hand.PressPointer();
            hand.ReleasePointer();
            world.Run(0.2f);
        }

        Assert.True(world.QuitRequested);
    }

    /// <summary>
    /// A host without a closing slash gains one. A null host and a file that cannot be parsed both
    /// leave the default in place.
    /// </summary>
    [Theory]
    [InlineData("""{ "PackHost": "https://packs.example", "TimeHosts": { "Observatory": "" } }""", "https://packs.example/")]
    [InlineData("""{ "PackHost": null }""", "http://packs.stand-in.invalid/")]
    [InlineData("{ broken", "http://packs.stand-in.invalid/")]
    public void TheUsersSettingsFileSetsHostsUnlessItIsBroken(string file, string packs)
    {
        using var test = new TestWorld();
        FileManager.WriteFile(SettingsFile.Name, file);
        Services.Install();
        Assert.Equal((packs, ""), (ServiceSettings.Current.PackBaseUrl, ServiceSettings.Current.IdentityCheckHost));
    }
}
