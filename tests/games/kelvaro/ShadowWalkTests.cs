/*
 * Walks the three figures through ShadowWalk alone, where Next and Pre move one figure forward or
 * back and return what the move led to. The paths below are checked by their end places, by the
 * moves that follow them and by the presses written in the hint. Moves change the walk, so each
 * test makes its own.
 */
using System.Globalization;
using kelvaro;
using Velmora.Tools;

namespace Velmora.Tests.KelvaroGame;

/// <summary>The rules of the shadow stage's three figures, without the stage.</summary>
public sealed class ShadowWalkTests
{
    /// <summary>
    /// A 1 is a step forward and a -1 a step back, written without separators. The first path reads
    /// five forward, three back, two forward, three back, and ends at 5 - 3 + 2 - 3 = 1.
    /// </summary>
    private static readonly string[] Paths = ["11111-1-1-111-1-1-1", "111-1-11111-1", "11-11111-1-1-1"];

    /// <summary>
    /// The same paths as moves, true for forward, in the order of the figures.
    /// </summary>
    private static readonly bool[][] Walks =
    [
        [true, true, true, true, true, false, false, false, true, true, false, false, false],
        [true, true, true, false, false, true, true, true, true, false],
        [true, true, false, true, true, true, true, false, false, false],
    ];

    [Fact]
    public void EachPathLeavesItsFigureWhereTheSolvedStageShowsIt() =>
        Assert.Equal([1, 4, 2], Paths.Select(ShadowWalk.EndPlace));

    [Fact]
    public void TheThreePathsWalkedSolveTheStageAndOnlyTheLastMoveSolvesIt()
    {
        var walk = new ShadowWalk(Paths);
        // ToList runs each move once. Left lazy, the sequence would walk the figures again at
        // every assertion.
        var steps = Walks.SelectMany((moves, figure) => moves.Select(forward => forward ? walk.Next(figure) : walk.Pre(figure))).ToList();

        Assert.Equal(ShadowStep.Solved, steps[^1]);
        // The first two figures each report Walked when their paths are complete; the third
        // completes the stage and reports Solved instead.
        Assert.Equal(2, steps.Count(step => step == ShadowStep.Walked));
        Assert.DoesNotContain(ShadowStep.Strayed, steps);
        Assert.Equal([1, 4, 2], walk.Places);
    }

    [Fact]
    public void TheStagesHintSpellsOutKnobPressesThatSolveIt()
    {
        var hints = Path.Combine(Checkout.Root, "games", "kelvaro", "content", "hints", "7-bird-painting.words.yaml");
        var picture = (YamlMap)((YamlMap)((YamlMap)YamlFile.Read(hints).Single()).Need("pictures")).Need("Tip113");
        var walk = new ShadowWalk(Paths);
        // The position of a line in the hint gives its figure, so the lines must stay in figure
        // order.
        var steps = picture.Need("text").Items.SelectMany((line, figure) => Presses(line.Text, figure, walk)).ToList();

        Assert.Equal(ShadowStep.Solved, steps[^1]);
        Assert.DoesNotContain(ShadowStep.Strayed, steps);
    }

    // A line reads "▶×5  ◀×3 ...": the right knob five times, then the left one three times.
    private static IEnumerable<ShadowStep> Presses(string line, int figure, ShadowWalk walk) =>
        from press in line.Split(' ', StringSplitOptions.RemoveEmptyEntries)
        let times = int.Parse(press[2..], CultureInfo.InvariantCulture)
        from _ in Enumerable.Range(0, times)
        select press[0] == '▶' ? walk.Next(figure) : walk.Pre(figure);

    /// <summary>
    /// The cases are a step back at the start, a return to the start with one step to spare, and
    /// thirteen steps forward. All leave figure 1 at place 0 with no moves kept.
    /// </summary>
    [Theory]
    [InlineData(new[] { false }, 0, ShadowStep.Moved)]
    [InlineData(new[] { true, false, false }, 0, ShadowStep.Moved)]
    [InlineData(new[] { true, true, true, true, true, true, true, true, true, true, true, true, true }, 0, ShadowStep.Strayed)]
    public void BackAtTheStartAFigureForgetsItsMovesAndAWrongFullWalkStartsItAgain(bool[] moves, int place, ShadowStep last)
    {
        var walk = new ShadowWalk(Paths);
        var steps = moves.Select(forward => forward ? walk.Next(1) : walk.Pre(1)).ToList();

        Assert.Equal(last, steps[^1]);
        Assert.Equal((place, ""), (walk.Places[1], walk.Moves[1]));
    }

    [Fact]
    public void AFigureStopsAtTheEndOfItsRail()
    {
        var walk = new ShadowWalk(["1111111111111"]);
        // Twelve moves are one short of this path's thirteen, so the figure is stopped by the rail
        // and not by finishing its walk.
        for (var move = 0; move < 12; move++)
        {
            walk.Next(0);
        }

        Assert.Equal(ShadowWalk.LastPlace, walk.Places[0]);
    }
}
