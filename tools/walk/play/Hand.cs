namespace Velmora.Tools;

/// <summary>A player's hand: it moves the real pointer, and lets time pass.</summary>
public sealed class Hand(Action step)
{
    private const float PressSeconds = 0.05f;
    private const float ShortestPause = 0.15f;
    private const float LongestPause = 4;

    // Long enough for a scroll view to lose its speed before it is let go.
    private const float StillSeconds = 0.3f;

    private readonly InputQueue _input = World.Current.State<InputQueue>();

    public Vector2 Position { get; private set; }

    /// <summary>Just before the pointer goes down, with where.</summary>
    public event Action<Vector2>? Pressing;

    /// <summary>Each place that the pointer moves to.</summary>
    public event Action<Vector2>? Moving;

    /// <summary>Just before the pointer is let go.</summary>
    public event Action? Releasing;

    public void Wait(float seconds) => WaitUntil(() => false, seconds);

    /// <summary>Steps until the condition holds or the time is up, and says which.</summary>
    public bool WaitUntil(Func<bool> condition, float seconds)
    {
        var clock = World.Current.Clock;
        var end = clock.UnscaledTime + seconds - WorldClock.Tolerance;
        while (!condition())
        {
            if (clock.UnscaledTime >= end)
            {
                return false;
            }

            step();
        }

        return true;
    }

    /// <summary>Waits, as a calm player does, until things have stopped moving.</summary>
    public void Settle()
    {
        Wait(ShortestPause);
        WaitUntil(() => !Tweens.All().Any(tween => tween is { IsPlaying: true, IsEndless: false }), LongestPause);
    }

    public void Press(Vector2 point)
    {
        point = Whole(point);
        Pressing?.Invoke(point);
        _input.MovePointer(Position = point);
        _input.PressPointer();
        step();
    }

    public void Release()
    {
        Releasing?.Invoke();
        _input.ReleasePointer();
        step();
    }

    public void Tap(Vector2 point, float seconds = PressSeconds)
    {
        Press(point);
        Wait(seconds);
        Release();
    }

    public void MoveTo(Vector2 point, float seconds)
    {
        var start = Position;
        var steps = Math.Max((int)(seconds * Time.StepRate), 1);
        for (var i = 1; i <= steps; i++)
        {
            Position = Whole(Vector2.Lerp(start, point, (float)i / steps));
            Moving?.Invoke(Position);
            _input.MovePointer(Position);
            step();
        }
    }

    public void Drag(Vector2 from, IEnumerable<Vector2> path, float secondsPerLeg)
    {
        Press(from);
        foreach (var point in path)
        {
            MoveTo(point, secondsPerLeg);
        }

        Wait(StillSeconds);
        Release();
    }

    public void Type(string text)
    {
        _input.Type(text);
        step();
    }

    public void Strike(Key key)
    {
        _input.PressKey(key);
        step();
        _input.ReleaseKey(key);
        step();
    }

    /// <summary>A real pointer stands on whole pixels, and the real window is then drawn as the sitting was.</summary>
    private static Vector2 Whole(Vector2 point) => new(MathF.Round(point.X), MathF.Round(point.Y));
}
