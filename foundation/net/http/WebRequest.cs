/*
 * Runs one HTTP exchange in the background and lets a game routine poll for its end. Get and Post
 * start the work at once through the constructor, and Exchange streams the body into the shared
 * received buffer. Nothing reaches Error or Bytes until a read of IsDone calls Settle, which
 * publishes the result or enforces the deadline. Callers must therefore poll IsDone before they
 * trust Error, Bytes or Text.
 */
using System.Text;
using Headers = System.Collections.Generic.IEnumerable<System.Collections.Generic.KeyValuePair<string, string>>;

namespace V_SDK;

/// <summary>One HTTP exchange that a routine can wait for. It never throws: a failure is its <see cref="Error"/>.</summary>
public sealed class WebRequest : IWait, IDisposable
{
    private const int FirstErrorStatus = 400;

    private readonly CancellationTokenSource abandon = new();
    private readonly MemoryStream received = new();
    private readonly WorldClock clock = World.Current.Clock;
    private readonly double deadline;
    private readonly Task<string?> exchange;
    private long expectedLength;

    private WebRequest(HttpMethod method, string url, byte[]? body, Headers? headers, double timeoutSeconds)
    {
        Url = url;
        deadline = clock.RealTime + timeoutSeconds;
        // Composing is deferred into Exchange's try block, so a malformed address becomes an Error
        // instead of an exception from the constructor.
        exchange = Exchange(() => Compose(method, url, body, headers));
    }

    public string Url { get; }

    public int Status { get; private set; }

    /// <summary>Null after a success. A status of 400 or above, a network failure and a time-out are errors.</summary>
    public string? Error { get; private set; }

    public byte[] Bytes { get; private set; } = [];

    public string Text => Encoding.UTF8.GetString(Bytes).TrimStart('\uFEFF');

    /// <summary>
    /// With 50 of 200 announced bytes this gives 0.25; it stays 0 when the server announces no
    /// length.
    /// </summary>
    public float Progress => expectedLength > 0 ? Math.Min(1, (float)received.Length / expectedLength) : 0;

    /// <summary>
    /// Once true, the answer is latched and Settle never runs again, so an exchange that ends after
    /// the time-out cannot replace its error.
    /// </summary>
    public bool IsDone => field = field || Settle();

    public static WebRequest Get(string url, Headers? headers = null, double timeoutSeconds = double.PositiveInfinity) =>
        new(HttpMethod.Get, url, null, headers, timeoutSeconds);

    public static WebRequest Post(string url, byte[] body, Headers? headers, double timeoutSeconds = double.PositiveInfinity) =>
        new(HttpMethod.Post, url, body, headers, timeoutSeconds);

    /// <summary>Abandons the exchange if it is still running.</summary>
    public void Dispose() => abandon.Cancel();

    internal static HttpRequestMessage Compose(HttpMethod method, string url, byte[]? body, Headers? headers)
    {
        var message = new HttpRequestMessage(method, url) { Content = body == null ? null : new ByteArrayContent(body) };
        foreach ((string name, string value) in headers ?? [])
        {
            // Headers that describe a body are accepted only on one, even for a GET.
            if (!message.Headers.TryAddWithoutValidation(name, value))
            {
                message.Content ??= new ByteArrayContent([]);
                message.Content.Headers.TryAddWithoutValidation(name, value);
            }
        }

        return message;
    }

    private bool Settle()
    {
        // Completion is tested before the deadline, so a finished answer wins even if the first
        // poll comes late. Exchange catches its exceptions, so Result neither blocks nor throws
        // here.
        if (exchange.IsCompleted)
        {
            Error = exchange.Result;
            Bytes = received.ToArray();
            return true;
        }

        if (clock.RealTime < deadline)
        {
            return false;
        }

        Error = "Request timeout";
        Dispose();
        return true;
    }

    private async Task<string?> Exchange(Func<HttpRequestMessage> compose)
    {
        try
        {
            using HttpRequestMessage message = compose();
            using HttpResponseMessage response = await PlatformServices.Current.Http
                .SendAsync(message, HttpCompletionOption.ResponseHeadersRead, abandon.Token).ConfigureAwait(false);
            Status = (int)response.StatusCode;
            // The send returns once the headers are in, so the length is known while the body is
            // still being copied.
            expectedLength = response.Content.Headers.ContentLength ?? 0;
            await response.Content.CopyToAsync(received, abandon.Token).ConfigureAwait(false);
            // The body was already copied, so Bytes also holds the page of a 404.
            return Status >= FirstErrorStatus ? $"HTTP {Status} {response.ReasonPhrase}" : null;
        }
        catch (Exception error)
        {
            return error.Message;
        }
    }
}
