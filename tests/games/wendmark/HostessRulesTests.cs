using Wendmark;

namespace Velmora.Tests.Wendmark;

/// <summary>The rules of the last part's puzzles upstairs: the courtyard chase, the typewriter and the light gate.</summary>
public sealed class HostessRulesTests
{
    private const string HostessRoom = "WMPHostessRoom3";

    /// <summary>Which stones each stone of the courtyard leads to.</summary>
    private static readonly Lazy<string[]> Stones = new(() => WendmarkContent.Read<WMP10EscapeLock, string[]>(10, HostessRoom, l => l.m_moveIndex));

    private static string[] Paths => Stones.Value;

    /// <summary>The chase as the courtyard's lock deals it.</summary>
    private static ChaseBoard Chase() => WendmarkContent.Lock<WMP10EscapeLock>(10, HostessRoom).Board!;

    [Fact]
    public void ThePoliceStepsOnlyToANeighbouringStoneOtherThanItsOwn()
    {
        var board = Chase();

        Assert.Equal((false, false, false, true), (board.CanStep(6), board.CanStep(9), board.CanStep(4), board.CanStep(7)));
        board.StepPolice(4);
        Assert.Equal((6, 9), (board.Police, board.Boss));
    }

    // Up the left side the boss has one flight after another, and is caught on the fourth step whatever the dice say.
    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(99)]
    public void TheLeftSideCatchesHimInFourStepsWhateverHeDraws(int roll)
    {
        var board = Chase();
        int Draw(int range) => Math.Min(roll, range - 1);

        foreach (var (step, flight) in new[] { (7, 5), (4, 9), (8, 5) })
        {
            board.StepPolice(step);
            board.GrowChance();
            board.MoveBoss(board.ChooseBossMove(Draw));
            Assert.Equal(flight, board.Boss);
        }

        board.StepPolice(5);
        Assert.True(board.Caught);
        Assert.False(board.CanStep(4));
    }

    // Cornered on 9 with the police on 8, his only neighbours are 5 and the police's own stone: he never takes the latter.
    [Fact]
    public void ACorneredBossNeverStepsOntoThePolice()
    {
        var board = new ChaseBoard([0, 0, 0, 0, 0, 0, 0, 0, 1, 2], Paths);

        Assert.Equal((5, 5), (board.ChooseBossMove(_ => 0), board.ChooseBossMove(range => range - 1)));

        var trapped = new ChaseBoard([0, 0, 0, 0, 0, 0, 2, 1, 0, 0], ["", "", "", "", "", "", "7", "6", "", ""]);
        Assert.Equal(6, trapped.ChooseBossMove(_ => 0));
        trapped.MoveBoss(6);
        Assert.Equal((7, 6), (trapped.Police, trapped.Boss));
    }

    [Fact]
    public void TheApexIsHisFavouriteUnlessHisChancePassesItOver()
    {
        // The boss on 4 with the police on 9: 1, 2 and 3 are out of reach; 0 is not his neighbour, so he draws among them.
        var board = new ChaseBoard([2, 0, 0, 0, 0, 0, 0, 1, 0, 0], Paths);
        board.StepPolice(8);
        Assert.Equal(0, board.Boss);

        // With 0 among his safe flights and the chance at 0, every roll takes it.
        var apex = new ChaseBoard([0, 2, 0, 0, 0, 0, 0, 0, 1, 0], Paths);
        Assert.Equal(0, apex.ChooseBossMove(range => range - 1));
    }

    [Fact]
    public void TheChanceGrowsOnlyInTheTwoStandingsUpToItsCapAndTheBoardResetsIt()
    {
        var board = new ChaseBoard([0, 0, 0, 1, 0, 2, 0, 0, 0, 0], Paths);
        Enumerable.Range(0, 12).ToList().ForEach(_ => board.GrowChance());
        Assert.Equal(40, board.Chance);

        board.Reset();
        Assert.Equal((0, 3, 5), (board.Chance, board.Police, board.Boss));

        var elsewhere = Chase();
        elsewhere.GrowChance();
        Assert.Equal(0, elsewhere.Chance);
    }

    [Fact]
    public void TheTypewriterTypesEachLetterMovedOnByItsNumberRoundPastZ()
    {
        var (start, word) = WendmarkContent.Read<WMPHR3TyperLock, (TypewriterKeys, string)>(
            10, HostessRoom, l => (new(l.m_numberKey, l.m_letterKey), l.m_key));
        Assert.Equal("WOPESN", start.Type());

        // The start's keys, rearranged within their rows.
        var answer = new TypewriterKeys([2, 3, 2, 4, 3, 3], [10, 1, 15, 13, 11, 19]);
        Assert.Equal(word, answer.Type());

        Assert.Equal("AZ", new TypewriterKeys([1, 0], [25, 25]).Type());
    }

    [Fact]
    public void TypewriterKeysSwapWithinTheirRowAndAKeyOfTheOtherRowTakesTheChoice()
    {
        var keys = new TypewriterKeys([3, 4, 2], [19, 10, 13]);

        Assert.False(keys.TapLetter(0));
        Assert.False(keys.TapLetter(0));
        Assert.Equal((TypewriterKeys.None, 19), (keys.LetterChosen, keys.Letters[0]));

        keys.TapLetter(0);
        Assert.True(keys.TapNumber(2));
        Assert.Equal((TypewriterKeys.None, 2), (keys.LetterChosen, keys.NumberChosen));
        keys.TapNumber(0);
        Assert.Equal([2, 4, 3], keys.Numbers);

        keys.TapLetter(1);
        keys.TapLetter(2);
        Assert.Equal([19, 13, 10], keys.Letters);
        keys.Reset();
        Assert.Equal([3, 4, 2], keys.Numbers);
        Assert.Equal([19, 10, 13], keys.Letters);
    }

    // Two places in a row, side by side: the beam enters the second from the first.
    private static LightGate Gate(int[] first, int[] second) =>
        new([first, second, new int[6]], [[-1, -1, -1, 1, -1, -1], [-1, 2, -1, -1, 0, -1], [1, -1, -1, -1, -1, -1]], [0, 1, 2], 0, BiologyMoreType.RightUp);

    [Fact]
    public void TheBeamLightsWhatItEntersByAnOpenSideAndGoesOnThroughItsOtherOpenSides()
    {
        // Entering 1 by its lower left, it leaves by its bottom into 2, whose top is shut.
        var open = Gate(new int[6], [0, 2, 0, 0, 1, 0]);
        Assert.Equal([false, true, false], open.Trace());

        var shut = Gate(new int[6], [0, 2, 0, 0, 0, 0]);
        Assert.Equal([false, false, false], shut.Trace());
    }

    [Fact]
    public void TwoTapsSwapTwoTilesAndTheGateIsSolvedWhenEveryTileIsHome()
    {
        var gate = new LightGate([[0, 0, 0, 1, 0, 0], [0, 0, 0, 0, 1, 0]], [[-1, -1, -1, 1, -1, -1], [-1, -1, -1, -1, 0, -1]], [1, 0], 0, BiologyMoreType.RightUp);
        Assert.False(gate.Solved);
        Assert.Equal([false, true], gate.Trace());

        Assert.Equal(LightGate.None, gate.Tap(1));
        Assert.Equal(LightGate.None, gate.Tap(1));
        Assert.Equal(LightGate.None, gate.Chosen);

        gate.Tap(0);
        Assert.Equal(0, gate.Tap(1));
        Assert.Equal((1, 0, true), (gate.TileAt(0), gate.TileAt(1), gate.Solved));
        Assert.Equal([0, 0, 0, 0, 1, 0], gate.SidesAt(0));
        Assert.Equal([false, false], gate.Trace());

        gate.Reset();
        Assert.Equal((0, false), (gate.TileAt(0), gate.Solved));
    }
}
