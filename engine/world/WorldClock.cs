namespace Velmora.Engine;

/// <summary>A world's time, which advances in fixed steps.</summary>
public sealed class WorldClock
{
    public const int DefaultStepRate = 60;
    public const float FixedDelta = 0.02f;

    /// <summary>Slack for comparing sums of steps, so that 30 steps of 1/60 s count as half a second.</summary>
    public const double Tolerance = 1e-6;

    private readonly Host _host;
    private readonly long _startedAt;
    private long _fixedSteps;

    internal WorldClock(Host host)
    {
        _host = host;
        _startedAt = host.Clock?.GetTimestamp() ?? 0;
    }

    /// <summary>Steps a second. Asking for none or fewer restores the default.</summary>
    public int StepRate
    {
        get;
        set => field = value > 0 ? value : DefaultStepRate;
    } = DefaultStepRate;

    public float Scale { get; set; } = 1;

    public long Frame { get; private set; }

    public double Time { get; private set; }

    public double UnscaledTime { get; private set; }

    public double Delta { get; private set; } = 1.0 / DefaultStepRate;

    public double UnscaledDelta { get; private set; } = 1.0 / DefaultStepRate;

    public double RealTime => _host.Clock?.GetElapsedTime(_startedAt).TotalSeconds ?? UnscaledTime;

    public DateTimeOffset UtcNow => _host.Clock?.GetUtcNow() ?? _host.StartTime.AddSeconds(UnscaledTime);

    internal int FixedStepsDue { get; private set; }

    internal void Advance()
    {
        Frame++;
        UnscaledDelta = 1.0 / StepRate;
        Delta = UnscaledDelta * Scale;
        UnscaledTime += UnscaledDelta;
        Time += Delta;
        FixedStepsDue = (int)((long)((Time + Tolerance) / FixedDelta) - _fixedSteps);
        _fixedSteps += FixedStepsDue;
    }
}
