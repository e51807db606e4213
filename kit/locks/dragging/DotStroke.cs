namespace Velmora.Kit.Locks;

/// <summary>How a <see cref="DotStroke"/> reads the finger.</summary>
/// <param name="Spacing">The distance between neighbouring dots, across and down.</param>
/// <param name="OffLineMoves">Whether a move of one dot along one axis and two along the other counts, as the letter
/// of the stroke whose numbers multiply the same.</param>
/// <param name="RefusesRepeats">Whether a stroke already drawn is passed over, leaving the last dot where it was.</param>
public sealed record DotStrokeRules(Vector2 Spacing, bool OffLineMoves = false, bool RefusesRepeats = false)
{
    /// <summary>Square dots, 100 apart; neighbours only, and strokes may be drawn again.</summary>
    public static DotStrokeRules Square { get; } = new(new Vector2(100));
}

/// <summary>
/// One stroke over 3 x 3 dots, numbered from 1 at the top left. Each pair of neighbours is a letter.
/// </summary>
/// <param name="board">The dots' centre is this node's pivot.</param>
/// <param name="line">Shows the stroke; its node is moved to the first dot.</param>
/// <param name="lights">One for each dot, or none.</param>
/// <param name="reach">How near the finger must come to a dot, on each axis.</param>
/// <param name="rules">Spacing and moves; square dots by default.</param>
public sealed class DotStroke(Node board, Polyline line, Image[] lights, float reach, DotStrokeRules? rules = null)
{
    private const string Letters = "abcdefghijklmnopqrst";

    // The product of the two dots' numbers, for each letter.
    private static readonly int[] Products = [2, 4, 5, 8, 10, 12, 6, 15, 18, 28, 32, 20, 35, 40, 45, 30, 48, 54, 56, 72];

    private readonly DotStrokeRules _rules = rules ?? DotStrokeRules.Square;
    private Vector2? _last;
    private string _drawn = "";

    public bool IsDrawing => _last != null;

    /// <summary>The letters drawn so far, each for one stroke.</summary>
    public string Drawn => _drawn;

    public void Begin(Vector2 screenPoint)
    {
        if (GetPos(screenPoint) is { } dot)
        {
            line.Node.AnchoredPosition = dot * _rules.Spacing;
            line.Points = [Vector2.Zero];
            Reach(dot);
        }
    }

    /// <summary>Joins the dot under the finger, if it is a neighbour of the last one.</summary>
    public void Extend(Vector2 screenPoint)
    {
        if (_last is not { } last || GetPos(screenPoint) is not { } dot || !IsMove(dot - last))
        {
            return;
        }

        var product = NumberOf(last) * NumberOf(dot);
        var index = Array.IndexOf(Products, product);
        if (index < 0 || (_rules.RefusesRepeats && _drawn.Contains(Letters[index], StringComparison.Ordinal)))
        {
            return;
        }

        var letter = Letters[index];
        var step = dot - last;
        _drawn += letter;
        Journal.Info($"key ={product}m_prePos ={NumberOf(last)}");
        Journal.Info($"OnDrag ={letter} m_myKey={_drawn}x ={dot.X}y={dot.Y}pos{NumberOf(dot)}offsetX ={step.X}offsetY ={step.Y}");
        line.Points.Add(line.Points[^1] + (step * _rules.Spacing));
        Reach(dot);
    }

    /// <summary>Wipes the stroke, and says whether an answer is as long and has all its letters, in whatever order.</summary>
    public bool End(string[] answers) => EndMatching(answers) >= 0;

    /// <summary>Wipes the stroke, and gives the first answer that it draws, or -1.</summary>
    public int EndMatching(string[] answers)
    {
        var found = IsDrawing ? Array.FindIndex(answers, answer => answer.Length == _drawn.Length && _drawn.All(answer.Contains)) : -1;
        _last = null;
        _drawn = "";
        line.Points = [];
        Array.ForEach(lights, light => light.Hide());
        return found;
    }

    private static int NumberOf(Vector2 dot) => (int)(dot.X - (3 * dot.Y) + 5);

    private bool IsMove(Vector2 step)
    {
        var (across, down) = (Math.Abs(step.X), Math.Abs(step.Y));
        return _rules.OffLineMoves ? across == 1 || down == 1 : step.LengthSquared() is 1 or 2;
    }

    private Vector2? GetPos(Vector2 screenPoint)
    {
        var point = board.ToLocal(screenPoint);
        var dot = Vector2.Clamp(Vector2.Round(point / _rules.Spacing), -Vector2.One, Vector2.One);
        return Vector2.LessThanAll(Vector2.Abs(point - (dot * _rules.Spacing)), new Vector2(reach)) ? dot : null;
    }

    private void Reach(Vector2 dot)
    {
        _last = dot;
        if (lights.Length > 0)
        {
            lights[NumberOf(dot) - 1].Show();
        }
    }
}
