/*
 * Times the program from its launch to the first frame and to a title that answers a click.
 * Rehearse first goes through the same screens without a window, for the expected pictures and the
 * button's place; Measure then polls a virtual display and compares pixels with them. One clock,
 * started before the launch, serves both figures and the time limit of the waits.
 */
using SkiaSharp;

namespace Velmora.Bench;

/// <summary>
/// Starts the real program on an empty folder and watches its screen from
/// outside, which takes a virtual display.
/// </summary>
internal static class StartUp
{
    private const string StartButton = "GRV_GameManager/Window_Start/play";
    private const float SettleSeconds = 2;
    private const float Agreement = 0.8f;
    private const int PixelStride = 97;

    private static readonly TimeSpan Glance = TimeSpan.FromMilliseconds(20);
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(30);

    public static IEnumerable<Figure> Measure()
    {
        var (title, button, list) = Rehearse();
        using var display = new VirtualDisplay(Host.StandardScreen, hasOpenGl: true);
        var black = display.Look();
        // Only pixels that the title changes are compared. If nine tenths of it were black as
        // well, the whole screen would still agree by 0.9 and the first frame would go unnoticed.
        var ofTitle = Thinned(Likeness.Differing(black, title));
        var ofList = Thinned(Likeness.Differing(title, list));
        using var home = new DataFolder();
        var clock = Stopwatch.StartNew();
        using var program = DesktopProgram.Launch(display.Name, home.Path);
        try
        {
            var firstFrame = Await(display, clock, "anything", seen => Likeness.Share(seen, black, ofTitle) < Agreement);
            yield return new Figure("process start to first frame", firstFrame, 1.5, "s");

            // The title counts as ready only if one click, made at once, is answered.
            Await(display, clock, "the title", seen => Likeness.Share(seen, title, ofTitle) > Agreement);
            // The sitting counts Y from the bottom and the display from the top: on a screen 1000
            // high, 100 becomes 900.
            display.Click(button with { Y = Host.StandardScreen.Y - button.Y });
            // Read before the wait for the list, so the time that the list takes to open is left
            // out.
            var ready = clock.Elapsed.TotalSeconds;
            Await(display, clock, "the game list", seen => Likeness.Share(seen, list, ofList) > Agreement);
            yield return new Figure("process start to the title ready for a click", ready, 3.5, "s");
        }
        finally
        {
            VirtualDisplay.Terminate(program);
        }
    }

    private static int[] Thinned(int[] pixels) => [.. pixels.Where(index => index % PixelStride == 0)];

    /// <summary>
    /// The limit runs from the clock's start, so the waits share the 30 seconds.
    /// </summary>
    private static double Await(VirtualDisplay display, Stopwatch clock, string what, Func<SKColor[], bool> isShown)
    {
        while (!isShown(display.Look()))
        {
            Thread.Sleep(clock.Elapsed < Patience ? Glance : throw new WalkException($"the window never shows {what}"));
        }

        return clock.Elapsed.TotalSeconds;
    }

    private static (SKColor[] Title, Vector2 Button, SKColor[] List) Rehearse()
    {
        using var folder = new DataFolder();
        using var sitting = Rig.Sit(folder, new Walkthrough([]));
        var button = sitting.Aim.At(StartButton);
        // Taken before the tap, which brings up the list in its place.
        var title = Settle(sitting);
        sitting.Hand.Tap(button);
        return (title, button, Settle(sitting));
    }

    private static SKColor[] Settle(Sitting sitting)
    {
        sitting.Hand.Wait(SettleSeconds);
        using var renderer = new Renderer();
        using var picture = renderer.Snapshot(sitting.World);
        return picture.Pixels;
    }
}
