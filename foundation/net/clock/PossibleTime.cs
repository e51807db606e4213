namespace V_SDK;

/// <summary>
/// Whether a time that a server told can be true. A source that answers the Unix epoch, a date before this build or a date
/// years ahead of the device is broken or lying, and is treated like one that answered garbage.
/// </summary>
public static class PossibleTime
{
    /// <summary>No build of the box is older than this.</summary>
    public static readonly DateTimeOffset BuildDate = new(2026, 1, 1, 0, 0, 0, TimeSpan.Zero);

    /// <summary>How far a device clock may lag behind the truth; a wrong clock is what the servers are asked to mend.</summary>
    public const int MostYearsAhead = 2;

    /// <param name="seconds">Unix seconds, as a source told them.</param>
    public static bool Holds(long seconds)
    {
        long earliest = BuildDate.ToUnixTimeSeconds();
        long latest = Time.UtcNow.AddYears(MostYearsAhead).ToUnixTimeSeconds();
        return seconds >= earliest && seconds <= latest;
    }
}
