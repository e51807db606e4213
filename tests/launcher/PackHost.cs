/*
 * Answers HEAD and GET over plain sockets, which allows faults that a proper web server would not
 * produce. AcceptAsync hands each connection to ServeAsync, which reads one request, answers a
 * HEAD itself and leaves a GET to SendBodyAsync. Pack, Trouble and NamesVersion can be changed
 * between requests and apply to the next one. Gets records what was asked for, so a test can tell
 * a resumed download from a fresh one.
 */
using System.Collections.Concurrent;
using System.Net;
using System.Net.Sockets;
using System.Security.Cryptography;
using System.Text;

namespace Velmora.Tests.Launcher;

/// <summary>
/// NotFound spoils both HEAD and GET, and NoLength only the HEAD, which then announces 0 bytes. The
/// others leave the HEAD correct and spoil the GET, so the client meets them only once the transfer
/// has begun.
/// </summary>
public enum Trouble
{
    None,
    NotFound,
    NoLength,
    ErrorPageOnGet,
    DropsHalfway,
    StallsHalfway,
    IgnoresRange,
    WrongRange,
}

/// <summary>A real HTTP server on the loopback address that serves one file, well or badly.</summary>
public sealed class PackHost : IDisposable
{
    /// <summary>
    /// Port 0 lets the system choose a free port, so several hosts can run side by side. Address
    /// reads the chosen one from the listener.
    /// </summary>
    private readonly TcpListener _listener = new(IPAddress.Loopback, 0);

    public PackHost(byte[] pack)
    {
        Pack = pack;
        _listener.Start();
        _ = AcceptAsync();
    }

    public byte[] Pack { get; set; }

    public Trouble Trouble { get; set; }

    /// <summary>The path and range of every GET, in order.</summary>
    public ConcurrentQueue<string> Gets { get; } = new();

    public string Address => $"http://{_listener.LocalEndpoint}";

    /// <summary>The version of the pack that it serves now, unless it names none.</summary>
    public bool NamesVersion { get; set; } = true;

    /// <summary>The entity tag of the pack that it serves now.</summary>
    public string Version => $"\"{Convert.ToHexString(SHA256.HashData(Pack))[..16]}\"";

    /// <summary>
    /// Brings its own line end, so it can be put among the headers or left out without a trace.
    /// </summary>
    private string Tag => NamesVersion ? $"ETag: {Version}\r\n" : "";

    /// <summary>
    /// Closing the listener makes the pending accept fail, which ends the loop in AcceptAsync.
    /// </summary>
    public void Dispose() => _listener.Dispose();

    private async Task AcceptAsync()
    {
        while (true)
        {
            // Not awaited, so a client that is being stalled does not keep the next one waiting.
            _ = ServeAsync(await _listener.AcceptTcpClientAsync());
        }
    }

    private async Task ServeAsync(TcpClient client)
    {
        await using var stream = client.GetStream();
        using var reader = new StreamReader(stream);
        var request = (await reader.ReadLineAsync())!.Split(' ');
        var range = "";
        while (await reader.ReadLineAsync() is { Length: > 0 } header)
        {
            // "Range: bytes=2500-5000" leaves "2500-5000". A GET must carry this header, since the
            // start of the answer is parsed from it.
            range = header.StartsWith("Range:", StringComparison.Ordinal) ? header.Split('=')[1] : range;
        }

        if (request[0] == "HEAD")
        {
            await stream.WriteAsync(Head(Trouble == Trouble.NotFound ? 404 : 200, Trouble == Trouble.NoLength ? 0 : Pack.Length, Tag));
            return;
        }

        Gets.Enqueue($"{request[1]} {range}");
        await SendBodyAsync(stream, int.Parse(range.Split('-')[0]));
    }

    private async Task SendBodyAsync(NetworkStream stream, int asked)
    {
        // Copied once, so that a change of the property during the transfer does not alter an
        // answer already begun.
        var trouble = Trouble;
        var (status, from) = trouble switch
        {
            Trouble.NotFound => (404, asked),
            Trouble.ErrorPageOnGet => (500, asked),
            Trouble.IgnoresRange => (200, 0),
            Trouble.WrongRange => (206, asked + 1),
            _ => (206, asked),
        };
        // The halfway troubles expect a request that starts no later than the middle, as the slice
        // below runs from the start to this end.
        var end = trouble is Trouble.DropsHalfway or Trouble.StallsHalfway ? Pack.Length / 2 : Pack.Length;

        var range = $"Content-Range: bytes {from}-{Pack.Length - 1}/{Pack.Length}\r\n{Tag}";
        // The head promises everything up to the end of the pack even when only half follows: of
        // 5000 bytes it announces 5000 and sends 2500, and this is how the client can tell that
        // the transfer was cut.
        await stream.WriteAsync(Head(status, Pack.Length - from, range));
        await stream.WriteAsync(Pack.AsMemory(from..end));
        if (trouble == Trouble.StallsHalfway)
        {
            // Silent until the client hangs up.
            await stream.CopyToAsync(Stream.Null);
        }
    }

    /// <summary>
    /// Each line in more must end with its own line break, because the one after it is the empty
    /// line that closes the head.
    /// </summary>
    private static byte[] Head(int status, int length, string more = "") =>
        Encoding.ASCII.GetBytes($"HTTP/1.1 {status} Answer\r\nConnection: close\r\nContent-Length: {length}\r\n{more}\r\n");
}
