using System.Diagnostics;
using System.Runtime.InteropServices;
using SDL;

namespace Velmora.Desktop;

/// <summary>Steps the world at its own rate, draws when the picture has changed, and sleeps the rest of the time.</summary>
internal sealed class MainLoop(GameWindow window, World world, Renderer renderer)
{
    // Slow endless motion looks the same painted at every other step, and a software driver paints at half the cost.
    private const int DrowsyStepsPerPaint = 2;

    // Moving a picture to the graphics card ahead of its frame takes a few milliseconds on a software driver.
    private static readonly TimeSpan SpareForWorkAhead = TimeSpan.FromMilliseconds(8);

    // After a longer stall the lost time is dropped, not raced through.
    private static readonly TimeSpan LongestCatchUp = TimeSpan.FromSeconds(0.25);

    private readonly Stopwatch _clock = Stopwatch.StartNew();
    private readonly WindowEvents _events = new(window, world);
    private readonly Doze _doze = new(world);
    private TimeSpan _nextStep;
    private TimeSpan _pause;
    private int _stepsUnpainted;

    public bool IsDozing => _doze.IsOn;

    public void Run()
    {
        using var terminate = PosixSignalRegistration.Create(PosixSignal.SIGTERM, CloseWindow);
        using var interrupt = PosixSignalRegistration.Create(PosixSignal.SIGINT, CloseWindow);
        while (!world.QuitRequested)
        {
            Turn();
        }
    }

    /// <summary>One pass of the loop, which ends when the next step is due.</summary>
    public void Turn()
    {
        var isStirred = _events.Pump();
        if (isStirred)
        {
            _doze.Stir(movedOnly: !_events.HasActed);
        }

        RunDueSteps(isStirred);
        if (!DrawIfChanged() && _nextStep - _clock.Elapsed > SpareForWorkAhead)
        {
            renderer.WorkAhead();
        }

        Sleep();
    }

    private static unsafe void CloseWindow(PosixSignalContext signal)
    {
        var close = new SDL_Event { type = (uint)SDL_EventType.SDL_EVENT_QUIT };
        signal.Cancel = SDL3.SDL_PushEvent(&close);
    }

    /// <param name="isStirred">
    /// Whether an event came, which may have cut a pause short: the time dozed away is then dropped rather than stepped
    /// through, so that a tap is answered at once.
    /// </param>
    private void RunDueSteps(bool isStirred)
    {
        var now = _clock.Elapsed;
        var catchUp = LongestCatchUp + (isStirred ? TimeSpan.Zero : _pause);
        if (now - _nextStep > catchUp)
        {
            _nextStep = now - catchUp;
        }

        while (_nextStep <= now && !world.QuitRequested)
        {
            world.Step();
            _stepsUnpainted++;
            _nextStep += TimeSpan.FromSeconds(1.0 / world.Clock.StepRate);
        }
    }

    private unsafe void Sleep()
    {
        _pause = _doze.NextPause();
        var rest = _nextStep - _clock.Elapsed;
        if (_pause > TimeSpan.Zero && _pause > rest)
        {
            SDL3.SDL_WaitEventTimeout(null, (int)_pause.TotalMilliseconds);
        }
        else if (rest > TimeSpan.Zero)
        {
            SDL3.SDL_DelayNS((ulong)rest.TotalNanoseconds);
        }
    }

    /// <returns>Whether it painted.</returns>
    private bool DrawIfChanged()
    {
        if (_events.IsMinimized || IsTooSoonToPaint())
        {
            return false;
        }

        _events.NeedsRedraw |= renderer.Capture(world);

        // The old picture stays up while a new one is being decoded, so nothing appears piece by piece.
        if (_events.NeedsRedraw && renderer.Prepare())
        {
            window.Present(renderer.Paint);
            _events.NeedsRedraw = false;
            _stepsUnpainted = 0;
            return true;
        }

        return false;
    }

    private bool IsTooSoonToPaint() => _stepsUnpainted < DrowsyStepsPerPaint && !_events.NeedsRedraw && _doze.IsDrowsy;
}
