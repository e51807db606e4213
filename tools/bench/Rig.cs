using SDL;
using Velmora.Desktop;

namespace Velmora.Bench;

/// <summary>The game's own window and renderer, opened on first use; on a virtual display where there is no other.</summary>
internal sealed class Rig : IDisposable
{
    private static readonly TimeSpan FirstMoment = TimeSpan.FromSeconds(0.5);
    // Several of the loop's pauses, which last up to a few seconds on a software driver.
    private static readonly TimeSpan Standing = TimeSpan.FromSeconds(8);
    private static readonly TimeSpan LongestScene = TimeSpan.FromSeconds(10);

    private VirtualDisplay? _display;
    private GameWindow? _window;

    public GameWindow Window => _window ??= Open();

    public Renderer Renderer { get; } = new();

    /// <param name="waitsForWork">
    /// Whether a step waits for the work that runs beside it, as without a window, so that the steps alone tell when it ends.
    /// In the window a download or an unpacking runs while the steps go on, which only a caller that keeps the window's time
    /// can afford.
    /// </param>
    public static Sitting Sit(DataFolder folder, Walkthrough walkthrough, bool waitsForWork = true)
    {
        var options = WalkCommand.OptionsFor(ContentBuild.ForCheckout());

        // As in the window: a save does not hold the frame while it reaches the disk, and the memory is tidied between games.
        var host = options.HostOn(folder.Path) with
        {
            WritesFilesBehind = true,
            WaitsForBackgroundWork = waitsForWork,
            OwnsTheProcess = true,
        };
        return new Sitting(options.Boot, host, walkthrough);
    }

    /// <summary>
    /// Leaves a world to the real loop and the speaker, and gives the share of one core that the process takes at first and
    /// once the room has been left alone. The wait between the two is stepped through at full speed.
    /// </summary>
    public (double AtFirst, double Later) Stand(World world)
    {
        using var speaker = new Speaker(world.State<AudioMixer>());
        var loop = new MainLoop(Window, world, Renderer);
        var atFirst = LoadOf(loop, FirstMoment);
        world.Run(Doze.AfterSeconds);
        for (var clock = Stopwatch.StartNew(); !loop.IsDozing && clock.Elapsed < LongestScene;)
        {
            loop.Turn();
        }

        return (atFirst, LoadOf(loop, Standing));
    }

    public void Dispose()
    {
        Renderer.Dispose();
        _window?.Dispose();
        _display?.Dispose();
    }

    private static double LoadOf(MainLoop loop, TimeSpan duration)
    {
        loop.Turn();
        var before = Environment.CpuUsage.TotalTime;
        var clock = Stopwatch.StartNew();
        while (clock.Elapsed < duration)
        {
            loop.Turn();
        }

        return (Environment.CpuUsage.TotalTime - before) / clock.Elapsed;
    }

    private GameWindow Open()
    {
        var hasDisplay = Environment.GetEnvironmentVariable("DISPLAY") ?? Environment.GetEnvironmentVariable("WAYLAND_DISPLAY");
        if (OperatingSystem.IsLinux() && string.IsNullOrEmpty(hasDisplay))
        {
            _display = new VirtualDisplay(Host.StandardScreen, hasOpenGl: true);
            SDL3.SDL_setenv_unsafe("DISPLAY", _display.Name, 1);
        }

        SDL3.SDL_SetHint(SDL3.SDL_HINT_AUDIO_DRIVER, "dummy");
        var window = new GameWindow();

        // Waiting for the monitor would make every frame as long as every other.
        SDL3.SDL_GL_SetSwapInterval(0);
        return window;
    }
}
