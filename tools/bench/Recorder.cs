using System.Runtime;
using System.Runtime.CompilerServices;

namespace Velmora.Bench;

/// <summary>
/// Steps a world as fast as it goes and times it. Only the frames that matter are shown: those with a new picture in them,
/// and a few of each scene once it has settled.
/// </summary>
internal sealed class Recorder(Rig rig) : IDisposable
{
    // A picture that covers this share of the screen makes a view a new one.
    private const float LargeShare = 0.12f;
    private const int SettlingSteps = 30;
    // Over seven frames, the ratio moved by a tenth between runs of the same code.
    private const int ComparedFrames = 31;
    // Two passes over one scene, seconds apart, gave 1.44 and 1.22 x; so the frames are compared a few times in its life.
    private const int ComparedPasses = 4;
    private const int StepsBetweenPasses = SettlingSteps * 4;

    private readonly Dictionary<int, Scene> _scenes = [];
    private readonly PageFaults _faults = new();
    private readonly ConditionalWeakTable<Texture, object?> _shown = [];
    private HashSet<Texture> _large = [];
    private HashSet<Texture> _largeBefore = [];
    private List<Texture>? _heldBack;
    private int _heldFrames;
    private bool _hasCompared;
    private long _steps;

    /// <summary>The beat being played. Nothing is recorded before the first, while the loading screens are up.</summary>
    public string? Beat { get; set; }

    public IEnumerable<Scene> Scenes => _scenes.Values;

    /// <summary>What was allocated in each step without a touch that left the picture as it was.</summary>
    public Samples QuietBytes { get; } = new();

    /// <summary>The same for the steps in which the picture changed by itself.</summary>
    public Samples UntouchedBytes { get; } = new();

    public Openings Openings { get; } = new();

    public void Step(World world)
    {
        var (paused, faults) = (GC.GetTotalPauseDuration(), _faults.Count());
        var bytes = GC.GetAllocatedBytesForCurrentThread();
        var start = Stopwatch.GetTimestamp();
        var hadStandIns = rig.Renderer.Pictures.HasStandIns;
        var (changed, time) = Time(world);
        bytes = GC.GetAllocatedBytesForCurrentThread() - bytes;

        var isNew = changed && ReadPictures();
        var opens = changed && !_large.IsSubsetOf(_largeBefore);
        var shows = isNew || opens || _heldBack is not null
            || (changed && (hadStandIns || (Beat is null && rig.Renderer.IsWarmingUp)));
        var pictures = rig.Renderer.Pictures;
        var (waited, uploaded) = (pictures.Waited, pictures.Uploaded);
        List<Texture> opened = opens ? [.. _large.Except(_largeBefore)] : [];
        var (drawing, late) = shows ? ShowOrHold(opened) : (WorkAhead(changed), 0);
        var drawn = time with
        {
            Drawing = drawing,
            Decoding = (pictures.Waited - waited).TotalMilliseconds,
            Uploading = (pictures.Uploaded - uploaded).TotalMilliseconds,
            Paused = (GC.GetTotalPauseDuration() - paused).TotalMilliseconds,
            Faults = _faults.Count() - faults,
        };
        KeepTime(world, start);
        if (Beat is null)
        {
            return;
        }

        if (Input.TouchCount == 0)
        {
            (changed ? UntouchedBytes : QuietBytes).Add(bytes);
        }

        Openings.Add(drawn, Beat, _heldBack is null ? opened : [], late);
        RecordScene(time.World + time.Capture);
    }

    public void Dispose() => _faults.Dispose();

    /// <summary>Steps the world and captures its picture.</summary>
    /// <returns>Whether the picture changed, and where the time went.</returns>
    private (bool Changed, StepTime Time) Time(World world)
    {
        var compiling = JitInfo.GetCompilationTime(currentThread: true);
        var collections = Collections();
        var start = Stopwatch.GetTimestamp();
        world.Step();
        var stepped = Stopwatch.GetTimestamp();
        var changed = rig.Renderer.Capture(world);
        var time = new StepTime(
            _steps++,
            Stopwatch.GetElapsedTime(start, stepped).TotalMilliseconds,
            Since(stepped),
            Drawing: 0,
            Decoding: 0,
            Uploading: 0,
            (JitInfo.GetCompilationTime(currentThread: true) - compiling).TotalMilliseconds,
            OldestCollected(collections));
        return (changed, time);
    }

    private static double Since(long start) => Stopwatch.GetElapsedTime(start).TotalMilliseconds;

    private static (int Young, int Middle, int Old) Collections() =>
        (GC.CollectionCount(0), GC.CollectionCount(1), GC.CollectionCount(2));

    private static int OldestCollected((int Young, int Middle, int Old) before)
    {
        var after = Collections();
        return after.Old > before.Old ? 2 : after.Middle > before.Middle ? 1 : after.Young > before.Young ? 0 : -1;
    }

    /// <summary>
    /// While pictures decode or other work runs beside the steps, a step takes as long as it does in the window, so that the
    /// decoders have the same head start and a download or an unpacking takes as many steps.
    /// </summary>
    private void KeepTime(World world, long start)
    {
        var rest = TimeSpan.FromSeconds(1.0 / world.Clock.StepRate) - Stopwatch.GetElapsedTime(start);
        if ((rig.Renderer.Pictures.IsDecoding || world.Background.IsBusy) && rest > TimeSpan.Zero)
        {
            Thread.Sleep(rest);
        }
    }

    /// <returns>Whether any picture is on the screen for the first time.</returns>
    private bool ReadPictures()
    {
        (_large, _largeBefore) = (_largeBefore, _large);
        _large.Clear();
        var isNew = false;
        foreach (var command in rig.Renderer.Captured.Commands)
        {
            if (rig.Renderer.Pictures.Choose(command) is { } texture)
            {
                isNew |= _shown.TryAdd(texture, null);
                if (command.Box.Width * command.Box.Height > Screen.Width * Screen.Height * LargeShare)
                {
                    _large.Add(texture);
                }
            }
        }

        return isNew;
    }

    /// <summary>
    /// As the window does between frames: it starts decoding what is about to be shown, and moves what is decoded to the
    /// graphics card. That time counts, since in the window it takes from the next frame's.
    /// </summary>
    private double WorkAhead(bool changed)
    {
        var start = Stopwatch.GetTimestamp();
        if (changed)
        {
            rig.Renderer.Prepare();
        }

        rig.Renderer.WorkAhead();
        return Since(start);
    }

    /// <summary>Waiting for the decoders counts: the player sees the old picture stand for that long.</summary>
    private double Show()
    {
        var start = Stopwatch.GetTimestamp();
        rig.Window.Present(rig.Renderer.Paint);
        return Since(start);
    }

    /// <summary>
    /// As the window does, the frame is put off while its new pictures decode or move to the graphics card, for a frame or
    /// two; then it is shown, waiting for what is left. The opening is the step that shows it, with those before it.
    /// </summary>
    /// <param name="opened">The large pictures that this step brings; those of a frame put off are kept for the one shown.</param>
    /// <returns>The time it took, and the frames by which it was put off once shown.</returns>
    private (double Time, int Late) ShowOrHold(List<Texture> opened)
    {
        var start = Stopwatch.GetTimestamp();
        if (!rig.Renderer.Prepare() && _heldFrames < Renderer.MostHeldFrames)
        {
            rig.Renderer.WorkAhead();
            (_heldBack ??= []).AddRange(opened);
            _heldFrames++;
            return (Since(start), 0);
        }

        if (_heldBack is not null)
        {
            opened.AddRange(_heldBack.Except(opened));
            _heldBack = null;
        }

        var late = _heldFrames;
        _heldFrames = 0;
        return (Since(start) + Show(), late);
    }

    private void RecordScene(double logic)
    {
        var key = _large.Aggregate(0, (hash, texture) => hash ^ texture.GetHashCode());
        var scene = _scenes.GetValueOrDefault(key) ?? (_scenes[key] = new Scene(Beat!));

        // The step after a comparison finds the caches full of the driver's work, not the game's.
        if (_hasCompared)
        {
            _hasCompared = false;
            return;
        }

        scene.Steps.Add(logic);
        var count = scene.Steps.Count;
        if (count % StepsBetweenPasses == 0 && count / StepsBetweenPasses <= ComparedPasses)
        {
            Compare(scene);
            _hasCompared = true;
        }
    }

    /// <summary>Each whole frame takes the scene's usual step, not that of the one step before it.</summary>
    private void Compare(Scene scene)
    {
        var logic = scene.Steps.Median;
        using var sprites = new BareSprites(rig.Renderer.Captured, rig.Renderer.Pictures);
        for (var frame = 0; frame < ComparedFrames; frame++)
        {
            scene.WholeFrames.Add(logic + Show());
            var start = Stopwatch.GetTimestamp();
            rig.Window.Present(sprites.Paint);
            scene.StraightFrames.Add(Since(start));
        }
    }
}
