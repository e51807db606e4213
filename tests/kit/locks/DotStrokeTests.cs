/*
 * Draws strokes over a 3 by 3 board of dots and checks the letters they leave, one for each line
 * between dots, and the spell they match. StrokeOn builds the board and its DotStroke, with rules
 * for wide dots or null for the square ones; Draw turns a string of dot numbers into a press and
 * moves. The spacing given to both must agree, or the points would miss the dots.
 */
using Velmora.Kit.Locks;

namespace Velmora.Tests.Kit.Locks;

/// <summary>One stroke over nine dots, read by both sets of rules: square neighbours, and wide dots with off-line moves.</summary>
public sealed class DotStrokeTests
{
    private const float Reach = 25;

    private static readonly DotStrokeRules Wide = new(new Vector2(150, 100), OffLineMoves: true, RefusesRepeats: true);

    /// <summary>
    /// A test expects the index of the matching spell here, or -1 for none.
    /// </summary>
    private static readonly string[] Spells = ["agirtsjb", "agchmo", "dfkq", "bchijmrt", "aghmst"];

    /// <summary>
    /// Direction and order don't matter: 963214789 draws rigabjst, the letters of spell 0. An
    /// off-line move draws one letter, as 1 to 6 gives g, the letter of 2 to 3, while 1 to 3 gives
    /// none. Going over 1 to 2 again adds nothing, so 1236987412 still matches, but the extra c of
    /// 1236987415 spoils it.
    /// </summary>
    [Theory]
    [InlineData("123698741", "agirtsjb", 0)]
    [InlineData("963214789", "rigabjst", 0)]
    [InlineData("24862", "dkqf", 2)]
    [InlineData("7512359", "mcagho", 1)]
    [InlineData("751235", "mcagh", -1)]
    [InlineData("16", "g", -1)]
    [InlineData("18", "d", -1)]
    [InlineData("34", "f", -1)]
    [InlineData("29", "i", -1)]
    [InlineData("13", "", -1)]
    [InlineData("17", "", -1)]
    [InlineData("121", "a", -1)]
    [InlineData("1236987412", "agirtsjb", 0)]
    [InlineData("1236987415", "agirtsjbc", -1)]
    public void WideDotsReadOffLineMovesAndPassOverStrokesDrawnAlready(string dots, string drawn, int spell)
    {
        var (stroke, board) = StrokeOn(Wide, new Vector2(150, 100));

        Draw(stroke, board, dots, new Vector2(150, 100));

        Assert.Equal(drawn, stroke.Drawn);
        Assert.Equal(spell, stroke.EndMatching(Spells));
        Assert.False(stroke.IsDrawing);
    }

    /// <summary>
    /// Under the square rules a line drawn again counts again, 1 to 6 is no move, and a diagonal
    /// neighbour such as 5 is.
    /// </summary>
    [Theory]
    [InlineData("121", "aa")]
    [InlineData("16", "")]
    [InlineData("15", "c")]
    public void SquareDotsTakeNeighboursOnlyAndDrawAStrokeAgain(string dots, string drawn)
    {
        var (stroke, board) = StrokeOn(null, new Vector2(100));

        Draw(stroke, board, dots, new Vector2(100));

        Assert.Equal(drawn, stroke.Drawn);
    }

    /// <summary>
    /// The first point is exactly 25 above dot 1, so the window leaves out its own edge; the second
    /// is 26 to the left of it. The others are 50 from the nearest dot.
    /// </summary>
    [Theory]
    [InlineData(-150, 125)]
    [InlineData(-176, 100)]
    [InlineData(-100, 100)]
    [InlineData(200, 0)]
    public void APointOutsideEveryDotsWindowStartsNothing(float x, float y)
    {
        var (stroke, board) = StrokeOn(Wide, new Vector2(150, 100));

        stroke.Begin(board.ToWorld(new Vector2(x, y)));

        Assert.False(stroke.IsDrawing);
    }

    private static (DotStroke Stroke, Node Board) StrokeOn(DotStrokeRules? rules, Vector2 spacing)
    {
        var stage = new Stage();
        var board = stage.Add<Image>(568, 320, spacing.X * 3, spacing.Y * 3).Node;
        var line = new Node("line", board).AddComponent<Polyline>();
        return (new DotStroke(board, line, [], Reach, rules), board);
    }

    /// <summary>Presses on the first dot and passes over the others, a little off their centres.</summary>
    private static void Draw(DotStroke stroke, Node board, string dots, Vector2 spacing)
    {
        // The shift of (7, -6) stays within the reach of 25, so dots are hit without exact aim.
        var points = dots.Select(dot => DotAt(dot - '0', spacing) + new Vector2(7, -6)).ToArray();
        stroke.Begin(board.ToWorld(points[0]));
        foreach (var point in points.Skip(1))
        {
            stroke.Extend(board.ToWorld(point));
        }
    }

    /// <summary>
    /// Dots count from 1 at the top left, row by row, around a middle of (0, 0). Dot 6 gives column
    /// 5 % 3 - 1 = 1 and row 1 - 5 / 3 = 0, so with wide spacing it lies at (150, 0).
    /// </summary>
    private static Vector2 DotAt(int number, Vector2 spacing) => new Vector2(((number - 1) % 3) - 1, 1 - ((number - 1) / 3)) * spacing;
}
