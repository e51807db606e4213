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

        if (request.Method == HttpMethod.Head)
        {
            // Asked of the open file, because a link to a pack has a length of its own.
            using var pack = file.OpenRead();
            return new HttpResponseMessage(HttpStatusCode.OK) { Content = { Headers = { ContentLength = pack.Length } } };
        }

        byte[] bytes = File.ReadAllBytes(file.FullName);
        return request.Headers.Range?.Ranges.FirstOrDefault() is { From: not null } range
            ? Part(bytes, range.From.Value, range.To)
            : new HttpResponseMessage(HttpStatusCode.OK) { Content = new ByteArrayContent(bytes) };
    }

    private static HttpResponseMessage Part(byte[] bytes, long first, long? askedLast)
    {
        long last = Math.Min(askedLast ?? long.MaxValue, bytes.Length - 1);
        if (first > last)
        {
            return new HttpResponseMessage(HttpStatusCode.RequestedRangeNotSatisfiable);
        }

        var content = new ByteArrayContent(bytes, (int)first, (int)(last - first + 1));
        content.Headers.ContentRange = new ContentRangeHeaderValue(first, last, bytes.Length);
        return new HttpResponseMessage(HttpStatusCode.PartialContent) { Content = content };
    }
}
