using System.Runtime.CompilerServices;

namespace Velmora.Bench;

/// <summary>
/// Steps a world as fast as it goes and times it. Only the frames that matter are shown: those with a new picture in them,
/// and a few of each scene once it has settled.
/// </summary>
internal sealed class Recorder(Rig rig)
{
    // A picture that covers this share of the screen makes a view a new one.
    private const float LargeShare = 0.12f;
    private const int SettlingSteps = 30;
    private const int ComparedFrames = 7;

    // The first loading screen is shown in full, since the renderer warms up behind it.
    private const int LoadingFrames = 170;

    private readonly Dictionary<int, Scene> _scenes = [];
    private readonly ConditionalWeakTable<Texture, object?> _shown = [];
    private readonly Queue<double> _recentSteps = new();
    private HashSet<Texture> _large = [];
    private HashSet<Texture> _largeBefore = [];
    private int _loadingFrames;

    /// <summary>The beat being played. Nothing is recorded before the first, while the loading screens are up.</summary>
    public string? Beat { get; set; }

    public IEnumerable<Scene> Scenes => _scenes.Values;

    /// <summary>What was allocated in each step without a touch that left the picture as it was.</summary>
    public Samples QuietBytes { get; } = new();

    /// <summary>The same for the steps in which the picture changed by itself.</summary>
    public Samples UntouchedBytes { get; } = new();

    public (double Milliseconds, string Where) Opening { get; private set; } = (0, "");

    public void Step(World world)
    {
        var bytes = GC.GetAllocatedBytesForCurrentThread();
        var start = Stopwatch.GetTimestamp();
        world.Step();
        var changed = rig.Renderer.Capture(world);
        var logic = Since(start);
        bytes = GC.GetAllocatedBytesForCurrentThread() - bytes;

        var isNew = changed && ReadPictures();
        var opens = changed && !_large.IsSubsetOf(_largeBefore);
        var drawing = isNew || opens || (changed && Beat is null && _loadingFrames++ < LoadingFrames) ? Show() : 0;
        if (Beat is null)
        {
            return;
        }

        if (Input.TouchCount == 0)
        {
            (changed ? UntouchedBytes : QuietBytes).Add(bytes);
        }

        RecordOpening(opens, logic, drawing);
        RecordScene(logic);
    }

    private static double Since(long start) => Stopwatch.GetElapsedTime(start).TotalMilliseconds;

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

    /// <summary>Waiting for the decoders counts: the player sees the old picture stand for that long.</summary>
    private double Show()
    {
        var start = Stopwatch.GetTimestamp();
        rig.Window.Present(rig.Renderer.Paint);
        return Since(start);
    }

    // A room is often made some steps before it fades in, so those steps belong to its opening.
    private void RecordOpening(bool opens, double logic, double drawing)
    {
        _recentSteps.Enqueue(logic + drawing);
        if (_recentSteps.Count > SettlingSteps)
        {
            _recentSteps.Dequeue();
        }

        if (opens && _recentSteps.Max() > Opening.Milliseconds)
        {
            Opening = (_recentSteps.Max(), Beat!);
        }
    }

    private void RecordScene(double logic)
    {
        var key = _large.Aggregate(0, (hash, texture) => hash ^ texture.GetHashCode());
        var scene = _scenes.GetValueOrDefault(key) ?? (_scenes[key] = new Scene(Beat!));
        scene.Steps.Add(logic);
        if (scene.Steps.Count == SettlingSteps * 4)
        {
            Compare(scene, logic);
        }
    }

    private void Compare(Scene scene, double logic)
    {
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
