namespace Velmora.Engine;

/// <summary>The current world's time, in seconds.</summary>
public static class Time
{
    public static float Delta => (float)Clock.Delta;

    public static float UnscaledDelta => (float)Clock.UnscaledDelta;

    public static float FixedDelta => WorldClock.FixedDelta;

    /// <summary>Scaled game time since the application started.</summary>
    public static float Now => (float)Clock.Time;

    public static float RealSinceStart => (float)Clock.RealTime;

    public static long Frame => Clock.Frame;

    public static DateTimeOffset UtcNow => Clock.UtcNow;

    /// <summary>The date and time in the device's time zone.</summary>
    public static DateTime LocalNow => TimeZoneInfo.ConvertTime(UtcNow, World.Current.Host.TimeZone).DateTime;

    public static float Scale
    {
        get => Clock.Scale;
        set => Clock.Scale = value;
    }

    /// <summary>Steps a second.</summary>
    public static int StepRate
    {
        get => Clock.StepRate;
        set => Clock.StepRate = value;
    }

    private static WorldClock Clock => World.Current.Clock;
}
