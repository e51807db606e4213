/*
 * Runs one shared case, LockCases.ResetSolveRestoreSkip, over the kit's lock kinds: the table's
 * keys become the theory's rows, and each row looks up its own build, solve and stray steps by
 * name and plays them on a fresh bench.
 */
using Velmora.Tests.Kit.Locks;
using Wendmark;

namespace Velmora.Tests.Wendmark;

public sealed class WendmarkLockKindTests : IDisposable
{
    // Each kind of the kit under the name that Wendmark's templates bind.
    private static readonly Dictionary<string, (Build Build, Play Solve, Play? Stray)> Kinds =
        LockKindTable.For(kind => typeof(OBK_Game).Assembly.GetType($"{nameof(Wendmark)}.{kind.Name}", throwOnError: true)!);

    private readonly LockBench _bench = new();

    public static TheoryData<string> Names => [.. Kinds.Keys];

    public void Dispose() => _bench.Dispose();

    [Theory]
    [MemberData(nameof(Names))]
    public void EachKindIsResetSolvedRestoredAndSkipped(string kind)
    {
        LockCases.ResetSolveRestoreSkip(_bench, kind, Kinds[kind]);
    }
}
