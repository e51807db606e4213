/*
 * Runs benchmark parts by name and turns the outcome into an exit code. Main has Parts map each
 * name to a sequence of figures, keeps the chosen ones and lets Report print them while it adds up
 * misses. The Rig is shared by the parts that take it and must outlive the reports, because a
 * sequence written as an iterator measures only when Report reads it.
 */
namespace Velmora.Bench;

/// <summary>Measures the parts that are named, or all, and prints each figure beside its target.</summary>
internal static class Benchmark
{
    private const string ListsOpenings = "--openings";

    private static int Main(string[] arguments)
    {
        using var rig = new Rig();
        var chosen = arguments.Where(argument => argument != ListsOpenings).ToList();
        var parts = Parts(rig, arguments.Contains(ListsOpenings));
        // One unknown name stops the run before any report.
        if (chosen.Except(parts.Keys).Any())
        {
            Console.Error.WriteLine($"expected any of: {string.Join(", ", parts.Keys)}, and {ListsOpenings}");
            return 2;
        }

        var misses = parts.Where(part => chosen.Count == 0 || chosen.Contains(part.Key))
            .Sum(part => Report(part.Key, part.Value));
        Console.WriteLine(misses == 0 ? "Every figure holds." : $"{misses} missed.");
        // Any number of misses becomes 1, which keeps the code apart from the 2 for bad arguments.
        return Math.Sign(misses);
    }

    private static OrderedDictionary<string, IEnumerable<Figure>> Parts(Rig rig, bool listsOpenings)
    {
        var parts = new OrderedDictionary<string, IEnumerable<Figure>>
        {
            ["start"] = StartUp.Measure(),
            ["nodes"] = Crowd.Measure(),
        };
        foreach (var game in Checkout.Games)
        {
            parts[game] = PlayThrough.Measure(rig, game, listsOpenings);
        }

        parts["entries"] = Entries.Measure(rig);
        parts["content"] = Commands.MeasureContentBuild();
        parts["test"] = Commands.MeasureTests();
        return parts;
    }

    /// <returns>The number of misses. A part that cannot be played is one.</returns>
    private static int Report(string part, IEnumerable<Figure> figures)
    {
        Console.WriteLine(part);
        var misses = 0;
        try
        {
            foreach (var figure in figures)
            {
                Console.WriteLine(figure);
                misses += figure.Holds ? 0 : 1;
            }
        }
        catch (WalkException failure)
        {
            // Figures printed before the failure keep their results; the rest of the part counts
            // as one miss.
            Console.WriteLine($"  MISS  not measured: {failure.Message}");
            misses++;
        }

        return misses;
    }
}
