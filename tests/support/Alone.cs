namespace Velmora.Tests;

/// <summary>
/// Tests that read process-wide counts, such as collections made, which tests running beside them would move: xunit runs
/// this collection after the others, with nothing beside it.
/// </summary>
[CollectionDefinition(Name, DisableParallelization = true)]
public sealed class Alone
{
    public const string Name = "alone";
}
