/*
 * Runs the content build or check for this checkout and ends in Report, which prints the problems
 * and gives exit status 0 for none, 1 otherwise.
 */
namespace Velmora.Tools;

/// <summary>"build [game]" and "check [game]".</summary>
public static class ContentCommands
{
    public static int Build(CommandLine line) => Report(ContentBuild.ForCheckout().Build(line.Words().FirstOrDefault()));

    public static int Check(CommandLine line)
    {
        // Without a word the name is null, which checks each project that has a manifest.
        var problems = ContentBuild.ForCheckout().Check(line.Words().FirstOrDefault());
        int status = Report(problems);
        Console.WriteLine(problems.Count == 0 ? "The content is sound." : $"{problems.Count} to mend.");
        return status;
    }

    /// <summary>Prints the problems and gives the exit status.</summary>
    public static int Report(Problems problems)
    {
        problems.Print();
        return problems.Count == 0 ? 0 : 1;
    }
}
