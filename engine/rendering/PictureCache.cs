using SkiaSharp;

namespace Velmora.Engine;

/// <summary>Decodes pictures on worker threads and keeps the most recently drawn ones within a memory budget.</summary>
internal sealed class PictureCache(long budgetBytes) : IDisposable
{
    private const int BytesPerPixel = 4;

    private readonly Dictionary<Texture, Entry> _entries = [];
    private long _frame;

    public long Bytes { get; private set; }

    /// <summary>Starts decoding unless that has been done, and protects the picture until the end of this frame.</summary>
    public Task<SKImage> Request(Texture texture)
    {
        if (_entries.TryGetValue(texture, out var entry) && entry.Version != texture.Version)
        {
            Remove(texture);
            entry = null;
        }

        entry ??= Add(texture);
        entry.LastFrame = _frame;
        return entry.Image;
    }

    /// <summary>Starts decoding a picture that may be wanted soon, if there is room for it.</summary>
    public void Prefetch(Texture texture)
    {
        if (!_entries.ContainsKey(texture) && Bytes + BytesOf(texture) <= budgetBytes)
        {
            Request(texture);
        }
    }

    public SKImage Get(Texture texture) => Request(texture).GetAwaiter().GetResult();

    /// <summary>Drops the pictures unused for longest until the budget holds; those of this frame stay.</summary>
    public void EndFrame()
    {
        while (Bytes > budgetBytes)
        {
            var (texture, entry) = _entries.MinBy(pair => pair.Value.LastFrame);
            if (entry.LastFrame == _frame)
            {
                break;
            }

            Remove(texture);
        }

        _frame++;
    }

    public void Dispose()
    {
        foreach (var texture in _entries.Keys.ToList())
        {
            Remove(texture);
        }
    }

    private static long BytesOf(Texture texture) =>
        (long)(texture.Size.X * texture.Size.Y * texture.Density * texture.Density * BytesPerPixel);

    private Entry Add(Texture texture)
    {
        var image = texture.ShowsEncoded ? Task.Run(texture.Decode) : Task.FromResult(texture.CreateImage());
        Bytes += BytesOf(texture);
        return _entries[texture] = new Entry(image, texture.Version);
    }

    private void Remove(Texture texture)
    {
        _entries.Remove(texture, out var entry);
        Bytes -= BytesOf(texture);
        entry!.Image.ContinueWith(
            static done => done.Result.Dispose(),
            TaskContinuationOptions.OnlyOnRanToCompletion | TaskContinuationOptions.ExecuteSynchronously);
    }

    private sealed record Entry(Task<SKImage> Image, int Version)
    {
        public long LastFrame { get; set; }
    }
}
