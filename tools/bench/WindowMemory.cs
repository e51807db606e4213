/*
 * Measures the memory of the real desktop program while a recorded tap script plays it on a
 * virtual display. Measure first brings a set of saves past the tutorials, then rehearses the tour
 * on one copy of them, and last launches the program on another copy. The script therefore meets
 * the state that it was recorded from.
 */
using Velmora.Desktop;

namespace Velmora.Bench;

/// <summary>The real program, played through the launcher into every game and back, and the most memory that it held.</summary>
internal static class WindowMemory
{
    private const int Rounds = 2;

    /// <summary>Starts from saves in which every game's tutorial is behind the player.</summary>
    public static Figure Measure(IReadOnlyList<Walkthrough> games)
    {
        using var saves = new DataFolder();
        PassTutorials(saves, games);
        var script = Rehearse(saves, games);
        using var display = new VirtualDisplay(Host.StandardScreen, hasOpenGl: true);
        using var home = new DataFolder();
        DataFolder.Copy(saves.Path, Path.Combine(home.Path, DesktopHost.FolderName));
        using var program = DesktopProgram.Launch(display.Name, home.Path);
        Dictionary<string, double> status;
        try
        {
            script.Play(display);
            // Read while the process still runs, since the finally block ends it and its status
            // goes with it.
            status = ProcessStatus.Of(program.Id);
        }
        finally
        {
            VirtualDisplay.Terminate(program);
        }

        var note = $"{Rounds} entries into each game; at the end {status["RssAnon"]:0} MB its own, {status["RssFile"]:0} MB of files";
        // VmHWM is the highest resident size so far, while the note's two figures are those at the
        // moment of reading, so they need not add up to it.
        return new Figure("peak memory in the real window", status["VmHWM"], 450, "MB", note);
    }

    private static void PassTutorials(DataFolder saves, IReadOnlyList<Walkthrough> games)
    {
        using var sitting = Rig.Sit(saves, games[0]);
        foreach (var game in games)
        {
            Entries.PassTutorial(sitting, game);
            EnterAndLeave(sitting, game);
        }
    }

    private static TapScript Rehearse(DataFolder saves, IReadOnlyList<Walkthrough> games)
    {
        // The rehearsal plays on a copy, so its progress does not reach the saves that Measure
        // later hands to the program.
        using var folder = new DataFolder(copyOf: saves.Path);
        using var sitting = Rig.Sit(folder, games[0]);
        return TapScript.Record(sitting, () =>
        {
            foreach (var game in Enumerable.Repeat(games, Rounds).SelectMany(round => round))
            {
                EnterAndLeave(sitting, game);
            }
        });
    }

    private static void EnterAndLeave(Sitting sitting, Walkthrough game)
    {
        sitting.Follow(game);
        sitting.Performer.Perform([.. game.Start, .. game.Leave]);
    }
}
