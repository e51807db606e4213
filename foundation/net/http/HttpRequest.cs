/*
 * Sends GET and POST requests in two ways. The instance methods run Await as a routine, which
 * waits for a WebRequest, logs its error and calls back with the outcome and the request. The
 * static methods go through SendBlocking, which holds its thread and returns an HttpRet for
 * failures too; GetReq and PostWR move that onto a background worker and pass the result on. Only
 * requests made through Get are registered by address, so one can replace another.
 */
using System.Diagnostics;
using System.Text;

namespace V_SDK;

/// <summary>The SDK layer's HTTP client. Every callback comes once, on the main thread, on a later frame.</summary>
public sealed class HttpRequest : DelayRunner
{
    internal const string ContentType = "Content-Type";
    internal const string Utf8Json = "application/json;charset=utf-8";

    /// <summary>
    /// Applies to Get, Post and the blocking calls; the _WWW methods pass no limit.
    /// </summary>
    private const int TimeoutSeconds = 15;
    private const string Json = "application/json";
    private const string UserAgent = "User-Agent";

    private const string LegacyAgent =
        "Mozilla/5.0 (Windows NT 10.0; WOW64) AppleWebKit/537.36 (KHTML, like Gecko) Chrome/55.0.2883.87 Safari/537.36";

    private const string BlockingAgent =
        "Mozilla/5.0 (Windows NT 10.0; Win64; x64) AppleWebKit/537.36 (KHTML, like Gecko) Chrome/51.0.2704.106 Safari/537.36";

    public static HttpRequest Instance => Hosted<HttpRequest>.OnPersistent("VSDk_HttpRequest");

    /// <summary>
    /// A failed request reaches the callback as a result with code -1, not as an exception; with a
    /// null callback the request is still sent.
    /// </summary>
    public static void GetReq(string url, Action<HttpRet>? callback) =>
        World.Current.Background.Run(() => GetWebRequest(url), result => callback?.Invoke(result));

    public static void PostWR(string url, byte[] body, Action<HttpRet>? callback) =>
        World.Current.Background.Run(() => PostWebRequest(url, body), result => callback?.Invoke(result));

    /// <summary>Blocks the calling thread.</summary>
    public static HttpRet GetWebRequest(string url) =>
        SendBlocking(HttpMethod.Get, url, null, new() { [UserAgent] = BlockingAgent }, "==[{0}] GetWebRequest  total: {1} ms");

    /// <summary>Blocks the calling thread.</summary>
    public static HttpRet PostWebRequest(string url, byte[] body) => SendBlocking(
        HttpMethod.Post, url, body, new() { [UserAgent] = BlockingAgent, [ContentType] = Json },
        "== [{0}] PostWebRequest  total: {1} ms");

    public void Get(string url, Action<bool, WebRequest>? callback) =>
        Get(url, new() { [ContentType] = Utf8Json, ["Accept"] = Json }, callback);

    /// <summary>Takes the place of a running GET of the same address, whose callback is then never called.</summary>
    public void Get(string url, Dictionary<string, string> headers, Action<bool, WebRequest>? callback) =>
        AddCoroutine(url, Await(WebRequest.Get(url, headers, TimeoutSeconds), "IGet", "==IGet:", (ok, request) =>
        {
            // Removed before the callback runs, because the callback may start a GET of the same
            // address; removing afterwards would take out that new one.
            RemoveCoroutine(url);
            callback?.Invoke(ok, request);
        }));

    public void Post(string url, byte[] body, Action<bool, WebRequest>? callback) =>
        Post(url, body, new() { [ContentType] = Json }, callback);

    /// <summary>
    /// Not registered by address, so several POSTs to one address run side by side.
    /// </summary>
    public void Post(string url, byte[] body, Dictionary<string, string> headers, Action<bool, WebRequest>? callback) =>
        StartRoutine(Await(WebRequest.Post(url, body, headers, TimeoutSeconds), "IPost", "", callback));

    /// <summary>A form POST without a time-out.</summary>
    public void Post_WWW(string url, Dictionary<string, string>? form, Action<bool, WebRequest?>? callback)
    {
        // Names and values are escaped, so "a b" with "1&2" becomes a%20b=1%262. A null form
        // leaves no body and fails, while an empty one gives a body of zero bytes that is sent.
        string? encoded = form == null
            ? null
            : string.Join('&', form.Select(field => $"{Uri.EscapeDataString(field.Key)}={Uri.EscapeDataString(field.Value)}"));
        byte[]? body = encoded == null ? null : Encoding.UTF8.GetBytes(encoded);
        Post_WWW(url, body, new() { [ContentType] = "application/x-www-form-urlencoded" }, callback);
    }

    /// <summary>A POST without a time-out. With no body it fails on the next frame.</summary>
    public void Post_WWW(string url, byte[]? body, Dictionary<string, string>? headers, Action<bool, WebRequest?>? callback) =>
        StartRoutine(body == null
            ? Delay(1, () => callback?.Invoke(false, null))
            : Await(WebRequest.Post(url, body, headers), nameof(Post_WWW), "", callback));

    /// <summary>A GET without a time-out, for servers that answer only browsers.</summary>
    public void Get_WWW(string url, Action<bool, WebRequest>? callback) =>
        StartRoutine(Await(WebRequest.Get(url, [new(UserAgent, LegacyAgent)]), nameof(Get_WWW), "", callback));

    private static IEnumerator Await(WebRequest request, string tag, string prefix, Action<bool, WebRequest>? callback)
    {
        yield return request;
        if (request.Error != null)
        {
            Log.w(tag, prefix + request.Error);
        }

        // The request is passed on after a failure too, so the callback can read its Error.
        callback?.Invoke(request.Error == null, request);
    }

    private static HttpRet SendBlocking(
        HttpMethod method, string url, byte[]? body, Dictionary<string, string> headers, string log)
    {
        var watch = Stopwatch.StartNew();
        try
        {
            // When the 15 seconds run out the token cancels the send, and the resulting exception
            // is returned as a failure.
            using var timeout = new CancellationTokenSource(TimeSpan.FromSeconds(TimeoutSeconds));
            using HttpRequestMessage message = WebRequest.Compose(method, url, body, headers);
            using HttpResponseMessage response =
                PlatformServices.Current.DirectHttp.SendAsync(message, timeout.Token).GetAwaiter().GetResult();
            // A status outside 200 to 299 throws here, so a 404 ends as code -1 with an empty
            // text.
            using var reader = new StreamReader(response.EnsureSuccessStatusCode().Content.ReadAsStream());
            // Reached only after a successful status; the log gets the host without path or query,
            // and the milliseconds since the call began.
            Journal.Info(string.Format(log, new Uri(url).Host, watch.ElapsedMilliseconds));
            return new HttpRet(url, reader.ReadToEnd());
        }
        catch (Exception error)
        {
            return new HttpRet(url, HttpRet.Failed, error.Message);
        }
    }
}
