using System.Buffers.Binary;
using System.Net;
using System.Net.Sockets;
using V_SDK;

namespace Velmora.Tests.Foundation;

public sealed class ClockTests
{
    /// <summary>In 2042, beyond both 32-bit Unix time and the first NTP era.</summary>
    private const long T = 2_300_000_000;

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
        using var server = new LoopbackServer(request => Interlocked.Increment(ref count) switch
        {
            1 => (500, Telling(request, T)),
            2 => (200, "<html>"),
            3 => (200, Telling(request, T - 5000)),
            _ => (200, Telling(request, T)),
        });
        using var test = new SdkWorld(TimeFrom(server));
        GetServerTime.DataStandardTime();
        Assert.Equal((Time.UtcNow.ToUnixTimeSeconds(), false), (GetServerTime.NTPServerTime, GetServerTime.IsGetServerTime));

        test.Until(() => GetServerTime.IsGetServerTime);
        Assert.Equal(T + (long)Time.RealSinceStart, V_SDK.Tools.GetNowTimeStamp());
        Assert.Contains(test.Reports, report => report is AnalyticsReport.Event { Id: "服务器时间异常" });
    }

    [Fact]
    public void InChineseTheAppStoreIsNotAskedAndTheObservatoryIsAskedAfreshEachTime()
    {
        using var server = new LoopbackServer(request => (200, Telling(request, T)));
        using var test = new SdkWorld(TimeFrom(server), host => host with { Language = SystemLanguage.Chinese });
        List<ReqTimeResult> results = [];
        HttpTimeClient.RequestTimeAsync(TimeSource.AppStore, results.Add);
        Assert.Equal("==Chinese is not request google", Assert.Single(results).msg);

        Array.ForEach([1, 2, 3], _ => HttpTimeClient.RequestTimeAsync(TimeSource.Observatory, results.Add));
        test.Until(() => results.Count == 4);
        Assert.All(results[1..], result => Assert.Equal(T, result.reqTime));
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
        test.World.Run(0.1f);
        Assert.True(GetServerTime.IsGetServerTime);
    }

    [Fact]
    public void AnNtpPassGoesOnPastSilenceAndGarbage()
    {
        using var server = new UdpClient(new IPEndPoint(IPAddress.Loopback, 0));
        var answer = new byte[48];
        BinaryPrimitives.WriteUInt32BigEndian(answer.AsSpan(40), unchecked((uint)(T + 1 + 2_208_988_800)));
        answer[44] = 0x80;
        List<byte[]> requests = [];
        new Thread(() => Array.ForEach([null, [1, 2, 3], answer], Reply)) { IsBackground = true }.Start();

        using var test = new SdkWorld(new() { NtpServers = ["127.0.0.1", "127.0.0.1", "localhost", "never.invalid"] });
        PlatformServices.Current.Ntp = new UdpNtpTransport(((IPEndPoint)server.Client.LocalEndPoint!).Port, 1000);
        ReqTimeResult? result = null;
        NTPTimeClient.GetTimeAsync(answered => result = answered);
        test.World.Step();
        Assert.Equal(new ReqTimeResult(T + 2, "localhost"), result);
        Assert.Equal([0x1B, .. new byte[47]], requests[0]);

        void Reply(byte[]? packet)
        {
            IPEndPoint? client = null;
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
        var healthy = false;
        using var server = new LoopbackServer(request => (healthy, request.Target.StartsWith("/rest")) switch
        {
            (false, true) => null,
            (false, false) => (200, "0=not a number"),
            _ => (200, Telling(request, T)),
        });
        using var test = new SdkWorld(TimeFrom(server));
        List<long> times = [];
        HttpRequestManager.Instance.GetServerTime(times.Add);
        test.Until(() => server.Requests.Count == 2 && test.LogText.Contains("not a number"));
        test.World.Run(11);
        Assert.Empty(times);
        Assert.Contains("Request Server Failled : OverTime!", test.LogText);

        healthy = true;
        HttpRequestManager.Instance.GetServerTime(times.Add);
        test.Until(() => test.LogText.Split("Receive: ").Length == 4);
        Assert.Equal([T], times);
    }

    private static ServiceSettings TimeFrom(LoopbackServer server) =>
        new() { TimeHosts = Enum.GetValues<TimeSource>().ToDictionary(source => source, _ => server.Url) };

    private static string Telling(Received request, long time) => request.Target.Split('?')[0] switch
    {
        "//ajax/queryServerData.html" => $$"""{"serverTime":{{time}}123}""",
        "/checktime" => $"""<?xml version="1.0"?><root><s>o</s><t>{time}</t></root>""",
        "/api/ct.do" => $$"""{"currentTime":{{time}}123}""",
        "/rest/api3.do" => $$$"""{"ret":["SUCCESS"],"data":{"t":"{{{time}}}123"}}""",
        "/cgi-bin/gts/time5a.pr" => $"0={time}123",
        "/time_json.php" => $$"""{"time":"{{time}}"}""",
        "/play/log/timestamp" => $"{time}123",
        _ => "",
    };
}
