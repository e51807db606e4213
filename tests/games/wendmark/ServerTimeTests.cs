/*
 * Runs the game against a local server that plays both time sources, and checks which replies it
 * accepts as the time. Each case first lets the game ask as it starts, then opens the gold panel,
 * which must ask again just when no usable time was found. Finished requests are counted from the
 * world's log, and Until steps the game while real network replies arrive. The replies are kept in
 * two fields that can be swapped during a test.
 */
using System.Collections.Concurrent;
using System.Diagnostics;
using V_SDK;
using Velmora.Tests.Foundation;
using Wendmark;

namespace Velmora.Tests.Wendmark;

/// <summary>The game's own look at the time, asked of both time sources as it starts and again by the gold panel.</summary>
public sealed class ServerTimeTests : IDisposable
{
    private readonly TestPlay _play = new("wendmark");
    private readonly ConcurrentQueue<string> _log = new();
    private readonly long _now;
    private (int Status, string Body) _observatory;
    private (int Status, string Body) _shop;

    public ServerTimeTests()
    {
        // The world is made current before the clock is read, so that _now is taken with this
        // play's world in place.
        _play.Sitting.World.MakeCurrent();
        _now = Time.UtcNow.ToUnixTimeSeconds();
        _play.Sitting.World.Logged += entry => _log.Enqueue(entry.Message);
    }

    public void Dispose() => _play.Dispose();

    /// <summary>
    /// The flag says whether at least one of the two replies holds a time. A nine-digit number,
    /// thirteen letters and thirteen zeroes are all turned down.
    /// </summary>
    public static TheoryData<string, string, bool> Answers() => new()
    {
        { "0={ms}", "refused", true },
        { "refused", """{"api":"mtop.common.getTimestamp","v":"*","ret":["SUCCESS"],"data":{"t":"{ms}"}}""", true },
        { "0=abcdefghijklm", """{"data":{"t":"{ms}"}}""", true },
        { "refused", "refused", false },
        { "0=123456789", """{"data":{}}""", false },
        { "0=abcdefghijklm", "<html>busy</html>", false },
        { "no equals sign", """{"data":{"t":"0000000000000"}}""", false },
    };

    [Theory]
    [MemberData(nameof(Answers))]
    public void OnlyAReadableTimeIsTakenAndTheGoldPanelAsksAgainWithoutOne(string observatory, string shop, bool usable)
    {
        _play.Start();
        _play.Sitting.World.MakeCurrent();
        Assert.Equal(_now, GameDataManager.ServerTime, tolerance: 5);

        // Paths under /rest get the shop's reply and the rest get the observatory's. The fields
        // are read at each request, so assigning them later changes what the running server
        // answers.
        using var server = new LoopbackServer(request => request.Target.StartsWith("/rest") ? Later(_shop) : _observatory);
        (_observatory, _shop) = (Reply(observatory), Reply(shop));
        PlatformServices.Current.Settings = ServiceSettings.Current with
        {
            TimeHosts = Enum.GetValues<TimeSource>().ToDictionary(source => source, _ => server.Url),
        };
        GameManager.Instance.BackToStart();
        // The first start already set a good time, which would otherwise hide a failed query.
        GameDataManager.ServerTime = 0;
        _log.Clear();
        _play.Do("[{ wait: 2 }, { open-game: OBK_Game }]");

        // One log entry per source is awaited, whether it answered or failed.
        Until(() => _log.Count(IsAnswer) >= 2);
        Assert.Equal(usable ? _now : 0, GameDataManager.ServerTime, tolerance: 5);
        Assert.Equal(usable, global::Wendmark.HttpRequestManager.Instance.IsGetServerTime);

        (_observatory, _shop) = (Reply("0={ms}"), Reply("refused"));
        Window_Store.OpenWindow();
        // With a usable time the count must stay at 2. Without one the panel's new query adds two
        // more entries, making 4.
        Until(() => _log.Count(IsAnswer) >= (usable ? 2 : 4));
        Assert.Equal(usable ? 2 : 4, _log.Count(IsAnswer));
        Assert.Equal(_now, GameDataManager.ServerTime, tolerance: 5);
    }

    /// <summary>
    /// The misspelt word has to match the game's log message exactly, or failed requests would not
    /// be counted.
    /// </summary>
    private static bool IsAnswer(string message) =>
        message.StartsWith("Receive: ", StringComparison.Ordinal) || message.StartsWith("Request Server Failled", StringComparison.Ordinal);

    /// <summary>The shop answers second, so that an unreadable first answer must not end the query.</summary>
    private static (int, string) Later((int, string) reply)
    {
        Thread.Sleep(200);
        return reply;
    }

    /// <summary>
    /// Appending three digits to the seconds gives milliseconds: 1700000000 becomes 1700000000123.
    /// A refusal is a 404 with an empty body.
    /// </summary>
    private (int, string) Reply(string body) =>
        body == "refused" ? (404, "") : (200, body.Replace("{ms}", $"{_now}123", StringComparison.Ordinal));

    /// <summary>The answers come over a real socket, so the game is stepped until they are in or ten seconds have passed.</summary>
    private void Until(Func<bool> done)
    {
        var watch = Stopwatch.StartNew();
        while (!done() && watch.Elapsed < TimeSpan.FromSeconds(10))
        {
            // The sleep gives the socket real time, while the scripted wait moves the game's own
            // time on.
            Thread.Sleep(5);
            _play.Do("[{ wait: 0.05 }]");
        }

        // One more step after the condition holds lets the game act on the last reply before the
        // caller checks its data.
        _play.Do("[{ wait: 0.05 }]");
        _play.Sitting.World.MakeCurrent();
    }
}
