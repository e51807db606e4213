/*
 * Checks the piece layout in HallBoards.Laser and the result of its solver, without a stage or a
 * played game. M8Game6.SkipPieces holds the indexes of the loose pieces, and both tests rely on
 * its order matching the layout's.
 */
using Scrpts.Game01;
using Velmora.Kit;

namespace Velmora.Tests.BrackwenGame;

/// <summary>The hall's laser board, as its level lays it out, is solved by moving its five loose pieces, and not before.</summary>
public sealed class LaserBoardTests
{
    [Fact]
    public void TheBoardHasItsTwentyPiecesAFreeEntryAndStartsUnsolved()
    {
        var pieces = HallBoards.Laser;

        Assert.Equal(20, pieces.Length);
        Assert.DoesNotContain(pieces, piece => (piece.X, piece.Y) == (LaserGrid.StandardSize - 1, 0));
        // Compares in order, so the sliding pieces must appear in SkipPieces by ascending index.
        Assert.Equal(M8Game6.SkipPieces, [.. pieces.Index().Where(piece => piece.Item.Slides).Select(piece => piece.Index)]);
        Assert.False(HallBoards.IsLaserSolved([.. pieces.Select(piece => piece.Y)]));
    }

    [Fact]
    public void TheShortestSolutionTakesFiveDropsAndLeavesTheFirstThreeLoosePiecesOnRowsFiveFiveAndTwo()
    {
        var drops = HallBoards.LaserSolution();

        Assert.NotNull(drops);
        Assert.Equal(5, drops.Count);
        // Rows begin as laid out and the drops are applied in sequence, so a piece dropped twice
        // counts with its last row.
        int[] rows = [.. HallBoards.Laser.Select(piece => piece.Y)];
        drops.ForEach(drop => rows[drop.Piece] = drop.Row);
        Assert.Equal([5, 5, 2], M8Game6.SkipPieces.Take(3).Select(piece => rows[piece]));
    }
}
