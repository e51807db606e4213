using System.Net;
using System.Net.Http.Headers;

namespace Game;

/// <summary>
/// One attempt to fetch a file, off the main thread. Bytes go to a temporary file, which a later attempt resumes,
/// and which takes the file's name only when it has exactly the announced length.
/// </summary>
internal sealed class PackTransfer(HttpClient http, string url, string path, TimeSpan patience)
{
    private const int BlockSize = 64 * 1024;

    private long _total;
    private long _received;

    public long Total => Volatile.Read(ref _total);

    public long Received => Volatile.Read(ref _received);

    /// <summary>Gives whether the file is now complete; it never fails otherwise.</summary>
    public async Task<bool> RunAsync(CancellationToken stop)
    {
        using var watchdog = CancellationTokenSource.CreateLinkedTokenSource(stop);
        try
        {
            var temporary = Path.ChangeExtension(path, ".temp");
            watchdog.CancelAfter(patience);
            Volatile.Write(ref _total, await AskLengthAsync(watchdog.Token));
            await FillAsync(temporary, watchdog);
            Journal.Info($"{temporary} -> {path}");
            File.Move(temporary, path, overwrite: true);
            return true;
        }
        catch (Exception failure)
        {
            Journal.Warning($"The download of {url} stopped: {failure.Message}");
            return false;
        }
    }

    private async Task<long> AskLengthAsync(CancellationToken stop)
    {
        using var answer = await http.SendAsync(new HttpRequestMessage(HttpMethod.Head, url), stop);
        return answer.EnsureSuccessStatusCode().Content.Headers.ContentLength is { } length and > 0
            ? length
            : throw new IOException("The server gave no length.");
    }

    private async Task FillAsync(string temporary, CancellationTokenSource watchdog)
    {
        // Unbuffered, so that what has arrived survives any interruption.
        using var file = new FileStream(temporary, FileMode.OpenOrCreate, FileAccess.Write, FileShare.Read, bufferSize: 0);
        ContinueAt(file, file.Length > Total ? 0 : file.Length);
        if (Received < Total)
        {
            using var answer = await RequestRestAsync(file, watchdog.Token);
            await CopyAsync(await answer.Content.ReadAsStreamAsync(watchdog.Token), file, watchdog);
        }

        if (Received != Total)
        {
            throw new IOException($"{Received} bytes arrived in place of {Total}.");
        }
    }

    private async Task<HttpResponseMessage> RequestRestAsync(FileStream file, CancellationToken stop)
    {
        var request = new HttpRequestMessage(HttpMethod.Get, url) { Headers = { Range = new RangeHeaderValue(Received, Total) } };
        var answer = await http.SendAsync(request, HttpCompletionOption.ResponseHeadersRead, stop);
        if (answer.StatusCode == HttpStatusCode.OK)
        {
            ContinueAt(file, 0);
        }
        else if (!IsTheRest(answer))
        {
            answer.Dispose();
            throw new IOException($"The answer {(int)answer.StatusCode} is not the rest of the file.");
        }

        return answer;
    }

    private bool IsTheRest(HttpResponseMessage answer) =>
        answer.StatusCode == HttpStatusCode.PartialContent
        && answer.Content.Headers.ContentRange is { } range
        && range.From == Received
        && (range.Length ?? Total) == Total;

    private async Task CopyAsync(Stream body, FileStream file, CancellationTokenSource watchdog)
    {
        var block = new byte[BlockSize];
        while (Received <= Total && await body.ReadAsync(block, watchdog.Token) is var count and > 0)
        {
            file.Write(block, 0, count);
            Volatile.Write(ref _received, file.Position);
            watchdog.CancelAfter(patience);
        }
    }

    private void ContinueAt(FileStream file, long position)
    {
        file.SetLength(position);
        file.Position = position;
        Volatile.Write(ref _received, position);
    }
}
