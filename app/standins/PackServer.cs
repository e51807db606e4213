using System.Net;
using System.Net.Http.Headers;

namespace Velmora.App;

/// <summary>Serves the resource packs that the content build made, with HEAD and ranges.</summary>
internal sealed class PackServer(string folder)
{
    public HttpResponseMessage Answer(HttpRequestMessage request)
    {
        // The address's own parser has removed dot segments, and escapes stay as they are, so the path cannot climb out.
        var file = new FileInfo(Path.Join(folder, request.RequestUri!.AbsolutePath));
        if (!file.Exists)
        {
            return new HttpResponseMessage(HttpStatusCode.NotFound);
        }

        // Lengths are asked of the open file, because a link to a pack has a length of its own. It is read as it is sent,
        // not held whole: a pack can be as large as a game.
        var pack = file.OpenRead();
        var version = new EntityTagHeaderValue($"\"{pack.Length:x}-{file.LastWriteTimeUtc.Ticks:x}\"");
        if (request.Method == HttpMethod.Head)
        {
            using (pack)
            {
                return Tagged(new HttpResponseMessage(HttpStatusCode.OK) { Content = { Headers = { ContentLength = pack.Length } } }, version);
            }
        }

        // A range of another version than the one asked for would join two files: the whole file is sent instead.
        var sameVersion = request.Headers.IfRange?.EntityTag is not { } asked || asked.Equals(version);
        return Tagged(
            sameVersion && request.Headers.Range?.Ranges.FirstOrDefault() is { From: not null } range
                ? Part(pack, range.From.Value, range.To)
                : new HttpResponseMessage(HttpStatusCode.OK) { Content = new StreamContent(pack) },
            version);
    }

    private static HttpResponseMessage Tagged(HttpResponseMessage answer, EntityTagHeaderValue version)
    {
        answer.Headers.ETag = version;
        return answer;
    }

    private static HttpResponseMessage Part(FileStream pack, long first, long? askedLast)
    {
        long length = pack.Length;
        long last = Math.Min(askedLast ?? long.MaxValue, length - 1);
        if (first > last)
        {
            pack.Dispose();
            return new HttpResponseMessage(HttpStatusCode.RequestedRangeNotSatisfiable);
        }

        pack.Position = first;
        HttpContent content = last == length - 1 ? new StreamContent(pack) : Copy(pack, last - first + 1);
        content.Headers.ContentRange = new ContentRangeHeaderValue(first, last, length);
        return new HttpResponseMessage(HttpStatusCode.PartialContent) { Content = content };
    }

    private static ByteArrayContent Copy(FileStream pack, long length)
    {
        using (pack)
        {
            var bytes = new byte[length];
            pack.ReadExactly(bytes);
            return new ByteArrayContent(bytes);
        }
    }
}
