using System.Diagnostics;
using System.Diagnostics.CodeAnalysis;
using SkiaSharp;

namespace Velmora.Engine;

/// <summary>Decodes pictures on worker threads and keeps the most recently drawn ones within a memory budget.</summary>
internal sealed class PictureCache(long budgetBytes) : IDisposable
{
    private const int BytesPerPixel = 4;

    // Half a second of painted frames: longer, and a room with large pictures would leave no room to decode ahead.
    private const long RecentFrames = 30;

    // How many frames a sharper copy waits to move to the graphics card between them, before a frame moves it: where the
    // screen changes at every step, no time is left between frames.
    private const long PatientFrames = 30;

    private readonly Dictionary<Texture, Entry> _entries = [];
    private readonly Dictionary<Texture, long> _standingIn = [];
    private int _inFlight;
    private long _frame;
    private long _aheadPass;
    private bool _uploadedThisFrame;
    private bool _droppedRetired;
    private bool _hasCard;

    public long Bytes { get; private set; }

    /// <summary>How long frames have waited for decoders so far, as the benchmark tells it.</summary>
    public TimeSpan Waited { get; private set; }

    /// <summary>How long moving pictures to the graphics card has taken so far, ahead of frames or in them.</summary>
    public TimeSpan Uploaded { get; private set; }

    /// <summary>How many pictures a frame moved to the graphics card itself, rather than ahead of it.</summary>
    public int UploadsInFrames { get; private set; }

    /// <summary>How many times a picture was decoded: once each, unless it was dropped and asked for again.</summary>
    public int Decodings { get; private set; }

    /// <summary>The most pictures that were being decoded at once.</summary>
    public int MostDecodingAtOnce { get; private set; }

    /// <summary>Counts the pictures let go, so that whoever found them all at hand knows when to look again.</summary>
    public int Dropped { get; private set; }

    /// <summary>The canvas's pixels to a unit, which decide whether a picture's half-size copy will do.</summary>
    public float Density { get; set; } = 1;

    public static long BytesOf(Texture texture) =>
        (long)(texture.Size.X * texture.Size.Y * texture.Density * texture.Density * BytesPerPixel);

    /// <summary>
    /// Lets a smaller copy stand in for a sharper one that is still being decoded, so that a frame waits at most for the
    /// smaller, which takes a quarter of the time. Off for single pictures, which are drawn at their best.
    /// </summary>
    public bool UsesStandIns { get; set; }

    /// <summary>The copy of a command's picture that is to be drawn; none for other commands.</summary>
    public Texture? Choose(in DrawCommand command)
    {
        var wanted = Wanted(command);
        return wanted is not null && UsesStandIns ? StandInFor(wanted) ?? wanted : wanted;
    }

    /// <summary>Whether any picture is being decoded, for the frame or ahead of it.</summary>
    public bool IsDecoding
    {
        get
        {
            foreach (var entry in _entries.Values)
            {
                if (!entry.Image.IsCompleted || entry.Remade is { IsCompleted: false })
                {
                    return true;
                }
            }

            return false;
        }
    }

    /// <summary>Counts the times that a smaller copy was chosen to stand in for a sharper one.</summary>
    public int StandInsChosen { get; private set; }

    /// <summary>Whether a smaller copy is drawn while a sharper one is decoded.</summary>
    public bool HasStandIns => _standingIn.Count > 0;

    /// <summary>Whether a picture that had a stand-in can now take over, and so the frame should be drawn again.</summary>
    public bool SharperCopiesArrived()
    {
        var hasArrived = false;
        foreach (var sharper in _standingIn.Keys)
        {
            if (IsReady(sharper))
            {
                _standingIn.Remove(sharper);
                hasArrived = true;
            }
        }

        return hasArrived;
    }

    /// <summary>Moves one decoded copy that a smaller one stands in for to the graphics card, ahead of the frame that shows it.</summary>
    /// <returns>Whether one moved.</returns>
    public bool UploadSharperAhead(GRContext context)
    {
        foreach (var sharper in _standingIn.Keys)
        {
            // Drawn larger than its half-size copy would be sharp, it is never drawn small enough to need mipmaps.
            if (UploadAhead(sharper, context))
            {
                return true;
            }
        }

        return false;
    }

    private Texture? Wanted(in DrawCommand command)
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

    private Texture? StandInFor(Texture wanted)
    {
        var smaller = wanted.CopyFor(0);
        if (smaller == wanted || IsReady(wanted))
        {
            _standingIn.Remove(wanted);
            return null;
        }

        Use(wanted);
        _standingIn.TryAdd(wanted, _frame);
        StandInsChosen++;
        return smaller;
    }

    /// <summary>
    /// Whether a sharper copy can take over. On an accelerated canvas it moves to the graphics card between frames, since on a
    /// slow driver that can take a frame's time, and the copy that stands in meanwhile is good enough; if no time is left
    /// there for a while, frames move them, one a frame.
    /// </summary>
    private bool IsReady(Texture sharper) =>
        IsDecoded(sharper) && (_entries[sharper].Image.Result.IsTextureBacked || (!_uploadedThisFrame && HasWaited(sharper)));

    /// <summary>Whether a frame may move a sharper copy to the graphics card: on a canvas without one, or after a while.</summary>
    private bool HasWaited(Texture sharper) =>
        !_hasCard || !_standingIn.TryGetValue(sharper, out var since) || _frame - since >= PatientFrames;

    private bool IsDecoded(Texture texture) =>
        _entries.TryGetValue(texture, out var entry) && entry.Version == texture.Version && entry.Image.IsCompleted;

    /// <summary>Starts decoding unless that has been done, and protects the picture until the end of this frame.</summary>
    /// <returns>Whether it is decoded.</returns>
    public bool Request(Texture texture) => Use(texture).Image.IsCompleted;

    /// <summary>
    /// As <see cref="Request"/>, for a picture that is not shown yet: it starts decoding only while few others are, so that
    /// a picture which a frame asks for meanwhile is not queued behind them.
    /// </summary>
    /// <param name="isKept">
    /// Whether it stays protected, as if drawn in every frame, until the next <see cref="StartKeepingAhead"/>: a look-ahead
    /// that finds nothing changed need not ask for each picture again.
    /// </param>
    /// <returns>Whether it is decoding or decoded.</returns>
    public bool RequestAhead(Texture texture, int mostDecoding, bool isKept = false)
    {
        if (!_entries.ContainsKey(texture)
            && (Volatile.Read(ref _inFlight) >= mostDecoding || !HasRoomAhead(BytesOf(texture))))
        {
            return false;
        }

        var entry = Use(texture);
        entry.AheadPass = isKept ? _aheadPass : entry.AheadPass;
        return true;
    }

    /// <summary>Lets go the protection of the pictures kept ahead so far, before they are asked for again.</summary>
    public void StartKeepingAhead() => _aheadPass++;

    /// <summary>
    /// Whether a picture not shown yet fits without pushing out one drawn in the last moments: the dialogue box, a portrait
    /// or the room just left are likelier to come back than a far close-up, and decoding them again would hold that frame.
    /// </summary>
    private bool HasRoomAhead(long bytes)
    {
        var free = budgetBytes - Bytes;
        if (free >= bytes)
        {
            return true;
        }

        foreach (var (texture, entry) in _entries)
        {
            if (_frame - LastUsed(entry) > RecentFrames)
            {
                free += BytesOf(texture);
                if (free >= bytes)
                {
                    return true;
                }
            }
        }

        return false;
    }

    /// <summary>
    /// The picture of a command. On an accelerated canvas it moves to the graphics card, so that it is held only once,
    /// with its mipmaps if it is drawn small: made there from the card's copy, they would stall the frame.
    /// </summary>
    /// <param name="hasMipmaps">False while the mipmaps that the command needs are still being made.</param>
    public SKImage? Get(in DrawCommand command, SKCanvas canvas, out bool hasMipmaps)
    {
        hasMipmaps = true;
        if (Choose(command) is not { } texture)
        {
            return null;
        }

        var pixelsAcross = PicturePainter.PixelsAcross(canvas.TotalMatrix);
        return Get(command, texture, canvas.Context as GRContext, pixelsAcross, out hasMipmaps);
    }

    /// <summary>As the other, for a copy that <see cref="Choose"/> has just chosen, on a canvas of a known kind.</summary>
    /// <param name="context">The canvas's graphics card, if it has one.</param>
    /// <param name="pixelsAcross">The canvas's pixels to one of the command's units across.</param>
    public SKImage Get(in DrawCommand command, Texture texture, GRContext? context, float pixelsAcross, out bool hasMipmaps)
    {
        hasMipmaps = true;
        var entry = Use(texture);
        var image = Await(entry.Image);
        _hasCard = context is not null;
        if (context is null)
        {
            return image;
        }

        var wantsMipmaps = PicturePainter.NeedsMipmaps(pixelsAcross, command, image.Width);
        if (!image.IsTextureBacked)
        {
            _uploadedThisFrame = true;
            UploadsInFrames++;
            return Upload(entry, image, context, wantsMipmaps);
        }

        if (!wantsMipmaps || entry.HasMipmaps)
        {
            return image;
        }

        entry.Remade ??= Load(texture);
        if (entry.Remade.IsCompleted)
        {
            _uploadedThisFrame = true;
            UploadsInFrames++;
            return Upload(entry, entry.Remade.Result, context, mipmapped: true);
        }

        hasMipmaps = false;
        return image;
    }

    /// <summary>Moves a decoded picture to the graphics card before a frame asks for it.</summary>
    /// <param name="mipmapped">Whether the frame will draw it small, and so needs its mipmaps made on the way.</param>
    /// <returns>Whether it moved now; not if it is there already, or still decoding.</returns>
    public bool UploadAhead(Texture texture, GRContext context, bool mipmapped = false) =>
        IsWaitingForCard(texture, out var entry)
        && Upload(entry, entry.Image.Result, context, mipmapped).IsTextureBacked;

    /// <summary>Whether a picture is decoded, but has yet to move to the graphics card.</summary>
    public bool IsWaitingForCard(Texture texture) => IsWaitingForCard(texture, out _);

    private bool IsWaitingForCard(Texture texture, [NotNullWhen(true)] out Entry? entry) =>
        _entries.TryGetValue(texture, out entry) && entry.Version == texture.Version && entry.Image.IsCompleted
        && !entry.Image.Result.IsTextureBacked;

    /// <summary>
    /// Drops the pictures of unloaded bundles, then those unused for longest until the budget holds. Those of this frame stay.
    /// </summary>
    public void EndFrame()
    {
        // A frame later, once the driver has let go of their copies too.
        if (_droppedRetired)
        {
            PixelMemory.GiveBackFreed();
        }

        _droppedRetired = false;
        foreach (var (texture, entry) in _entries)
        {
            if (texture.IsRetired && LastUsed(entry) != _frame)
            {
                Remove(texture);
                _droppedRetired = true;
            }
        }

        while (Bytes > budgetBytes)
        {
            var (texture, entry) = _entries.MinBy(pair => LastUsed(pair.Value));
            if (LastUsed(entry) == _frame)
            {
                break;
            }

            Remove(texture);
        }

        _frame++;
        _uploadedThisFrame = false;
    }

    public void Dispose()
    {
        foreach (var texture in _entries.Keys)
        {
            Remove(texture);
        }
    }

    /// <summary>The frame that last drew the picture; this one, for a picture kept ahead.</summary>
    private long LastUsed(Entry entry) => entry.AheadPass == _aheadPass ? _frame : entry.LastFrame;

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

    private Task<SKImage> Load(Texture texture)
    {
        Decodings++;
        if (!texture.ShowsEncoded)
        {
            return Task.FromResult(texture.CreateImage());
        }

        MostDecodingAtOnce = Math.Max(MostDecodingAtOnce, Interlocked.Increment(ref _inFlight));
        var image = Task.Run(texture.Decode);
        image.ContinueWith(_ => Interlocked.Decrement(ref _inFlight), TaskContinuationOptions.ExecuteSynchronously);
        return image;
    }

    private SKImage Await(Task<SKImage> image)
    {
        if (image.IsCompleted)
        {
            return image.GetAwaiter().GetResult();
        }

        var start = Stopwatch.GetTimestamp();
        var result = image.GetAwaiter().GetResult();
        Waited += Stopwatch.GetElapsedTime(start);
        return result;
    }

    private SKImage Upload(Entry entry, SKImage image, GRContext context, bool mipmapped)
    {
        var start = Stopwatch.GetTimestamp();
        var moved = image.ToTextureImage(context, mipmapped, budgeted: false);
        Uploaded += Stopwatch.GetElapsedTime(start);
        if (moved is not { } uploaded)
        {
            return image;
        }

        if (entry.Image.Result != image)
        {
            entry.Image.Result.Dispose();
        }

        image.Dispose();
        entry.Image = Task.FromResult(uploaded);
        entry.Remade = null;
        entry.HasMipmaps = mipmapped;
        return uploaded;
    }

    private Entry Add(Texture texture)
    {
        Bytes += BytesOf(texture);
        return _entries[texture] = new Entry(texture.Version) { Image = Load(texture) };
    }

    private void Remove(Texture texture)
    {
        _entries.Remove(texture, out var entry);
        Bytes -= BytesOf(texture);
        Dropped++;
        DisposeWhenDone(entry!.Image);
        if (entry.Remade is { } remade)
        {
            DisposeWhenDone(remade);
        }
    }

    private static void DisposeWhenDone(Task<SKImage> image) => image.ContinueWith(
        static done => done.Result.Dispose(),
        TaskContinuationOptions.OnlyOnRanToCompletion | TaskContinuationOptions.ExecuteSynchronously);

    private sealed record Entry(int Version)
    {
        public required Task<SKImage> Image { get; set; }

        /// <summary>A fresh decoding, for a copy on the card with mipmaps.</summary>
        public Task<SKImage>? Remade { get; set; }

        public bool HasMipmaps { get; set; }

        public long LastFrame { get; set; }

        /// <summary>The look-ahead that keeps it; none at first.</summary>
        public long AheadPass { get; set; } = -1;
    }
}
