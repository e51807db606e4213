using SkiaSharp;

namespace Velmora.Bench;

/// <summary>
/// The taps of a sitting without a window, each with the screen that showed before it, made again in the real program
/// once its window shows the same.
/// </summary>
internal sealed class TapScript
{
    private const float Agreement = 0.8f;
    private const float Stillness = 0.995f;

    // A screen that differs from the one before in fewer pixels than this is taken to be the same one.
    private const int FewestChanges = 100;

    private static readonly TimeSpan Pause = TimeSpan.FromSeconds(0.5);
    private static readonly TimeSpan AgainAfter = TimeSpan.FromSeconds(5);
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(60);

    private readonly List<Tap> _taps = [];
    private Tap? _end;

    /// <summary>Plays through a sitting, and keeps what it tapped.</summary>
    public static TapScript Record(Sitting sitting, Action play)
    {
        var script = new TapScript();
        using var onlooker = new Onlooker(sitting);
        void Note(Vector2 point) => script._taps.Add(onlooker.Look(point));
        sitting.Hand.Pressing += Note;
        try
        {
            play();
        }
        finally
        {
            sitting.Hand.Pressing -= Note;
        }

        script._end = onlooker.Look(default);
        return script;
    }

    /// <summary>
    /// Makes each tap in the window as soon as it shows what the tap was made on, then waits for the last screen. A tap that
    /// the window seems to have missed is made again, as a player would.
    /// </summary>
    public void Play(VirtualDisplay display)
    {
        Tap? last = null;
        foreach (var (index, tap) in _taps.Index())
        {
            Await(display, tap, last, $"the screen of tap {index + 1} of {_taps.Count}");
            display.Click(tap.Pixel);
            last = tap;
        }

        Await(display, _end!, last, "the last screen");
    }

    private static void Await(VirtualDisplay display, Tap tap, Tap? last, string what)
    {
        var clock = Stopwatch.StartNew();
        while (!Shows(display, tap, AgainAfter))
        {
            if (clock.Elapsed > Patience)
            {
                throw new WalkException($"the window never shows {what}");
            }

            if (last is not null)
            {
                display.Click(last.Pixel);
            }
        }
    }

    /// <summary>
    /// Whether the window agrees within the time, and stands still for a pause, so that a fade or a text that is being
    /// written has ended and the screen takes taps.
    /// </summary>
    private static bool Shows(VirtualDisplay display, Tap tap, TimeSpan within)
    {
        var clock = Stopwatch.StartNew();
        var seen = display.Look();
        while (tap.Compared.Length >= FewestChanges)
        {
            Thread.Sleep(Pause);
            var before = seen;
            seen = display.Look();
            if (Likeness.Share(seen, tap.Screen, tap.Compared) >= Agreement
                && Likeness.Share(seen, before, tap.Compared) >= Stillness)
            {
                return true;
            }

            if (clock.Elapsed > within)
            {
                return false;
            }
        }

        Thread.Sleep(Pause);
        return true;
    }

    /// <param name="Compared">
    /// The pixels in which the screen differs from the one of the tap before, leaving out those that move by themselves.
    /// </param>
    /// <param name="Pixel">Counted from the top left.</param>
    private sealed record Tap(SKColor[] Screen, int[] Compared, Vector2 Pixel);

    /// <summary>Looks at the sitting's screen before each tap, as a calm player would, once things have stopped moving.</summary>
    private sealed class Onlooker(Sitting sitting) : IDisposable
    {
        // Glances of different lengths, so that something that moves to and fro is not caught in the same place.
        private static readonly float[] Glances = [0.23f, 0.37f];

        private readonly Renderer _renderer = new();
        private SKColor[] _before = new SKColor[(int)(Host.StandardScreen.X * Host.StandardScreen.Y)];

        public Tap Look(Vector2 point)
        {
            sitting.Hand.Settle();
            var screen = Snapshot();
            HashSet<int> moving = [];
            foreach (var seconds in Glances)
            {
                sitting.Hand.Wait(seconds);
                var later = Snapshot();
                moving.UnionWith(Likeness.Differing(screen, later));
                screen = later;
            }

            var compared = Likeness.Differing(_before, screen).Where(pixel => !moving.Contains(pixel)).ToArray();
            _before = screen;
            return new Tap(screen, compared, point with { Y = Host.StandardScreen.Y - point.Y });
        }

        public void Dispose() => _renderer.Dispose();

        private SKColor[] Snapshot()
        {
            using var picture = _renderer.Snapshot(sitting.World);
            return picture.Pixels;
        }
    }
}
