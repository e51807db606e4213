/*
 * Runs each kind of lock in the shared table through the round of reset, solve, restore and skip,
 * using the fixture game's own classes. Named maps a kit class to the class to build, and the
 * table turns that into cases keyed by kind. The theory passes only the key and looks the case up
 * again.
 */
using Velmora.Kit.Locks;

namespace Velmora.Tests.Kit.Locks;

public sealed class LockKindTests : IDisposable
{
    // The fixture game's name for each kind of the kit.
    private static readonly Dictionary<Type, Type> Named = new()
    {
        [typeof(LockRotateBase)] = typeof(Dial),
        [typeof(LockRotateTriggerBase)] = typeof(ButtonDial),
        [typeof(LockMoveBase)] = typeof(Bar),
        [typeof(LockSliderText)] = typeof(Roll),
        [typeof(LockTextBase)] = typeof(Digits),
        [typeof(LockSpriteBase)] = typeof(Pictures),
        [typeof(LockSelectBase)] = typeof(Cells),
        [typeof(LockSwapBase)] = typeof(Numbers),
        [typeof(ExchangeLock)] = typeof(Tiles),
        [typeof(EXChanageLock)] = typeof(BattenTiles),
        [typeof(LockClickBase)] = typeof(Order),
        [typeof(LockSequenceBase)] = typeof(OrderAndStart),
        [typeof(LockEnglishWordBase)] = typeof(Word),
        [typeof(LockTextSymbolBase)] = typeof(Sum),
        [typeof(LockMazeBase)] = typeof(Walk),
        [typeof(LockChessMoveBase)] = typeof(Board),
        [typeof(LockHanoiTowerBase)] = typeof(Stack),
        [typeof(LockJigsawBase)] = typeof(Puzzle),
        [typeof(LockSetItemBase)] = typeof(Slots),
        [typeof(LockRockerBase)] = typeof(Knob),
    };

    /// <summary>
    /// The lookup in Named runs when a case builds its lock, not here, so a kind missing from the
    /// map fails only its own test.
    /// </summary>
    private static readonly Dictionary<string, (Build Build, Play Solve, Play? Stray)> Kinds = LockKindTable.For(kind => Named[kind]);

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
