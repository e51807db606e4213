using System.Collections.Concurrent;
using System.Diagnostics;
using Velmora.App;

namespace Velmora.Tools;

/// <summary>"walk game [options]", and "walk all", which plays every route in the hardest way and every language.</summary>
public static class WalkCommand
{
    private const string Everything = "all";
    private const int StandardSeed = 1;

    /// <summary>After "--restarts": quit after every step.</summary>
    private const string StepsWord = "steps";

    /// <summary>After "--restarts": cut every step short, at frames that the seed after it chooses.</summary>
    private const string InsideWord = "inside";

    // About how many plain walks of a route a walk of it costs with restarts and the monkey, or with a quit after every
    // step, as the walk set measured them.
    private const int MonkeyCost = 5;
    private const int StepsCost = 4;

    public static int Run(CommandLine line)
    {
        var build = ContentBuild.ForCheckout();
        var options = ReadOptions(line, build);
        var route = line.Option("--route");
        var game = line.Words() is [var word] ? word : throw new UsageException("expected one game, or 'all'");

        // A monkey may leave the game and start another.
        if (ContentCommands.Report(build.Build(game == Everything || options.MonkeySeed != null ? null : game)) != 0)
        {
            return 1;
        }

        try
        {
            return Play(game == Everything
                ? [.. Checkout.Games.SelectMany(name => FullSet(name, options))]
                : Jobs(game, route, options));
        }
        catch (Exception fault) when (fault is ContentException or WalkException)
        {
            Console.Error.WriteLine($"{(fault as ContentException)?.Place} {fault.Message}");
            return 1;
        }
    }

    public static WalkOptions OptionsFor(ContentBuild build) => new()
    {
        Boot = host => Box.Start(host),
        StreamingFolder = build.StreamingFolder,
        FailuresFolder = Path.Combine(Checkout.Root, "artifacts", "failures"),
    };

    private static WalkOptions ReadOptions(CommandLine line, ContentBuild build) => OptionsFor(build) with
    {
        Restarts = line.Flag("--restarts") is var restarts && restarts,
        StepRestarts = restarts && line.Flag(StepsWord),
        CutSeed = restarts && line.Option(InsideWord) is { } cut ? Parse<int>(int.TryParse, cut, "a number") : null,
        MonkeySeed = line.Option("--monkey") is { } seed ? Parse<int>(int.TryParse, seed, "a number") : null,
        Language = Parse<SystemLanguage>(
            Enum.TryParse, line.Option("--language") ?? nameof(SystemLanguage.English), "a language"),
        ShotsFolder = line.Option("--shots"),
        SavesFolder = line.Option("--saves"),
        From = line.Option("--from"),
        At = line.Option("--at"),
        Until = line.Option("--until"),
    };

    private static T Parse<T>(Parser<T> parse, string text, string expected) =>
        parse(text, out var value) ? value : throw new UsageException($"'{text}' is not {expected}");

    private static List<Job> Jobs(string game, string? routeName, WalkOptions options)
    {
        var walkthrough = Walkthrough.Of(game);
        var jobs = walkthrough.Routes
            .Where(route => routeName == null || route.Name == routeName)
            .Select(route => JobOf($"{game} {route.Name} ({options.Manner})", walkthrough, route, options) with
            {
                Cost = route.Beats.Count * (options.StepRestarts || options.CutSeed != null ? StepsCost : options.MonkeySeed != null ? MonkeyCost : 1),
            })
            .ToList();
        return jobs.Count > 0 ? jobs : throw new UsageException($"{game} has no route {routeName}");
    }

    /// <summary>A whole route walked with a quit after every step is walked in parts, side by side.</summary>
    private static Job JobOf(string name, Walkthrough walkthrough, Route route, WalkOptions options)
    {
        if (options is { StepRestarts: true } or { CutSeed: not null } && options is { From: null, At: null, Until: null })
        {
            var parted = new PartedWalk(walkthrough, route, options);
            return new(name + ", in parts", parted.Run, () => parted.BeatCount, () => parted.Quits);
        }

        var walk = new Walk(walkthrough, route, options);
        return new(name, walk.Run, () => walk.BeatCount, () => walk.Quits);
    }

    /// <summary>
    /// Every route with restarts and the monkey, and in every language; the longest also quits after every step, and is
    /// cut inside every step.
    /// </summary>
    private static IEnumerable<Job> FullSet(string game, WalkOptions options)
    {
        var walkthrough = Walkthrough.Of(game);
        var plain = walkthrough.Languages.SelectMany(language => Jobs(game, null, options with { Language = language }));
        var longest = walkthrough.Routes.MaxBy(route => route.Beats.Count)!.Name;
        var steps = Jobs(game, longest, options with { Restarts = true, StepRestarts = true });
        var cuts = Jobs(game, longest, options with { Restarts = true, CutSeed = options.CutSeed ?? StandardSeed });
        var monkey = Jobs(game, null, options with { Restarts = true, MonkeySeed = options.MonkeySeed ?? StandardSeed });
        return steps.Concat(cuts).Concat(monkey).Concat(plain);
    }

    private static int Play(List<Job> jobs)
    {
        var failed = 0;
        // The longest first, so that the set does not wait at its end for a long walk that started late.
        var inOrder = Partitioner.Create(jobs.OrderByDescending(job => job.Cost), EnumerablePartitionerOptions.NoBuffering);
        Parallel.ForEach(inOrder, new ParallelOptions { MaxDegreeOfParallelism = Environment.ProcessorCount }, job =>
        {
            var watch = Stopwatch.StartNew();
            var faults = job.Run();
            var quits = job.Quits() > 0 ? $", {job.Quits()} quits" : "";
            var outcome = faults.Count == 0 ? $"all {job.BeatCount()} beats played{quits}" : "FAILED";
            Console.WriteLine(string.Join("\n- ", [$"{job.Name}: {outcome}, {watch.Elapsed.TotalSeconds:0.0} s", .. faults]));
            Interlocked.Add(ref failed, Math.Sign(faults.Count));
        });
        Console.WriteLine($"walkthroughs: {jobs.Count - failed} passed, {failed} failed");
        return Math.Sign(failed);
    }

    private delegate bool Parser<T>(string text, out T value);

    private sealed record Job(string Name, Func<IReadOnlyList<string>> Run, Func<int> BeatCount, Func<int> Quits)
    {
        /// <summary>About how long it takes, in plain beats.</summary>
        public int Cost { get; init; }
    }
}
