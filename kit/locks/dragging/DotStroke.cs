namespace Velmora.Kit.Locks;

/// <summary>
/// One stroke over 3 x 3 dots, 100 apart and numbered from 1 at the top left. Each pair of neighbours is a letter.
/// </summary>
/// <param name="board">The dots' centre is this node's pivot.</param>
/// <param name="line">Shows the stroke; its node is moved to the first dot.</param>
/// <param name="lights">One for each dot.</param>
/// <param name="reach">How near the finger must come to a dot, on each axis.</param>
public sealed class DotStroke(Node board, Polyline line, Image[] lights, float reach)
{
    private const float Spacing = 100;
    private const string Letters = "abcdefghijklmnopqrst";

    // The product of the two dots' numbers, for each letter.
    private static readonly int[] Products = [2, 4, 5, 8, 10, 12, 6, 15, 18, 28, 32, 20, 35, 40, 45, 30, 48, 54, 56, 72];

    private Vector2? _last;
    private string _drawn = "";

    public bool IsDrawing => _last != null;

    public void Begin(Vector2 screenPoint)
    {
        if (GetPos(screenPoint) is { } dot)
        {
            line.Node.AnchoredPosition = dot * Spacing;
            line.Points = [Vector2.Zero];
            Reach(dot);
        }
    }

    /// <summary>Joins the dot under the finger, if it is a neighbour of the last one.</summary>
    public void Extend(Vector2 screenPoint)
    {
        if (_last is not { } last || GetPos(screenPoint) is not { } dot || (dot - last).LengthSquared() is not (1 or 2))
        {
            return;
        }

        var product = NumberOf(last) * NumberOf(dot);
        var letter = Letters[Array.IndexOf(Products, product)];
        var step = dot - last;
        _drawn += letter;
        Journal.Info($"key ={product}m_prePos ={NumberOf(last)}");
        Journal.Info($"OnDrag ={letter} m_myKey={_drawn}x ={dot.X}y={dot.Y}pos{NumberOf(dot)}offsetX ={step.X}offsetY ={step.Y}");
        line.Points.Add(line.Points[^1] + (step * Spacing));
        Reach(dot);
    }

    /// <summary>Wipes the stroke, and says whether an answer is as long and has all its letters, in whatever order.</summary>
    public bool End(string[] answers)
    {
        var found = IsDrawing && answers.Any(answer => answer.Length == _drawn.Length && _drawn.All(answer.Contains));
        _last = null;
        _drawn = "";
        line.Points = [];
        Array.ForEach(lights, light => light.Hide());
        return found;
    }

    private static int NumberOf(Vector2 dot) => (int)(dot.X - (3 * dot.Y) + 5);

    private Vector2? GetPos(Vector2 screenPoint)
    {
        var point = board.ToLocal(screenPoint);
        var dot = Vector2.Clamp(Vector2.Round(point / Spacing), -Vector2.One, Vector2.One);
        return Vector2.LessThanAll(Vector2.Abs(point - (dot * Spacing)), new Vector2(reach)) ? dot : null;
    }

    private void Reach(Vector2 dot)
    {
        _last = dot;
        lights[NumberOf(dot) - 1].Show();
    }
}
