namespace Velmora.Bench;

/// <summary>The timings, in milliseconds, of one room or close-up: all steps that show the same large pictures.</summary>
internal sealed class Scene(string name)
{
    public string Name => name;

    /// <summary>The world's step and the capture of its picture.</summary>
    public Samples Steps { get; } = new();

    /// <summary>Step, capture, painting and showing.</summary>
    public Samples WholeFrames { get; } = new();

    /// <summary>Only the pictures of those frames, put straight onto the canvas and shown.</summary>
    public Samples StraightFrames { get; } = new();
}
