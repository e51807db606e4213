/*
 * Plays the night puzzles' rules without a running game. The start positions and answers are read
 * from chapter nine's own content, so the solutions below prove that the shipped boards can be
 * solved. Most tests drive the plain rule types CandyBoard, BeadRings, DiscRing and LetterDial;
 * one drives the disc box's lock itself with the same taps as the rule type. The content is read
 * lazily and shared by the tests, so a test copies an array before it lets a puzzle change it.
 */
using Wendmark;

namespace Velmora.Tests.Wendmark;

/// <summary>The rules of the mansion's night puzzles: the candy board, the bead rings, the disc box and the letter dial.</summary>
public sealed class NightBoardTests
{
    /// <summary>
    /// These stay constants because InlineData takes only constant expressions.
    /// </summary>
    private const int Up = CandyBoard.Up;
    private const int Down = CandyBoard.Down;
    private const int Left = CandyBoard.Left;
    private const int Right = CandyBoard.Right;

    private static readonly Lazy<(int[] Start, int Row)> Candies = new(() =>
        WendmarkContent.Read<WMP9CandiesLock, (int[], int)>(9, "WMP9LivingRoom", l => (l.m_initKey, l.Row)));

    /// <summary>
    /// A ring is a list of positions in one shared bead array, so a turn of one ring can move beads
    /// that another ring also carries.
    /// </summary>
    private static readonly Lazy<(int[][] Rings, int[] Start, int[] Pattern)> Beads = new(() =>
        WendmarkContent.Read<WMP9LRRotateLock, (int[][], int[], int[])>(
            9, "WMP9LivingRoom", l => ([l.hexagonDot1, l.hexagonDot2, l.hexagonDot3], l.m_MyKey, l.m_Key)));

    private static readonly Lazy<(RotateInfo[] Discs, int[] Balls, int[] Holes)> DiscBox = new(() =>
        WendmarkContent.Read<WMP9CorridorBoxLock, (RotateInfo[], int[], int[])>(9, "WMP9Corridor", l => (l.m_rotateInfo, l.m_initKey, l.m_Key)));

    private static readonly Lazy<(string Letters, string Word)> Dial = new(() =>
        WendmarkContent.Read<WMP9RRBoxLock, (string, string)>(9, "WMP9RestRoom", l => (l.m_pointerStr, l.m_Key)));

    /// <summary>
    /// Cells count along rows of 7, so 26 down to 40 is two rows. Stops depend on the slides
    /// before: 24 left runs to the plate at 21, comes back over 24 and 25, which the first slide
    /// emptied, and ends at 26 beside the candy on 27. Reordering the slides therefore changes
    /// where they end.
    /// </summary>
    [Fact]
    public void TheTwelveSlidesPutEveryCandyInAHoleOfItsColour()
    {
        (int Cell, int Way, int Ends)[] slides =
        [
            (25, Right, 27), (24, Left, 26), (26, Down, 40), (27, Up, 19), (17, Left, 14), (18, Left, 15),
            (14, Down, 27), (27, Up, 20), (20, Up, 6), (15, Down, 36), (19, Left, 14), (14, Up, 0),
        ];
        var board = Candy();

        foreach (var (cell, way, ends) in slides)
        {
            // Checked before each slide, so the board may not count as complete until the twelfth
            // has been made.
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
        // Both candies end where they began because a neighbour blocks the way on: 17 stops the
        // one from 18, and 25 the one from 24.
        var board = Candy();

        Assert.Equal(path, board.Slide(cell, way));
    }

    /// <summary>
    /// The candy from 17 belongs in the hole at 6, as the twelve slides show; here it goes by 14 up
    /// into the hole at 0. The path leaves out the starting cell.
    /// </summary>
    [Fact]
    public void ACandyInAHoleOfTheOtherColourSpoilsTheBoardAndStopsThere()
    {
        var board = Candy();
        board.Slide(17, Left);

        var path = board.Slide(14, Up);

        Assert.Equal([7, 0], path);
        Assert.True(board.IsFailed);
    }

    [Fact]
    public void AnArrowShowsOnlyTowardsAnEmptyCell()
    {
        var board = Candy();

        // From 17, cells 24 and 18 hold candies, so only 16 is open. Cell 6 ends the first row,
        // and 7 must not pass for its right neighbour although it is the next number.
        Assert.Equal([-1, -1, 16, -1], [board.Next(17, Up), board.Next(17, Down), board.Next(17, Left), board.Next(17, Right)]);
        Assert.Equal(-1, board.Next(6, Right));
    }

    [Fact]
    public void TheSixPressesTurnTheBeadsIntoTheLanternsPattern()
    {
        var rings = Beads.Value.Rings;
        int[] beads = [.. Beads.Value.Start];
        (int Ring, bool Clockwise)[] presses = [(0, true), (0, true), (2, false), (0, true), (2, false), (0, false)];

        foreach (var (ring, clockwise) in presses)
        {
            BeadRings.Turn(beads, rings[ring], clockwise);
        }

        Assert.Equal(Beads.Value.Pattern, beads);
    }

    [Fact]
    public void ATurnBackUndoesATurnAndCarriesOnlyTheRingsOwnPositions()
    {
        var ring = Beads.Value.Rings[2];
        // Each bead carries its own position as its number, so the result tells where it came
        // from: 2 at index 0 means the bead of position 2 moved to 0. The ring carries 0 to 3, 3
        // to 12, 12 to 11, 11 to 10, 10 to 2 and 2 to 0.
        int[] beads = [.. Enumerable.Range(0, 13)];

        BeadRings.Turn(beads, ring, clockwise: true);
        Assert.Equal([2, 1, 10, 0, 4, 5, 6, 7, 8, 9, 11, 12, 3], beads);
        BeadRings.Turn(beads, ring, clockwise: false);

        Assert.Equal(Enumerable.Range(0, 13), beads);
    }

    [Fact]
    public void TheSevenTapsFillTheSketchsHolesWhicheverBallSitsWhere()
    {
        var (discs, holes) = (DiscBox.Value.Discs, DiscBox.Value.Holes);
        int[] balls = [.. DiscBox.Value.Balls];
        var ring = new DiscRing(balls, discs);

        foreach (var disc in new[] { 0, 1, 0, 2, 1, 2 })
        {
            ring.Turn(disc);
            Assert.False(ring.Fills(holes));
        }

        // The seventh tap stands outside the loop because the loop demands that the holes are
        // still unfilled after each of its taps.
        ring.Turn(2);

        Assert.True(ring.Fills(holes));
        // This comparison goes by order, so the holes count as filled even though the balls are
        // not listed as the sketch lists them.
        Assert.NotEqual(holes, balls);
        Assert.Empty(new DiscRing([.. holes], discs).BallsOn(0));
    }

    // The lock's own steps, on the box of the story: a disc's last hole leads round to its first and back again.
    [Fact]
    public void TheDiscBoxsOwnStepsCarryTheBallsRoundAndOpenOnTheSketchsHoles()
    {
        var box = WendmarkContent.Lock<WMP9CorridorBoxLock>(9, "WMP9Corridor");
        var ids = box.m_rotateInfo[0].m_index;
        // Picks the first ball lying on disc 0 and puts it in that disc's last hole, so that the
        // step onwards must wrap to the first.
        var ball = Array.FindIndex(box.m_MyKey, ids.Contains);
        box.SetMyKeyVaule(ball, ids[^1]);

        Assert.Equal((ids.Length - 1, ids[0]), (box.GetRotateInfoForIndex(ball, ids), box.GetRightRotateIndex(ball, ids)));
        box.SetMyKeyVaule(ball, ids[0]);
        Assert.Equal(ids[^1], box.GetReverseRotateIndex(ball, ids));

        // The steps above moved a ball, so the start is dealt again, as a copy that leaves
        // m_initKey as it was.
        box.m_MyKey = [.. box.m_initKey];
        foreach (var disc in new[] { 0, 1, 0, 2, 1, 2 })
        {
            box.RotateIndex(disc);
            Assert.False(box.isEqualsKey());
        }

        box.RotateIndex(2);
        Assert.True(box.isEqualsKey());
    }

    /// <summary>
    /// Anticlockwise counts down and clockwise up, both modulo 12: 2 - 5 = -3 gives 9, and 2 + 11 =
    /// 13 gives 1.
    /// </summary>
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
        // From 0 the turns stop at 1, 5, 4, 4, 2 and 3; the turn of no places writes the same
        // letter twice.
        var (letters, mirrorsWord) = Dial.Value;
        (int Places, bool Back)[] turns = [(1, false), (4, false), (1, true), (0, true), (2, true), (1, false)];
        var (at, word) = (0, "");

        foreach (var (places, back) in turns)
        {
            at = LetterDial.Turn(at, places, back, letters.Length);
            word += letters[at];
        }

        Assert.Equal(mirrorsWord, word);
    }

    /// <summary>The candy board as the living room's box deals it.</summary>
    private static CandyBoard Candy() => new([.. Candies.Value.Start], Candies.Value.Row);
}
