using Velmora.Tests.Kit.Locks;
using Wendmark;
using static Velmora.Tests.Kit.Locks.LockCases;

namespace Velmora.Tests.Wendmark;

/// <summary>The puzzles of the fair's entrance and ticket hall.</summary>
public sealed class ChapterOneLockTests : IDisposable
{
    private const float BarSeconds = 1.1f;

    private static readonly Dictionary<string, (Build Build, Play Solve, Play? Stray)> Kinds = new()
    {
        ["ticket rolls"] = (Make<WMTicketLock>(3, SetUpRolls), Taps(0, 0, 0, 1, 2), Taps(1)),
        ["television colours"] = (Make<WMTvColorLock>(4, SetUpColours), Colours(2, 1, 0, 3), null),
    };

    private readonly LockBench _bench = new();

    public static TheoryData<string> Names => [.. Kinds.Keys];

    public void Dispose() => _bench.Dispose();

    [Theory]
    [MemberData(nameof(Names))]
    public void EachIsSolvedRestoredAndSkipped(string kind) => ResetSolveRestoreSkip(_bench, kind, Kinds[kind]);

    // Rows 0 to 2: a roll at the top end going up turns back, one at the bottom going down turns back.
    [Theory]
    [InlineData(2, true, 1, false)]
    [InlineData(0, false, 1, true)]
    [InlineData(1, true, 2, true)]
    [InlineData(1, false, 0, false)]
    public void ARollTurnsBackAtEitherEnd(int row, bool up, int next, bool stillUp)
    {
        var rolls = _bench.Lock<WMTicketLock>("rolls", 3, SetUpRolls);
        (rolls.m_MaxKey, rolls.m_MyKey[0], rolls.m_direction[0]) = (3, row, up);

        rolls.MoveTrig(0);

        Assert.Equal((next, stillUp), (rolls.m_MyKey[0], rolls.m_direction[0]));
    }

    [Theory]
    [InlineData(0, new[] { 3, 2, 2 })]
    [InlineData(1, new[] { 3, 2, 1 })]
    [InlineData(2, new[] { 2, 2, 1 })]
    public void TheMiddleLeverMovesAllThreeAndTheOthersTwo(int lever, int[] rows)
    {
        var rolls = _bench.Lock<WMTicketLock>("rolls", 3, SetUpRolls);

        _bench.Tap(rolls, lever);

        Assert.Equal(rows, rolls.m_MyKey);
    }

    [Fact]
    public void ASkipPutsEveryRollAtTheSameRow()
    {
        var rolls = _bench.Lock<WMTicketLock>("rolls", 3, SetUpRolls);

        rolls.LockOpen();
        _bench.Wait(0.5f);

        Assert.Equal([2, 2, 2], rolls.m_MyKey);
        Assert.Single(rolls.m_MoveTrans.Select(roll => roll.AnchoredPosition.Y).Distinct());
    }

    [Fact]
    public void AWrongOrderClearsTheSlotsAndTheRightOneOpens()
    {
        var television = _bench.Lock<WMTvColorLock>("television", 4, SetUpColours);

        Colours(2, 1, 3, 0)(_bench, television);
        Assert.Equal("", television.m_MyKey);
        Assert.All(television.m_centerImage, slot => Assert.Equal(0, slot.Alpha));
        Assert.False(television.IsSolved);

        Colours(2, 1, 0, 3)(_bench, television);
        Assert.True(television.IsSolved);
    }

    [Fact]
    public void APressWhileABarMovesIsIgnored()
    {
        var television = _bench.Lock<WMTvColorLock>("television", 4, SetUpColours);

        _bench.Tap(television, 2, 1);
        _bench.Wait(BarSeconds);

        Assert.Equal("2", television.m_MyKey);
    }

    private static void SetUpRolls(WMTicketLock rolls, LockBench bench)
    {
        (rolls.m_MoveTrans, rolls.m_MaxKey, rolls.m_Distance) = (bench.Nodes(3), 4, new Vector2(0, -46));
        (rolls.m_MyKey, rolls.m_direction) = ([2, 1, 2], [true, true, false]);
    }

    private static void SetUpColours(WMTvColorLock television, LockBench bench)
    {
        (television.m_Key, television.m_barImages, television.m_centerImage) = ("2103", bench.Pictures(4), bench.Pictures(4));
        (television.m_maxSize, television.m_centerSprite) = ([.. Enumerable.Repeat(new Vector2(36, 170), 4)], LockBench.Sprites(4));
    }

    private static Play Colours(params int[] buttons) => (bench, television) =>
    {
        foreach (var button in buttons)
        {
            bench.Tap(television, button);
            bench.Wait(BarSeconds);
        }
    };
}
