/*
 * Hands the arguments after the first to the command that the first one names, and turns a
 * UsageException into a message and exit code 2.
 */
using Velmora.Tools;

try
{
    var line = new CommandLine(args.Skip(1));
    return args.FirstOrDefault() switch
    {
        "build" => ContentCommands.Build(line),
        "check" => ContentCommands.Check(line),
        "show" => ShowCommand.Run(line),
        "walk" => WalkCommand.Run(line),
        _ => throw new UsageException("expected build, check, show or walk"),
    };
}
catch (UsageException error)
{
    Console.Error.WriteLine(error.Message);
    return 2;
}
