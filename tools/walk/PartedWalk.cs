using System.Collections.Concurrent;

namespace Velmora.Tools;

/// <summary>
/// Quits after every step of a long route in parts that play side by side. A plain walk keeps the save after each beat
/// first, and each part starts from the save kept before its first beat, so every step is still quit after once.
/// </summary>
public sealed class PartedWalk(Walkthrough walkthrough, Route route, WalkOptions options)
{
    /// <summary>About how many beats one part plays; a quit after every step costs a few seconds each.</summary>
    private const int BeatsInAPart = 30;

    public int BeatCount => route.Beats.Count;

    /// <summary>How many times the application was quit, over all the parts.</summary>
    public int Quits { get; private set; }

    public IReadOnlyList<string> Run()
    {
        var saves = Directory.CreateTempSubdirectory("velmora-parts").FullName;
        try
        {
            var keeping = new Walk(walkthrough, route, options with { Restarts = false, StepRestarts = false, CutSeed = null, SavesFolder = saves });
            var faults = keeping.Run();
            return faults.Count > 0 ? [$"the plain walk that keeps the saves for the parts: {faults[0]}", .. faults.Skip(1)] : PlayParts(saves);
        }
        finally
        {
            Directory.Delete(saves, recursive: true);
        }
    }

    private List<string> PlayParts(string saves)
    {
        var parts = Parts().Select(part => (part, walk: new Walk(walkthrough, route, options with { Part = part, From = SaveBefore(saves, part), ShotsFolder = ShotsOf(part) }))).ToList();
        var faults = new ConcurrentDictionary<int, IReadOnlyList<string>>();
        Parallel.ForEach(parts, entry => faults[entry.part.Start.Value] = entry.walk.Run());
        Quits = parts.Sum(entry => entry.walk.Quits);
        return [.. faults.OrderBy(entry => entry.Key).SelectMany(entry => entry.Value)];
    }

    // Parts play side by side, so each keeps its pictures apart.
    private string? ShotsOf(Range part) =>
        options.ShotsFolder == null ? null : Path.Combine(options.ShotsFolder, $"from-{part.Start.Value + 1:000}");

    /// <summary>Parts of about equal work: a quit after every step makes a beat's cost its count of steps.</summary>
    private IEnumerable<Range> Parts()
    {
        var beats = route.Beats.Count;
        var count = Math.Max(1, (int)Math.Round(beats / (double)BeatsInAPart));
        var stepsBefore = StepsBeforeEachBeat();
        var total = stepsBefore[beats];
        var starts = Enumerable.Range(1, beats - 1).Where(CanStartAt).ToList();
        var chosen = Enumerable.Range(1, count - 1)
            .Where(_ => starts.Count > 0)
            .Select(part => starts.MinBy(start => Math.Abs(stepsBefore[start] - (part * total / count))))
            .Prepend(0)
            .Append(beats)
            .Distinct()
            .Order()
            .ToList();
        return chosen.Zip(chosen.Skip(1), (start, end) => start..end);
    }

    /// <summary>How many steps the route has before each beat, and in all at the end.</summary>
    private int[] StepsBeforeEachBeat()
    {
        var before = new int[route.Beats.Count + 1];
        for (var beat = 0; beat < route.Beats.Count; beat++)
        {
            before[beat + 1] = before[beat] + route.Beats[beat].Do.Count;
        }

        return before;
    }

    /// <summary>A part starts with a chapter that a restart after the beat before it resumes at.</summary>
    private bool CanStartAt(int index) =>
        route.Beats[index].Chapter != route.Beats[index - 1].Chapter && route.ResumeAfter(index - 1) == index;

    /// <summary>The data folder as the plain walk left it after the beat before the part, or the walk's own start.</summary>
    private string? SaveBefore(string saves, Range part)
    {
        var first = part.Start.Value;
        return first == 0 ? options.From : Path.Combine(saves, route.Name, Album.FileName($"{first:00}-{route.Beats[first - 1].Name}"));
    }
}
