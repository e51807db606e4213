/*
 * Serves plain HTTP to the tests. The constructor starts a thread running Serve, which hands each
 * accepted client to a thread of its own; Reply reads one request there, notes it in Requests and
 * sends what the answer function returns. That function therefore runs off the test's thread,
 * possibly several times at once. Dispose ends the accept loop and closes the connections.
 */
using System.Collections.Concurrent;
using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Velmora.Tests.Foundation;

public sealed record Received(string Method, string Target, Dictionary<string, string> Headers, string Body);

/// <summary>A real HTTP server on a free loopback port. An answer of null leaves the client waiting.</summary>
public sealed class LoopbackServer : IDisposable
{
    private readonly TcpListener _listener = new(IPAddress.Loopback, 0);
    /// <summary>
    /// Clients are held open until Dispose, since an unanswered one must keep waiting instead of
    /// seeing a closed connection.
    /// </summary>
    private readonly ConcurrentBag<TcpClient> _clients = [];
    private readonly Func<Received, (int Status, string Body)?> _answer;

    public LoopbackServer(Func<Received, (int Status, string Body)?> answer)
    {
        _answer = answer;
        _listener.Start();
        // Port 0 lets the system choose, so the real port is known only after Start.
        Url = $"http://{_listener.LocalEndpoint}";
        new Thread(Serve) { IsBackground = true }.Start();
    }

    public string Url { get; }

    public ConcurrentQueue<Received> Requests { get; } = new();

    public void Dispose()
    {
        _listener.Dispose();
        _clients.ToList().ForEach(client => client.Dispose());
    }

    private static Received Read(Stream stream)
    {
        // Latin-1 maps each byte to one character, so Content-Length, which counts bytes, also
        // counts characters here. The body is turned back into bytes and decoded as UTF-8 at the
        // end.
        var reader = new StreamReader(stream, Encoding.Latin1);
        var start = (reader.ReadLine() ?? throw new IOException()).Split(' ');
        var headers = new Dictionary<string, string>();
        // The blank line after the headers splits into a single part, fails the pattern and ends
        // the loop.
        while (reader.ReadLine()?.Split(": ", 2) is [var name, var value])
        {
            headers[name] = value;
        }

        var body = new char[int.Parse(headers.GetValueOrDefault("Content-Length", "0"))];
        reader.ReadBlock(body);
        return new Received(start[0], start[1], headers, Encoding.UTF8.GetString(Encoding.Latin1.GetBytes(body)));
    }

    private void Serve()
    {
        try
        {
            while (true)
            {
                var client = _listener.AcceptTcpClient();
                _clients.Add(client);
                new Thread(() => Reply(client)) { IsBackground = true }.Start();
            }
        }
        catch (Exception stopped) when (stopped is SocketException or InvalidOperationException)
        {
            // Disposing the listener is how the loop ends.
        }
    }

    private void Reply(TcpClient client)
    {
        try
        {
            var request = Read(client.GetStream());
            // Noted before the reply goes out, so a test that has its answer also finds the
            // request.
            Requests.Enqueue(request);
            if (_answer(request) is var (status, body))
            {
                // The length is in bytes, not characters: "你好" counts as 6.
                var head = $"HTTP/1.1 {status} Status\r\nConnection: close\r\nContent-Length: {Encoding.UTF8.GetByteCount(body)}";
                client.GetStream().Write(Encoding.UTF8.GetBytes($"{head}\r\n\r\n{body}"));
            }
        }
        catch (Exception gone) when (gone is IOException or InvalidOperationException)
        {
            // The client gave up, as some tests want it to.
        }
    }
}
