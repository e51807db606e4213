/*
 * Turns the pointer steps of a walkthrough into movements of the Hand. Each step method names the
 * keys it takes, finds its target through Reach or Place, and moves the hand. Reach waits for a
 * named node by way of Aim, while Place takes the node's centre as it is now and throws if there
 * is none. Most steps end in Rest, but Press and Move do not, so a press can go on over several
 * steps until Release.
 */
namespace Velmora.Tools;

/// <summary>The steps that use the pointer.</summary>
public sealed class Gestures(Hand hand, Aim aim, Action look)
{
    private const float LegSeconds = 0.4f;
    private const float RubSeconds = 0.5f;
    private const float RubSpacing = 30;
    private const float TurnPerStep = 3;

    public void Tap(YamlMap step)
    {
        foreach (var target in step.Only("tap", "times", "quick").Need("tap").Items)
        {
            for (var i = 0; i < (step["times"]?.Integer ?? 1); i++)
            {
                // The target is looked up again for each tap, as it may have moved since the last.
                // Two targets with times 3 are tapped A, A, A, B, B, B.
                hand.Tap(Reach(target, step));
                Rest(step);
            }
        }
    }

    public void Hold(YamlMap step)
    {
        hand.Tap(Reach(step.Only("hold", "seconds", "quick").Need("hold"), step), step.Need("seconds").Number);
        Rest(step);
    }

    public void Press(YamlMap step) => hand.Press(Reach(step.Only("press", "quick").Need("press"), step));

    public void Move(YamlMap step) => hand.MoveTo(Place(step.Only("move", "seconds").Need("move")), Seconds(step));

    /// <summary>Moves the pointer without pressing: onto a point of the target, and on to another place if told.</summary>
    public void Hover(YamlMap step)
    {
        hand.MoveTo(Reach(step.Only("hover", "to", "seconds", "quick").Need("hover"), step), 0);
        if (step["to"] is { } to)
        {
            // Looked up only after the first move, so this may be a node that appears on hovering.
            hand.MoveTo(Place(to), Seconds(step));
        }

        Rest(step);
    }

    public void Release(YamlMap step)
    {
        hand.Release();
        Rest(step);
    }

    public void Drag(YamlMap step)
    {
        var start = Reach(step.Only("drag", "to", "by", "via", "turn", "about", "seconds", "quick").Need("drag"), step);
        // The first of turn, by and via or to that is present decides the path; a turn ignores
        // seconds.
        if (step["turn"] is { } turn)
        {
            hand.Drag(start, Arc(start, Place(step.Need("about")), turn.Number), 0);
        }
        else if (step["by"]?.Point is { } by)
        {
            // Steps count y downwards and the screen upwards, so a by of [0, 40] pulls 40 down.
            hand.Drag(start, [start + new Vector2(by.X, -by.Y)], Seconds(step));
        }
        else
        {
            // The via list is the whole path, its end included; to is read only without it. All
            // places are fixed before the drag starts to move anything.
            hand.Drag(start, [.. (step["via"]?.Items ?? [step.Need("to")]).Select(Place)], Seconds(step));
        }

        Rest(step);
    }

    public void Scratch(YamlMap step)
    {
        var target = step.Only("scratch", "spacing").Need("scratch");
        var start = Reach(target, step);
        // Measured after Reach, which may have scrolled the node into view.
        var area = Sight.VisibleBounds(NodePath.Find(target.Text).First(node => Sight.PointToTap(node) != null));
        var spacing = step["spacing"]?.Number ?? RubSpacing;
        List<Vector2> path = [];
        // Spacing must be above 0, or y never gets to the end. A height of 100 with spacing 30
        // gives strokes at 15, 45 and 75.
        for (var y = area.Y + (spacing / 2); y < area.Max.Y; y += spacing)
        {
            Vector2[] stroke = [new(area.X + 1, y), new(area.Max.X - 1, y)];
            // Every second stroke runs backwards, so the pointer zigzags: the path holds 0, 2,
            // then 4 points, and 2 % 4 is not 0.
            path.AddRange(path.Count % (2 * stroke.Length) == 0 ? stroke : stroke.Reverse());
        }

        hand.Drag(start, path, RubSeconds);
        Rest(step);
    }

    private static bool IsQuick(YamlMap step) => step["quick"]?.Flag == true;

    private static float Seconds(YamlMap step) => step["seconds"]?.Number ?? LegSeconds;

    private static Vector2 Place(Yaml place) => place is YamlList
        ? new Vector2(place.Point.X, Screen.Height - place.Point.Y)
        : Sight.Center(NodePath.Find(place.Text).FirstOrDefault()
            ?? throw new WalkException($"no active node is '{place.Text}'"));

    /// <summary>
    /// Ten degrees make 4 points, 2.5 degrees apart, and zero makes none. Each point is turned from
    /// the start, not from the one before, so rounding does not add up.
    /// </summary>
    private static IEnumerable<Vector2> Arc(Vector2 start, Vector2 center, float degrees)
    {
        var count = (int)MathF.Ceiling(Math.Abs(degrees) / TurnPerStep);
        return Enumerable.Range(1, count)
            .Select(i => Vector2.Transform(start, Matrix3x2.CreateRotation(float.DegreesToRadians(degrees * i / count), center)));
    }

    /// <summary>
    /// A point given as a list is used at once, with no waiting or scrolling.
    /// </summary>
    private Vector2 Reach(Yaml target, YamlMap step)
    {
        var point = target is YamlList ? Place(target) : aim.At(target.Text, IsQuick(step));
        look();
        return point;
    }

    /// <summary>
    /// A quick step skips this, so the next one can begin while the game is still moving.
    /// </summary>
    private void Rest(YamlMap step)
    {
        if (!IsQuick(step))
        {
            hand.Settle();
            look();
        }
    }
}
