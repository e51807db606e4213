using SkiaSharp;

namespace Velmora.Engine;

/// <summary>Decodes pictures on worker threads and keeps the most recently drawn ones within a memory budget.</summary>
internal sealed class PictureCache(long budgetBytes) : IDisposable
{
    private const int BytesPerPixel = 4;

    private readonly Dictionary<Texture, Entry> _entries = [];
    private long _frame;

    public long Bytes { get; private set; }

    /// <summary>The canvas's pixels to a unit, which decide whether a picture's half-size copy will do.</summary>
    public float Density { get; set; } = 1;

    public static long BytesOf(Texture texture) =>
        (long)(texture.Size.X * texture.Size.Y * texture.Density * texture.Density * BytesPerPixel);

    /// <summary>The copy of a command's picture that is to be drawn; none for other commands.</summary>
    public Texture? Choose(in DrawCommand command)
    {
        if (command.Source is not Texture texture || command.Border != default)
        {
            return command.Source as Texture;
        }

        if (command.IsSettling)
        {
            return texture.CopyFor(Density);
        }

        var across = Vector2.TransformNormal(new Vector2(command.Box.Width, 0), command.Matrix).Length();
        var down = Vector2.TransformNormal(new Vector2(0, command.Box.Height), command.Matrix).Length();
        return texture.CopyFor(Density * Math.Max(across / texture.Size.X, down / texture.Size.Y));
    }

    /// <summary>Starts decoding unless that has been done, and protects the picture until the end of this frame.</summary>
    /// <returns>Whether it is decoded.</returns>
    public bool Request(Texture texture) => Use(texture).Image.IsCompleted;

    /// <summary>
    /// The picture of a command. On an accelerated canvas it moves to the
    /// graphics card, so that it is held only once.
    /// </summary>
    public SKImage? Get(in DrawCommand command, SKCanvas canvas)
    {
        if (Choose(command) is not { } texture)
        {
            return null;
        }

        var entry = Use(texture);
        var image = entry.Image.GetAwaiter().GetResult();
        if (!image.IsTextureBacked && canvas.Context is GRContext context
            && image.ToTextureImage(context, mipmapped: false, budgeted: false) is { } uploaded)
        {
            image.Dispose();
            entry.Image = Task.FromResult(uploaded);
            return uploaded;
        }

        return image;
    }

    /// <summary>
    /// Drops the pictures of unloaded bundles, then those unused for longest until the budget holds. Those of this frame stay.
    /// </summary>
    public void EndFrame()
    {
        foreach (var (texture, entry) in _entries)
        {
            if (texture.IsRetired && entry.LastFrame != _frame)
            {
                Remove(texture);
            }
        }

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
        foreach (var texture in _entries.Keys)
        {
            Remove(texture);
        }
    }

    private Entry Use(Texture texture)
    {
        if (_entries.TryGetValue(texture, out var entry) && entry.Version != texture.Version)
        {
            Remove(texture);
            entry = null;
        }

        entry ??= Add(texture);
        entry.LastFrame = _frame;
        return entry;
    }

    private Entry Add(Texture texture)
    {
        var image = texture.ShowsEncoded ? Task.Run(texture.Decode) : Task.FromResult(texture.CreateImage());
        Bytes += BytesOf(texture);
        return _entries[texture] = new Entry(texture.Version) { Image = image };
    }

    private void Remove(Texture texture)
    {
        _entries.Remove(texture, out var entry);
        Bytes -= BytesOf(texture);
        entry!.Image.ContinueWith(
            static done => done.Result.Dispose(),
            TaskContinuationOptions.OnlyOnRanToCompletion | TaskContinuationOptions.ExecuteSynchronously);
    }

    private sealed record Entry(int Version)
    {
        public required Task<SKImage> Image { get; set; }

        public long LastFrame { get; set; }
    }
}
