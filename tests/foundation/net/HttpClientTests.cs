/*
 * Runs the SDK's HTTP clients against a real loopback server and checks what is sent and what
 * comes back. Requests are started first, then the world is stepped through Until, Run or Step,
 * since the callbacks are delivered while the world steps. Most callbacks go to Note, which turns
 * each outcome into one line of _answers, and the tests compare those lines.
 */
using V_SDK;

namespace Velmora.Tests.Foundation;

public sealed class HttpClientTests : IDisposable
{
    private readonly SdkWorld _test = new();
    private readonly List<string> _answers = [];

    /// <summary>
    /// The path picks the behaviour: null leaves the client waiting, "/broken" gives a 500, and
    /// other paths echo the body behind two Chinese characters, so the decoding of answers is
    /// tested too.
    /// </summary>
    private readonly LoopbackServer _server = new(request => request.Target switch
    {
        "/silent" => null,
        "/broken" => (500, "oops"),
        _ => (200, "你好" + request.Body),
    });

    public void Dispose()
    {
        _server.Dispose();
        _test.Dispose();
    }

    [Fact]
    public void SendsExactlyTheHeadersItShould()
    {
        var http = HttpRequest.Instance;
        http.Get(_server.Url + "/json", Note);
        http.Get(_server.Url + "/bare", [], Note);
        http.Post(_server.Url + "/post", "{}"u8.ToArray(), Note);
        http.Post(_server.Url + "/untyped", "x"u8.ToArray(), new() { ["appId"] = "7" }, Note);
        http.Post_WWW(_server.Url + "/form", new() { ["a b"] = "&" }, Note);
        // The header lookup below needs all five requests, so it waits for all five answers.
        _test.Until(() => _answers.Count == 5);

        var types = _server.Requests.ToDictionary(seen => seen.Target, seen => seen.Headers.GetValueOrDefault("Content-Type"));
        Assert.Equal(["application/json;charset=utf-8", null], [types["/json"], types["/bare"]]);
        Assert.Equal(["application/json", null], [types["/post"], types["/untyped"]]);
        // The server answers on separate threads, so the order is left open. The last entry shows
        // the form encoding: key "a b" becomes "a%20b" and value "&" becomes "%26".
        Assert.Equivalent(new[] { "True 你好", "True 你好", "True 你好{}", "True 你好x", "True 你好a%20b=%26" }, _answers, strict: true);
    }

    [Fact]
    public void ASecondGetOfAnAddressReplacesTheFirst()
    {
        HttpRequest.Instance.Get(_server.Url, (_, _) => _answers.Add("first"));
        HttpRequest.Instance.Get(_server.Url, Note);
        _test.Until(() => _answers.Count > 0);
        // The long extra run gives the replaced request time to answer or time out, which would
        // add a second entry.
        _test.World.Run(20);
        Assert.Equal(["True 你好"], _answers);
    }

    [Fact]
    public void ErrorStatusesBadAddressesAndSilenceAreFailures()
    {
        HttpRequest.Instance.Get(_server.Url + "/broken", Note);
        _test.Until(() => _answers.Count == 1);
        HttpRequest.Instance.Get("no address", Note);
        HttpRequest.Instance.Get(_server.Url + "/silent", Note);
        HttpRequestManager.Instance.Request(_server.Url + "/silent", _answers.Add, FailedDefaultInit: true);

        _test.World.Run(9.9f);
        // After 9.9 only the 500 and the malformed address have failed; both silent requests are
        // still pending.
        Assert.Equal(["False oops", "False "], _answers);
        _test.World.Run(5);
        // The manager's request must give up by 14.9, with its own text, while the plain Get lasts
        // until just after 15.
        Assert.Equal(["OverTime!"], _answers[2..]);
        _test.World.Run(0.2f);
        Assert.Equal(["False "], _answers[3..]);
    }

    [Fact]
    public void BlockingRequestsReportOnTheMainThread()
    {
        List<HttpRet> results = [];
        HttpRequest.PostWR(_server.Url, "!"u8.ToArray(), results.Add);
        HttpRequest.GetReq(_server.Url + "/broken", results.Add);
        Assert.Empty(results);
        _test.World.Step();
        // A success has code 0 and no message; a 500 gives code -1, empty text and some message.
        Assert.Equal([(0, "你好!", false), (-1, "", true)], results.Select(result => (result.code, result.text, result.msg != "")));
    }

    [Fact]
    public void OnlyASuccessfulDownloadIsSaved()
    {
        List<bool> saved = [];
        var (bad, good) = (Path.Join(_test.Folder, "bad"), Path.Join(_test.Folder, "good"));
        DownRequest.Instance.Down(_server.Url + "/broken", bad, saved.Add);
        // The same address and path asked for twice must report just one failure.
        DownRequest.Instance.Down(_server.Url + "/broken", bad, saved.Add);
        DownRequest.Instance.Down(_server.Url + "/file", good, saved.Add);
        _test.Until(() => saved.Contains(true));
        Assert.Equal([false, true], saved);
        Assert.Equal((false, "你好"), (File.Exists(bad), File.ReadAllText(good)));
    }

    /// <summary>
    /// A missing request adds an empty text, hence the entry "False " with its trailing space.
    /// </summary>
    private void Note(bool ok, WebRequest? request) => _answers.Add($"{ok} {request?.Text}");
}
