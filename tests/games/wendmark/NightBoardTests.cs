using Wendmark;

namespace Velmora.Tests.Wendmark;

/// <summary>The rules of the mansion's night puzzles: the candy board, the bead rings, the disc box and the letter dial.</summary>
public sealed class NightBoardTests
{
    private const int Up = CandyBoard.Up;
    private const int Down = CandyBoard.Down;
    private const int Left = CandyBoard.Left;
    private const int Right = CandyBoard.Right;

    private static readonly int[] CandyStart =
    [
        0, 1, 1, 1, 1, 1, 0,
        0, 0, 1, 1, 1, 0, 0,
        0, 0, 0, 2, 2, 0, 0,
        0, 0, 0, 3, 3, 0, 0,
        0, 0, 0, 0, 0, 0, 0,
        0, 0, 1, 1, 1, 0, 0,
        0, 1, 1, 1, 1, 1, 0,
    ];

    [Fact]
    public void TheTwelveSlidesPutEveryCandyInAHoleOfItsColour()
    {
        (int Cell, int Way, int Ends)[] slides =
        [
            (25, Right, 27), (24, Left, 26), (26, Down, 40), (27, Up, 19), (17, Left, 14), (18, Left, 15),
            (14, Down, 27), (27, Up, 20), (20, Up, 6), (15, Down, 36), (19, Left, 14), (14, Up, 0),
        ];
        var board = new CandyBoard([.. CandyStart], 7);

        foreach (var (cell, way, ends) in slides)
        {
            Assert.False(board.IsComplete);
            Assert.Equal(ends, board.Slide(cell, way)[^1]);
            Assert.False(board.IsFailed);
        }

        Assert.True(board.IsComplete);
    }

    // The plate on row 2's edge sends a candy back left, and one on row 3's sends it right.
    [Theory]
    [InlineData(18, Right, new[] { 19, 20, 19, 18 })]
    [InlineData(24, Left, new[] { 23, 22, 21, 22, 23, 24 })]
    public void ATurningPlateSendsASlidingCandyBack(int cell, int way, int[] path)
    {
        var board = new CandyBoard([.. CandyStart], 7);

        Assert.Equal(path, board.Slide(cell, way));
    }

    [Fact]
    public void ACandyInAHoleOfTheOtherColourSpoilsTheBoardAndStopsThere()
    {
        var board = new CandyBoard([.. CandyStart], 7);
        board.Slide(17, Left);

        var path = board.Slide(14, Up);

        Assert.Equal([7, 0], path);
        Assert.True(board.IsFailed);
    }

    [Fact]
    public void AnArrowShowsOnlyTowardsAnEmptyCell()
    {
        var board = new CandyBoard([.. CandyStart], 7);

        Assert.Equal([-1, -1, 16, -1], [board.Next(17, Up), board.Next(17, Down), board.Next(17, Left), board.Next(17, Right)]);
        Assert.Equal(-1, board.Next(6, Right));
    }

    [Fact]
    public void TheSixPressesTurnTheBeadsIntoTheLanternsPattern()
    {
        int[][] rings = [[3, 0, 1, 6, 5, 4], [0, 2, 9, 8, 7, 1], [2, 0, 3, 12, 11, 10]];
        int[] beads = [0, 0, 2, 0, 2, 0, 2, 1, 1, 1, 2, 0, 1];
        (int Ring, bool Clockwise)[] presses = [(0, true), (0, true), (2, false), (0, true), (2, false), (0, false)];

        foreach (var (ring, clockwise) in presses)
        {
            BeadRings.Turn(beads, rings[ring], clockwise);
        }

        Assert.Equal([0, 0, 1, 2, 0, 0, 0, 1, 1, 1, 2, 2, 2], beads);
    }

    [Fact]
    public void ATurnBackUndoesATurnAndCarriesOnlyTheRingsOwnPositions()
    {
        int[] ring = [2, 0, 3, 12, 11, 10];
        int[] beads = [.. Enumerable.Range(0, 13)];

        BeadRings.Turn(beads, ring, clockwise: true);
        Assert.Equal([2, 1, 10, 0, 4, 5, 6, 7, 8, 9, 11, 12, 3], beads);
        BeadRings.Turn(beads, ring, clockwise: false);

        Assert.Equal(Enumerable.Range(0, 13), beads);
    }

    [Fact]
    public void TheSevenTapsFillTheSketchsHolesWhicheverBallSitsWhere()
    {
        RotateInfo[] discs =
        [
            new() { m_index = [0, 1, 2, 3], m_isRight = true },
            new() { m_index = [4, 5, 6, 1], m_isRight = false },
            new() { m_index = [7, 8, 9, 5], m_isRight = true },
        ];
        int[] balls = [0, 3, 9];
        var ring = new DiscRing(balls, discs);

        foreach (var disc in new[] { 0, 1, 0, 2, 1, 2 })
        {
            ring.Turn(disc);
            Assert.False(ring.Fills([4, 6, 8]));
        }

        ring.Turn(2);

        Assert.True(ring.Fills([4, 6, 8]));
        Assert.NotEqual([4, 6, 8], balls);
        Assert.Empty(new DiscRing([4, 6, 8], discs).BallsOn(0));
    }

    [Theory]
    [InlineData(2, 5, true, 9)]
    [InlineData(2, 11, false, 1)]
    [InlineData(4, 0, true, 4)]
    [InlineData(0, 1, true, 11)]
    public void TheDialTurnsEitherWayRoundItsTwelveLetters(int from, int places, bool anticlockwise, int to) =>
        Assert.Equal(to, LetterDial.Turn(from, places, anticlockwise, 12));

    [Fact]
    public void TheDialsWaySpellsTheMirrorsWord()
    {
        const string Letters = "SCARLETHOUND";
        (int Places, bool Back)[] turns = [(1, false), (4, false), (1, true), (0, true), (2, true), (1, false)];
        var (at, word) = (0, "");

        foreach (var (places, back) in turns)
        {
            at = LetterDial.Turn(at, places, back, Letters.Length);
            word += Letters[at];
        }

        Assert.Equal("CELLAR", word);
    }
}
