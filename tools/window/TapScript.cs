using System.Diagnostics;
using SkiaSharp;

namespace Velmora.Tools;

/// <summary>
/// The taps and drags of a sitting without a window, each with the screen that showed before it, made again in the real
/// program once its window shows the same.
/// </summary>
public sealed class TapScript
{
    private const float Agreement = 0.8f;
    private const float Stillness = 0.995f;

    // A screen that differs from the one before in fewer pixels than this is taken to be the same one.
    private const int FewestChanges = 100;

    // Dialogues can take a tap twice.
    private const int LookAhead = 3;

    private static readonly TimeSpan Pause = TimeSpan.FromSeconds(0.5);
    private static readonly TimeSpan MovePause = TimeSpan.FromSeconds(1.0 / 60);
    private static readonly TimeSpan AgainAfter = TimeSpan.FromSeconds(5);
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(60);

    private readonly List<Tap> _taps = [];
    private Tap? _end;

    /// <summary>Plays through a sitting, and keeps what it tapped and the way that each drag went.</summary>
    public static TapScript Record(Sitting sitting, Action play)
    {
        var script = new TapScript();
        using var onlooker = new Onlooker(sitting);
        var clock = sitting.World.Clock;
        var (isHeld, lastMove) = (false, 0.0);
        void Press(Vector2 point)
        {
            script._taps.Add(onlooker.Look(point));
            isHeld = true;
        }

        void Move(Vector2 point)
        {
            if (isHeld)
            {
                script._taps[^1].Path.Add(Pixel(point));
                lastMove = clock.UnscaledTime;
            }
        }

        void Release()
        {
            script._taps[^1].Hold = TimeSpan.FromSeconds(clock.UnscaledTime - lastMove);
            isHeld = false;
        }

        var hand = sitting.Hand;
        hand.Pressing += Press;
        hand.Moving += Move;
        hand.Releasing += Release;
        try
        {
            play();
        }
        finally
        {
            hand.Pressing -= Press;
            hand.Moving -= Move;
            hand.Releasing -= Release;
        }

        script._end = onlooker.Look(default);
        return script;
    }

    /// <summary>
    /// Makes each tap in the window once it shows what the tap was made on, then waits for the last screen. Taps that the
    /// window seems to have missed are made again, and those that it seems to have taken twice are passed over, as a player
    /// would.
    /// </summary>
    public void Play(VirtualDisplay display)
    {
        List<Tap> screens = [.. _taps, _end!];
        var seen = display.Look();
        var (sinceAdvance, sinceTap) = (Stopwatch.StartNew(), Stopwatch.StartNew());
        for (var next = 0; next < screens.Count;)
        {
            Thread.Sleep(Pause);
            var before = seen;
            seen = display.Look();
            var stays = next > 0 && screens[next - 1].IsShown(seen, before);
            var ahead = stays ? 1 : Math.Min(LookAhead, screens.Count - next);
            var shown = Enumerable.Range(next, ahead).FirstOrDefault(index => screens[index].IsShown(seen, before), -1);
            if (shown >= 0)
            {
                next = shown + 1;
                sinceAdvance.Restart();
            }
            else if (sinceAdvance.Elapsed > Patience)
            {
                var folder = KeepScreens(screens[next].Screen, seen);
                throw new WalkException(
                    $"the window never shows the screen of tap {next + 1} of {_taps.Count} (both screens are in {folder})");
            }
            else if (stays && sinceTap.Elapsed > AgainAfter)
            {
                shown = next - 1;
            }

            if (shown >= 0 && shown < _taps.Count)
            {
                screens[shown].Make(display);
                sinceTap.Restart();
            }
        }
    }

    /// <param name="Compared">
    /// The pixels in which the screen differs from the one of the tap before, leaving out those that move by themselves.
    /// </param>
    /// <summary>Saves the screen that was awaited and the one that the window showed instead, for a person to compare.</summary>
    private static string KeepScreens(SKColor[] awaited, SKColor[] seen)
    {
        var folder = Directory.CreateTempSubdirectory("velmora-taps").FullName;
        Save(awaited, Path.Combine(folder, "awaited.png"));
        Save(seen, Path.Combine(folder, "seen.png"));
        return folder;
    }

    private static void Save(SKColor[] screen, string path)
    {
        using var bitmap = new SKBitmap((int)Host.StandardScreen.X, (int)Host.StandardScreen.Y);
        bitmap.Pixels = screen;
        using var png = bitmap.Encode(SKEncodedImageFormat.Png, 0);
        File.WriteAllBytes(path, png.ToArray());
    }

    /// <summary>A point of the sitting's screen as a pixel of the window, counted from the top left.</summary>
    private static Vector2 Pixel(Vector2 point) => point with { Y = Host.StandardScreen.Y - point.Y };

    /// <param name="Pixel">Counted from the top left.</param>
    private sealed record Tap(SKColor[] Screen, int[] Compared, Vector2 Pixel)
    {
        /// <summary>Where the pointer went while it was held down, in pixels; empty for a plain tap.</summary>
        public List<Vector2> Path { get; } = [];

        /// <summary>How long it stood still at the end of the path before it was let go.</summary>
        public TimeSpan Hold { get; set; }

        public void Make(VirtualDisplay display)
        {
            if (Path.Count == 0)
            {
                display.Click(Pixel);
            }
            else
            {
                display.Drag(Pixel, Path, MovePause, Hold);
            }
        }

        /// <summary>
        /// Whether the window agrees, and stood still since the look before, so that a fade or a text that is being written
        /// has ended and the screen takes taps.
        /// </summary>
        public bool IsShown(SKColor[] seen, SKColor[] before) => Compared.Length < FewestChanges
            || (Likeness.Share(seen, Screen, Compared) >= Agreement && Likeness.Share(seen, before, Compared) >= Stillness);
    }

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
            return new Tap(screen, compared, Pixel(point));
        }

        public void Dispose() => _renderer.Dispose();

        private SKColor[] Snapshot()
        {
            using var picture = _renderer.Snapshot(sitting.World);
            return picture.Pixels;
        }
    }
}
