namespace Velmora.Engine;

/// <summary>All that a world takes from outside. The defaults describe an exact, repeatable run without a window.</summary>
public sealed record Host
{
    public static readonly Vector2 StandardScreen = new(1136, 640);

    /// <summary>Where saves and settings are written.</summary>
    public required string DataFolder { get; init; }

    /// <summary>Where the built content lies.</summary>
    public string StreamingFolder { get; init; } = "";

    public Vector2 ScreenSize { get; init; } = StandardScreen;

    public SystemLanguage Language { get; init; } = SystemLanguage.English;

    public string DeviceModel { get; init; } = "Desktop";

    public TimeZoneInfo TimeZone { get; init; } = TimeZoneInfo.Utc;

    /// <summary>The real clock. Without one, time begins at <see cref="StartTime"/> and passes only with the steps.</summary>
    public TimeProvider? Clock { get; init; }

    public DateTimeOffset StartTime { get; init; } = new(2026, 1, 5, 12, 0, 0, TimeSpan.Zero);

    public int Seed { get; init; }

    /// <summary>Whether a step first waits for running background work, so that its result arrives on a fixed step.</summary>
    public bool WaitsForBackgroundWork { get; init; } = true;

    /// <summary>Whether files reach the disk on another thread, so that a step never waits for the disk.</summary>
    public bool WritesFilesBehind { get; init; }

    /// <summary>The file operations by which saves reach the disk.</summary>
    public Disk Disk { get; init; } = Disk.Real;

    /// <summary>
    /// Whether the world has the process to itself, so that it may stop every thread to tidy the memory while a loading
    /// screen covers the game. Worlds that share a process with others leave the collector to itself.
    /// </summary>
    public bool OwnsTheProcess { get; init; }

    /// <summary>Takes every log line; may be called from any thread.</summary>
    public Action<LogEntry>? Log { get; init; }

    public Action<string>? OpenUrl { get; init; }

    /// <summary>Shakes the device once; a desktop has nothing to shake.</summary>
    public Action? Vibrate { get; init; }

    /// <summary>Shows a message box (title, text, button labels) and gives the index of the button chosen.</summary>
    public Func<string, string, string[], int>? ShowMessage { get; init; }
}
