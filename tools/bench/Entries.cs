namespace Velmora.Bench;

/// <summary>Goes in and out of every game: the real program for its peak memory, and one sitting here for its growth.</summary>
internal static class Entries
{
    private const int Rounds = 20;

    // The caches are bounded but start empty, and the first entries fill them.
    private const int FillingRounds = 2;

    public static IEnumerable<Figure> Measure(Rig rig)
    {
        var games = Checkout.Games.Select(Walkthrough.Of).ToList();
        yield return WindowMemory.Measure(games);
        using var folder = new DataFolder();
        using var sitting = Rig.Sit(folder, games[0]);
        using var recorder = new Recorder(rig);
        sitting.Advance = recorder.Step;
        games.ForEach(game => PassTutorial(sitting, game));
        var before = MemoryAfter(FillingRounds, sitting, games);
        var after = MemoryAfter(Rounds, sitting, games);
        var note = $"from {before.Whole:0} to {after.Whole:0} MB; its own {before.Own:0} to {after.Own:0}, "
            + $"collected heap {before.Managed:0} to {after.Managed:0}";
        yield return new Figure(
            $"growth over {Rounds} entries into each game", ((after.Whole / before.Whole) - 1) * Figure.Percent, 2, "%", note);
    }

    /// <summary>Plays a game's first chapter, after which no tutorial bars the way out.</summary>
    public static void PassTutorial(Sitting sitting, Walkthrough game)
    {
        sitting.Follow(game);
        sitting.Performer.Perform(game.Start);
        foreach (var beat in game.Routes[0].Opening)
        {
            sitting.Play(beat, mustBeNew: false);
        }

        sitting.Performer.Perform(game.Leave);
    }

    /// <param name="Whole">What the process holds in memory, files included.</param>
    /// <param name="Own">Of it, what is not a file's.</param>
    /// <param name="Managed">Of that, the collector's heap.</param>
    private readonly record struct Memory(double Whole, double Own, double Managed);

    private static Memory MemoryAfter(int rounds, Sitting sitting, List<Walkthrough> games)
    {
        foreach (var game in Enumerable.Repeat(games, rounds).SelectMany(round => round))
        {
            sitting.Follow(game);
            sitting.Performer.Perform([.. game.Start, .. game.Leave]);
        }

        GC.Collect();
        GC.WaitForPendingFinalizers();
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
        return new Memory(
            Environment.WorkingSet / Figure.Megabyte,
            ProcessStatus.Of(Environment.ProcessId)["RssAnon"],
            GC.GetGCMemoryInfo().HeapSizeBytes / Figure.Megabyte);
    }
}
