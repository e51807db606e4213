using System.Diagnostics;
using System.Runtime.InteropServices;
using SDL;

namespace Velmora.Desktop;

/// <summary>Steps the world at its own rate, draws when the picture has changed, and sleeps the rest of the time.</summary>
internal sealed class MainLoop(GameWindow window, World world) : IDisposable
{
    // After a longer stall the lost time is dropped, not raced through.
    private static readonly TimeSpan LongestCatchUp = TimeSpan.FromSeconds(0.25);

    private readonly Stopwatch _clock = Stopwatch.StartNew();
    private readonly WindowEvents _events = new(window, world);
    private readonly Renderer _renderer = new();
    private TimeSpan _nextStep;

    public void Run()
    {
        using var terminate = PosixSignalRegistration.Create(PosixSignal.SIGTERM, CloseWindow);
        using var interrupt = PosixSignalRegistration.Create(PosixSignal.SIGINT, CloseWindow);
        while (!world.QuitRequested)
        {
            _events.Pump();
            RunDueSteps();
            DrawIfChanged();
            if (_nextStep - _clock.Elapsed is { Ticks: > 0 } rest)
            {
                SDL3.SDL_DelayNS((ulong)rest.TotalNanoseconds);
            }
        }
    }

    public void Dispose() => _renderer.Dispose();

    private static unsafe void CloseWindow(PosixSignalContext signal)
    {
        var close = new SDL_Event { type = (uint)SDL_EventType.SDL_EVENT_QUIT };
        signal.Cancel = SDL3.SDL_PushEvent(&close);
    }

    private void RunDueSteps()
    {
        var now = _clock.Elapsed;
        if (now - _nextStep > LongestCatchUp)
        {
            _nextStep = now - LongestCatchUp;
        }

        while (_nextStep <= now && !world.QuitRequested)
        {
            world.Step();
            _nextStep += TimeSpan.FromSeconds(1.0 / world.Clock.StepRate);
        }
    }

    private void DrawIfChanged()
    {
        if (_events.IsMinimized)
        {
            return;
        }

        _events.NeedsRedraw |= _renderer.Capture(world);

        // The old picture stays up while a new one is being decoded, so nothing appears piece by piece.
        if (_events.NeedsRedraw && _renderer.Prepare())
        {
            window.Present(_renderer);
            _events.NeedsRedraw = false;
        }
    }
}
