namespace Velmora.Tools;

/// <summary>How a route is walked.</summary>
public sealed record WalkOptions
{
    /// <summary>Starts the application.</summary>
    public required Func<Host, World> Boot { get; init; }

    public string StreamingFolder { get; init; } = "";

    public SystemLanguage Language { get; init; } = SystemLanguage.English;

    public bool Restarts { get; init; }

    /// <summary>Quits after every step of a beat, not only after the beat.</summary>
    public bool StepRestarts { get; init; }

    /// <summary>Cuts every step short at a frame that this seed chooses, by a quit or a kill.</summary>
    public int? CutSeed { get; init; }

    public int? MonkeySeed { get; init; }

    public string? ShotsFolder { get; init; }

    public string? SavesFolder { get; init; }

    /// <summary>A data folder to start from, in place of an empty one.</summary>
    public string? From { get; init; }

    /// <summary>The first beat or chapter to play.</summary>
    public string? At { get; init; }

    /// <summary>The last beat or chapter to play.</summary>
    public string? Until { get; init; }

    /// <summary>The beats to play by their places in the route, for a part played from a save kept before it.</summary>
    public Range? Part { get; init; }

    /// <summary>Where the picture of a failure goes.</summary>
    public string FailuresFolder { get; init; } = Path.GetTempPath();

    public string Manner => Language + (StepRestarts ? ", restarts after steps" : CutSeed != null ? $", restarts inside steps {CutSeed}" : Restarts ? ", restarts" : "") + (MonkeySeed == null ? "" : $", monkey {MonkeySeed}");

    public Host HostOn(string dataFolder) =>
        new() { DataFolder = dataFolder, StreamingFolder = StreamingFolder, Language = Language };
}
