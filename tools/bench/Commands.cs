/*
 * Times a content build and the test script, each as an iterator that yields one figure in minutes
 * or throws WalkException when the work fails.
 */
namespace Velmora.Bench;

/// <summary>How long a developer waits.</summary>
internal static class Commands
{
    public static IEnumerable<Figure> MeasureContentBuild()
    {
        using var folder = new DataFolder();
        var output = Path.Combine(folder.Path, "content");
        // The cache lies in the new scratch folder, so nothing from earlier builds shortens the
        // time.
        var emptyCache = new ContentCache(Path.Combine(folder.Path, "cache"));
        var clock = Stopwatch.StartNew();
        if (ContentCommands.Report(new ContentBuild(ContentProject.FindAll(Checkout.Root), output, emptyCache).Build()) != 0)
        {
            throw new WalkException("the content does not build");
        }

        var minutes = clock.Elapsed.TotalMinutes;
        var bytes = new DirectoryInfo(output).GetFiles("*", SearchOption.AllDirectories).Sum(file => file.Length);
        yield return new Figure("content build from nothing", minutes, 3, "min", $"{bytes / Figure.Megabyte:0} MB");
    }

    public static IEnumerable<Figure> MeasureTests()
    {
        var start = new ProcessStartInfo(Path.Combine(Checkout.Root, "box"), "test") { RedirectStandardOutput = true };
        var clock = Stopwatch.StartNew();
        using var tests = Process.Start(start)!;
        // Read to the end before waiting: a child that fills an unread pipe would block and never
        // exit.
        var output = tests.StandardOutput.ReadToEnd();
        tests.WaitForExit();
        yield return tests.ExitCode == 0
            ? new Figure("./box test with content built", clock.Elapsed.TotalMinutes, 20, "min")
            : throw new WalkException($"./box test fails\n{output}");
    }
}
