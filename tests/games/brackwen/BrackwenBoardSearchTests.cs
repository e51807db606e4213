using Scrpts.Game01;

namespace Velmora.Tests.BrackwenGame;

public sealed class BrackwenBoardSearchTests
{
    public static readonly int[] PictureStart = [0, 0, 0, 0, 5, 5, 5, 5, 0, 0, 0, 0, 2, 2, 2, 2];
    public static readonly int[] PictureFinished = [0, 0, 2, 0, 2, 5, 5, 0, 0, 5, 5, 2, 0, 2, 0, 0];

    [Fact]
    public void TheLaserGridStartsUnsolvedAndItsFiveSlidingPiecesAloneSolveIt()
    {
        int[] start = [.. HallBoards.Laser.Select(piece => piece.Y)];
        Assert.False(HallBoards.IsLaserSolved(start));
        Assert.True(HallBoards.Laser.Length >= 18);

        var drops = HallBoards.LaserSolution();

        Assert.NotNull(drops);
        Assert.Subset(M8Game6.SkipPieces.ToHashSet(), drops.Select(drop => drop.Piece).ToHashSet());
    }

    [Fact]
    public void TheSlidingBlocksAreSolvableAndNotAtOnce()
    {
        var drops = HallBoards.BlocksSolution();

        Assert.NotNull(drops);
        Assert.InRange(drops.Count, 4, 60);
        Assert.True(HallBoards.Blocks.Length <= LockKlotskiBase.MostBlocks);
    }

    [Fact]
    public void TheRingAndThePictureRowsReachTheirFixedAnswersFromTheirStarts()
    {
        Assert.NotNull(HallBoards.RingSolution());
        Assert.NotNull(HallBoards.PictureRowsSolution(PictureStart, PictureFinished));
    }

    [Fact]
    public void TheLightsGoOutFromTheirFixedPattern()
    {
        var lit = new bool[36];
        foreach (var cell in LockLightOn.StartPattern)
        {
            lit[cell] = true;
        }
        foreach (var cell in HallBoards.LightsSolution(lit, LockLightOn.Side))
        {
            var (row, column) = Math.DivRem(cell, LockLightOn.Side);
            foreach (var other in Enumerable.Range(0, 36).Where(other => other / 6 == row || other % 6 == column))
            {
                lit[other] = !lit[other];
            }
        }

        Assert.DoesNotContain(true, lit);
    }
}
