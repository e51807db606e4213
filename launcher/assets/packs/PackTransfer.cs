using System.Globalization;
using System.Net;
using System.Net.Http.Headers;

namespace Game;

/// <summary>
/// One attempt to fetch a file, off the main thread. Bytes go to a temporary file, which takes the file's name only when
/// it has exactly the announced length. A later attempt resumes it only while the server names the same version of the
/// file (its entity tag, else its date) as when it began; a file that changed, or one that the server does not name,
/// starts over, so that two versions are never joined.
/// </summary>
internal sealed class PackTransfer(HttpClient http, string url, string path, TimeSpan patience)
{
    private const int BlockSize = 64 * 1024;

    private long _total;
    private long _received;
    private string _version = "";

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
            File.Delete(VersionPath);
            return true;
        }
        catch (Exception failure)
        {
            Journal.Warning($"The download of {url} stopped: {failure.Message}");
            return false;
        }
    }

    /// <summary>Beside the temporary file: the version of the file whose bytes it holds.</summary>
    private string VersionPath => Path.ChangeExtension(path, ".version");

    private async Task<long> AskLengthAsync(CancellationToken stop)
    {
        using var answer = await http.SendAsync(new HttpRequestMessage(HttpMethod.Head, url), stop);
        _version = VersionOf(answer);
        return answer.EnsureSuccessStatusCode().Content.Headers.ContentLength is { } length and > 0
            ? length
            : throw new IOException("The server gave no length.");
    }

    private static string VersionOf(HttpResponseMessage answer) =>
        answer.Headers.ETag is { IsWeak: false } tag ? tag.Tag
        : answer.Content.Headers.LastModified is { } date ? date.ToString("R", CultureInfo.InvariantCulture)
        : "";

    /// <summary>Whether the bytes already in the temporary file are of the version that the server now names.</summary>
    private bool IsSameVersion() =>
        _version != "" && File.Exists(VersionPath) && File.ReadAllText(VersionPath) == _version;

    private async Task FillAsync(string temporary, CancellationTokenSource watchdog)
    {
        // Unbuffered, so that what has arrived survives any interruption.
        using var file = new FileStream(temporary, FileMode.OpenOrCreate, FileAccess.Write, FileShare.Read, bufferSize: 0);
        if (file.Length > Total || !IsSameVersion())
        {
            ContinueAt(file, 0);
            File.WriteAllText(VersionPath, _version);
        }
        else
        {
            ContinueAt(file, file.Length);
        }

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
        if (Received > 0)
        {
            // A server that knows the file changed since then sends it whole.
            request.Headers.IfRange = _version.StartsWith('"')
                ? new RangeConditionHeaderValue(_version)
                : new RangeConditionHeaderValue(DateTimeOffset.Parse(_version, CultureInfo.InvariantCulture));
        }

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
