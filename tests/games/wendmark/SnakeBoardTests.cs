/*
 * Plays SnakeBoard one step at a time and checks the SnakeStep it returns together with where the
 * head and body end up. Each test gets a freshly reset board from Board, and Play walks it to the
 * position of interest, failing on a refused step. Cells are numbered row by row from 0 at the top
 * left, so up is minus 5 and right is plus 1.
 */
using Velmora.Kit;
using Wendmark;

namespace Velmora.Tests.Wendmark;

/// <summary>The wardrobe snake's rule on an open 5 x 5 board: start 10, the body below it, the finish at 4.</summary>
public sealed class SnakeBoardTests
{
    private const int Up = 0;
    private const int Down = 1;
    private const int Left = 2;
    private const int Right = 3;

    [Fact]
    public void StepsOntoTheNeckAreRefusedAndTheBodyFollowsTheHead()
    {
        var board = Board(food: [2]);

        Assert.Equal(SnakeStep.Refused, board.Step(Down));
        Assert.Equal(SnakeStep.Refused, board.Step(Left));
        Assert.Equal(SnakeStep.Moved, board.Step(Right));

        Assert.Equal(11, board.Head);
        Assert.Equal([10, 15], board.Body);
    }

    [Fact]
    public void EatingGrowsTheBodyOntoTheFoodAndPutsTheHeadWhereTheTailWas()
    {
        var board = Board(food: [11]);

        // The snake turns round on eating: from head 10 and body 15, 20, the old tail cell 20
        // becomes the head and the eaten cell 11 the last of the body.
        Assert.Equal(SnakeStep.Ate, board.Step(Right));

        Assert.Equal(20, board.Head);
        Assert.Equal([15, 10, 11], board.Body);
        Assert.Equal(SnakeStep.Moved, board.Step(Right));
        Assert.Equal(21, board.Head);
    }

    [Fact]
    public void TheFinishWithFoodLeftStartsAgainAndWithAllEatenSolves()
    {
        var early = Board(food: [24]);
        Play(early, Up, Up, Right, Right, Right);
        Assert.Equal(SnakeStep.Restarted, early.Step(Right));
        Assert.Equal((10, false), (early.Head, early.Eaten[0]));
        Assert.Equal([15, 20], early.Body);

        var fed = Board(food: [5]);
        Assert.Equal(SnakeStep.Ate, fed.Step(Up));
        // Eating at 5 has put the head at 20, so this route runs 21, 16, 11, 6, 1, 2, 3.
        Play(fed, Right, Up, Up, Up, Up, Right, Right);
        Assert.Equal(SnakeStep.Solved, fed.Step(Right));
    }

    [Fact]
    public void AHeadWhoseOnlyWayIsTheCellTheTailLeavesIsStuckAndStartsAgain()
    {
        // Into the bottom right corner: the neck above the head, the tail on its left about to leave.
        var board = Board(food: [5]);
        // The head goes from 20 through 21, 22, 23 and 18 to 19; stepping down to 24 then leaves
        // only 19, the neck, and 23, the tail.
        Play(board, Up, Right, Right, Right, Up, Right);

        Assert.Equal(SnakeStep.Restarted, board.Step(Down));
        Assert.Equal(10, board.Head);
    }

    private static void Play(SnakeBoard board, params int[] directions)
    {
        foreach (var direction in directions)
        {
            Assert.NotEqual(SnakeStep.Refused, board.Step(direction));
        }
    }

    private static SnakeBoard Board(int[] food, int start = 10)
    {
        const int columns = 5;
        var cells = Enumerable.Range(0, columns * columns).Select(cell => new MazePointInfo
        {
            m_CanMove = [cell >= columns, cell < columns * (columns - 1), cell % columns > 0, cell % columns < columns - 1],
        });
        var board = new SnakeBoard([.. cells], columns, start, finish: 4, food);
        board.Reset();
        return board;
    }
}
