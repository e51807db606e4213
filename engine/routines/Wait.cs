namespace Velmora.Engine;

/// <summary>Something that a routine can yield, to go on once it is done.</summary>
public interface IWait
{
    bool IsDone { get; }
}

/// <summary>What routines yield. Every wait lasts at least until the next step.</summary>
public static class Wait
{
    public const object? Frame = null;

    /// <summary>Scaled game time, counted from when the routine yields it.</summary>
    public static object Seconds(float seconds) => new Span(seconds, Scaled: true);

    public static object RealSeconds(float seconds) => new Span(seconds, Scaled: false);

    public static IWait Until(Func<bool> condition) => new Condition(condition);

    internal sealed record Span(float Seconds, bool Scaled)
    {
        public double Now(WorldClock clock) => Scaled ? clock.Time : clock.UnscaledTime;
    }

    private sealed class Condition(Func<bool> holds) : IWait
    {
        public bool IsDone => holds();
    }
}
