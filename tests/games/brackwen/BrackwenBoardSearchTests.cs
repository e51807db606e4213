/*
 * Proves by search that the hall's boards can be solved from their starting positions, without
 * running a game. Each search in HallBoards returns null when it finds no way, so a non-null
 * result is the proof.
 */
using Scrpts.Game01;

namespace Velmora.Tests.BrackwenGame;

public sealed class BrackwenBoardSearchTests
{
    public static int[] PictureStart => HallContent.PictureRows.Start;

    public static int[] PictureFinished => HallContent.PictureRows.Finished;

    [Fact]
    public void TheLaserGridStartsUnsolvedAndItsFiveSlidingPiecesAloneSolveIt()
    {
        // The start is each piece's row, in the order of the Laser array.
        int[] start = [.. HallBoards.Laser.Select(piece => piece.Y)];
        Assert.False(HallBoards.IsLaserSolved(start));
        Assert.True(HallBoards.Laser.Length >= 18);

        var drops = HallBoards.LaserSolution();

        Assert.NotNull(drops);
        // The first set is the permitted one: the solution may move no piece outside SkipPieces,
        // though it need not use them all.
        Assert.Subset(M8Game6.SkipPieces.ToHashSet(), drops.Select(drop => drop.Piece).ToHashSet());
    }

    [Fact]
    public void TheSlidingBlocksAreSolvableAndNotAtOnce()
    {
        var drops = HallBoards.BlocksSolution();

        Assert.NotNull(drops);
        // The solution is expected to take five entries, and the board must stay within the lock's
        // limit of blocks.
        Assert.Equal(5, drops.Count);
        Assert.True(HallBoards.Blocks.Length <= LockKlotskiBase.MostBlocks);
    }

    [Fact]
    public void TheRingAndThePictureRowsReachTheirFixedAnswersFromTheirStarts()
    {
        Assert.NotNull(HallBoards.RingSolution());
        Assert.NotNull(HallBoards.PictureRowsSolution(PictureStart, PictureFinished));
    }
}
