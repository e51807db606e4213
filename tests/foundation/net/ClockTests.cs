/*
 * Tests how a trusted time is won from HTTP time services and NTP, of which any may fail, talk
 * nonsense or lie. TimeAnswers turns an answer into seconds, with 0 for none, TimeCrossCheck looks
 * for two that agree, and GetServerTime keeps asking until it has such a pair. A LoopbackServer
 * plays all HTTP services at once, with Telling writing each one's format by its path. NearT sets
 * the device clock close to T, so that the served time is plausible.
 */
using System.Buffers.Binary;
using System.Net;
using System.Net.Sockets;
using V_SDK;

namespace Velmora.Tests.Foundation;

public sealed class ClockTests
{
    /// <summary>In 2042, beyond both 32-bit Unix time and the first NTP era.</summary>
    private const long T = 2_300_000_000;

    /// <summary>Without NTP, two lying HTTP answers would agree with each other.</summary>
    private const int NoTimeServerPort = 9;

    /// <summary>The day after the Unix epoch, the year 2100, and the last ten-digit second, in 2286.</summary>
    private static readonly long[] Lies = [86_400, 4_102_444_800, 9_999_999_999];

    /// <summary>
    /// Answers agree when they are less than 100 seconds apart. The digits in failed number the
    /// comparisons that did not match: first with second, first with NTP, second with NTP. In the
    /// fourth row the first two fail and the third, 20 seconds apart, settles on the second HTTP
    /// answer. A zero is no answer and is left out of the comparisons.
    /// </summary>
    [Theory]
    [InlineData(T + 99, 0, T, "")]
    [InlineData(T + 100, 0, null, "1")]
    [InlineData(T + 500, T + 30, T, "1")]
    [InlineData(T + 500, T + 480, T + 500, "12")]
    [InlineData(T + 500, T + 900, null, "123")]
    [InlineData(0, 0, null, "")]
    public void TwoAnswersMustAgree(long second, long ntp, long? agreed, string failed)
    {
        var check = new TimeCrossCheck();
        check.AddHttp(T);
        check.AddHttp(second);
        check.SetNtp(ntp);
        var result = check.Compare();
        Assert.Equal((agreed, failed), (result.Agreed, string.Concat(result.Failed)));
    }

    [Fact]
    public void GarbageIsNeverATime()
    {
        string[] garbage = ["", "<html>", "[1]", "null", """{"time":12}""", """{"data":7}""", "a=notadigits", "<root/>"];
        Assert.All(Enum.GetValues<TimeSource>(), source =>
            Assert.All(garbage, text => Assert.Equal(0, TimeAnswers.Seconds(source, text))));
    }

    [Fact]
    public void TheTrustedClockOutlastsErrorsGarbageAndDisagreement()
    {
        var count = 0;
        // Requests may be answered in parallel, so the count is raised atomically. The third
        // answer is the first usable one, but it lies 5000 seconds from the next, so the client
        // has to go on until two agree.
        using var server = new LoopbackServer(request => Interlocked.Increment(ref count) switch
        {
            1 => (500, Telling(request, T)),
            2 => (200, "<html>"),
            3 => (200, Telling(request, T - 5000)),
            _ => (200, Telling(request, T)),
        });
        using var test = new SdkWorld(TimeFrom(server), NearT);
        GetServerTime.DataStandardTime();
        // Until two answers agree the device clock stands in, and the flag says so.
        Assert.Equal((Time.UtcNow.ToUnixTimeSeconds(), false), (GetServerTime.NTPServerTime, GetServerTime.IsGetServerTime));

        test.Until(() => GetServerTime.IsGetServerTime);
        Assert.Equal(T + (long)Time.RealSinceStart, V_SDK.Tools.GetNowTimeStamp());
        Assert.Contains(test.Reports, report => report is AnalyticsReport.Event { Id: "服务器时间异常" });
    }

    [Fact]
    public void InChineseTheAppStoreIsNotAskedAndTheObservatoryIsAskedAfreshEachTime()
    {
        using var server = new LoopbackServer(request => (200, Telling(request, T)));
        using var test = new SdkWorld(TimeFrom(server), host => NearT(host) with { Language = SystemLanguage.Chinese });
        List<ReqTimeResult> results = [];
        HttpTimeClient.RequestTimeAsync(TimeSource.AppStore, results.Add);
        // The refusal arrives within the call, before any step of the world.
        Assert.Equal("==Chinese is not request google", Assert.Single(results).msg);

        Array.ForEach([1, 2, 3], _ => HttpTimeClient.RequestTimeAsync(TimeSource.Observatory, results.Add));
        test.Until(() => results.Count == 4);
        Assert.All(results[1..], result => Assert.Equal(T, result.reqTime));
        // Each request has a different query, so a cached reply with an old time cannot be reused.
        // The count also shows that the App Store request never went out.
        Assert.Equal(3, server.Requests.Select(request => request.Target).Distinct().Count());
    }

    [Fact]
    public void WithoutANetworkNothingIsAsked()
    {
        using var test = new SdkWorld();
        PlatformServices.Current.Reachability = () => NetworkReachability.NotReachable;
        GetServerTime.DataStandardTime();
        test.World.Run(5);
        Assert.False(GetServerTime.IsGetServerTime);

        PlatformServices.Current.Reachability = () => NetworkReachability.CarrierData;
        // The call made offline is still waiting and completes once a network appears, without
        // being made again.
        test.World.Run(0.1f);
        Assert.True(GetServerTime.IsGetServerTime);
    }

    [Fact]
    public void AnNtpPassGoesOnPastSilenceAndGarbage()
    {
        using var server = new UdpClient(new IPEndPoint(IPAddress.Loopback, 0));
        var answer = new byte[48];
        // NTP counts seconds from 1900, which is 2,208,988,800 before the Unix epoch, and sends
        // them in 32 bits at byte 40. For T the sum no longer fits and wraps into the next era;
        // being a constant, it would not compile without unchecked.
        BinaryPrimitives.WriteUInt32BigEndian(answer.AsSpan(40), unchecked((uint)(T + 1 + 2_208_988_800)));
        // The top bit of the fraction is half a second, so T + 1.5 must be rounded to T + 2.
        answer[44] = 0x80;
        List<byte[]> requests = [];
        var lie = new byte[48];
        BinaryPrimitives.WriteUInt32BigEndian(lie.AsSpan(40), unchecked((uint)(Lies[0] + 2_208_988_800)));
        // One reply for each of the first four hosts: silence, a packet that is too short, an
        // impossible time, and the good answer. A background thread cannot keep the test process
        // alive if it is left waiting for a request.
        new Thread(() => Array.ForEach([null, [1, 2, 3], lie, answer], Reply)) { IsBackground = true }.Start();

        string[] hosts = ["127.0.0.1", "127.0.0.1", "127.0.0.1", "localhost", "never.invalid"];
        using var test = new SdkWorld(new() { NtpServers = hosts }, NearT);
        PlatformServices.Current.Ntp = new UdpNtpTransport(((IPEndPoint)server.Client.LocalEndPoint!).Port, 1000);
        ReqTimeResult? result = null;
        NTPTimeClient.GetTimeAsync(answered => result = answered);
        test.World.Step();
        // The result names the host that answered, and the pass ends there, so the fifth host is
        // not needed.
        Assert.Equal(new ReqTimeResult(T + 2, "localhost"), result);
        Assert.Equal([0x1B, .. new byte[47]], requests[0]);

        void Reply(byte[]? packet)
        {
            IPEndPoint? client = null;
            // Takes the request even when no reply follows, so the next call meets the next host's
            // packet and the silent host runs into the 1000 ms timeout.
            requests.Add(server.Receive(ref client));
            if (packet != null)
            {
                server.Send(packet, client);
            }
        }
    }

    [Fact]
    public void TheLauncherTakesTheFirstUsableAnswerOnce()
    {
        // The running server reads this variable, so setting it later changes the answers between
        // the two rounds.
        var healthy = false;
        using var server = new LoopbackServer(request => (healthy, request.Target.StartsWith("/rest")) switch
        {
            (false, true) => null,
            (false, false) => (200, "0=not a number"),
            _ => (200, Telling(request, T)),
        });
        using var test = new SdkWorld(TimeFrom(server), NearT);
        List<long> times = [];
        HttpRequestManager.Instance.GetServerTime(times.Add);
        test.Until(() => server.Requests.Count == 2 && test.LogText.Contains("not a number"));
        // Long enough for the silent service to run into the timeout, which has to be logged
        // without calling back.
        test.World.Run(11);
        Assert.Empty(times);
        Assert.Contains("Request Server Failled : OverTime!", test.LogText);

        healthy = true;
        HttpRequestManager.Instance.GetServerTime(times.Add);
        // Four pieces mean three "Receive: " entries: the garbage of the first round and both good
        // answers of the second. Waiting for both gives a second callback the chance to show up in
        // times.
        test.Until(() => test.LogText.Split("Receive: ").Length == 4);
        Assert.Equal([T], times);
    }

    [Theory]
    [MemberData(nameof(LyingTimes))]
    public void AnImpossibleTimeIsNoAnswerAndTheNextSourceIsAsked(long lie)
    {
        var count = 0;
        // The first two answers tell the same lie and would confirm each other, so they have to be
        // dropped as impossible before any comparison.
        using var server = new LoopbackServer(request => (200, Telling(request, Interlocked.Increment(ref count) <= 2 ? lie : T)));
        using var test = new SdkWorld(TimeFrom(server) with { NtpServers = ["127.0.0.1"] }, NearT);
        PlatformServices.Current.Ntp = new UdpNtpTransport(NoTimeServerPort, 50);
        GetServerTime.DataStandardTime();

        test.Until(() => GetServerTime.IsGetServerTime);
        Assert.Equal(T, GetServerTime.NTPServerTime);
        Assert.True(count > 2);
    }

    public static TheoryData<long> LyingTimes() => [.. Lies];

    /// <summary>A device that agrees with the servers, so that their time is not years ahead of it.</summary>
    private static Host NearT(Host host) => host with { StartTime = DateTimeOffset.FromUnixTimeSeconds(T - 1000) };

    /// <summary>
    /// All sources share one address and are told apart by their paths.
    /// </summary>
    private static ServiceSettings TimeFrom(LoopbackServer server) =>
        new() { TimeHosts = Enum.GetValues<TimeSource>().ToDictionary(source => source, _ => server.Url) };

    /// <summary>
    /// The query is cut off because some requests vary it. D10 pads to ten digits, so 86,400
    /// becomes 0000086400 and a small lie has the same form as a real time; the formats ending in
    /// 123 carry milliseconds.
    /// </summary>
    private static string Telling(Received request, long time) => request.Target.Split('?')[0] switch
    {
        "//ajax/queryServerData.html" => $$"""{"serverTime":{{time:D10}}123}""",
        "/checktime" => $"""<?xml version="1.0"?><root><s>o</s><t>{time:D10}</t></root>""",
        "/api/ct.do" => $$"""{"currentTime":{{time:D10}}123}""",
        "/rest/api3.do" => $$$"""{"ret":["SUCCESS"],"data":{"t":"{{{time:D10}}}123"}}""",
        "/cgi-bin/gts/time5a.pr" => $"0={time:D10}123",
        "/time_json.php" => $$"""{"time":"{{time:D10}}"}""",
        "/play/log/timestamp" => $"{time:D10}123",
        _ => "",
    };
}
