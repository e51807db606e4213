using Velmora.Kit;

namespace Velmora.Tools;

/// <summary>What a player can see and reach on the screen.</summary>
public static class Sight
{
    private const float FaintestSeen = 0.2f;
    private const int PointsAcross = 7;

    // Shares of a rectangle, from its middle outwards.
    private static readonly Vector2[] Spots =
    [
        .. Enumerable.Range(0, PointsAcross * PointsAcross)
            .Select(i => (new Vector2(i % PointsAcross, i / PointsAcross) + new Vector2(0.5f)) / PointsAcross)
            .OrderBy(spot => Vector2.Distance(spot, new Vector2(0.5f))),
    ];

    public static Vector2 Center(Node node) => node.ToWorld(node.Rect.Center);

    /// <summary>The part of a node's bounds that the screen and its masks leave.</summary>
    public static Rect VisibleBounds(Node node) => node.WorldBounds.Intersect(Clip(node));

    public static bool CanSee(Node node) => Opacity(node) >= FaintestSeen && !VisibleBounds(node).IsEmpty;

    /// <summary>A point where a tap gets to the node, or else to something in it.</summary>
    public static Vector2? PointToTap(Node node)
    {
        var own = Receiver(node);
        return FindPoint(node, GetsToIt) ?? FindPoint(node, hit => hit.IsWithin(node));

        bool GetsToIt(Node hit) =>
            Receiver(hit) is { } receiver ? receiver == own && Belongs(hit, node, own) : hit.IsWithin(node);
    }

    /// <summary>
    /// What a tap gets to. It passes through the hole of a tutorial's veil: to the frontmost control marked for the step,
    /// past any cover that holds other input meanwhile, or else to what lies under the hole.
    /// </summary>
    public static Node? Top(Vector2 point)
    {
        var hits = HitTest.All(point).ToList();
        var marked = hits.FirstOrDefault()?.GetComponent<Spotlight>() is { } veil && veil.ChargeEventIn(point)
            ? hits.Skip(1).FirstOrDefault(hit => hit.GetComponent<GuideStep>()?.IsHaveStep(veil.m_GuideName) == true)
            : null;
        return marked ?? hits.FirstOrDefault(hit => hit.GetComponent<Spotlight>()?.ChargeEventIn(point) != true);
    }

    /// <summary>The node whose components answer a tap on this one.</summary>
    public static Node? Receiver(Node? node) => PointerEvents.FindHandler<IPointerHandler>(node);

    /// <summary>Says why a node cannot be tapped.</summary>
    public static string Explain(Node node) => VisibleBounds(node) is { IsEmpty: false } bounds
        ? $"a tap on {node.Path} hits {Top(bounds.Center)?.Path ?? "nothing"}"
        : $"{node.Path} is out of sight";

    // A picture or label that takes no taps stands for the control that it lies on.
    private static bool Belongs(Node hit, Node node, Node own) =>
        hit.IsWithin(node) || (!TapAreas(node).Any() && IsControl(own, node));

    private static IEnumerable<Node> TapAreas(Node node) =>
        node.GetComponentsInChildren<Graphic>().Where(graphic => graphic.RaycastTarget).Select(graphic => graphic.Node);

    private static bool IsControl(Node own, Node node) =>
        own != node && own.Components.Any(component => component is IPointerHandler and not ScrollView);

    private static Vector2? FindPoint(Node node, Func<Node, bool> wanted)
    {
        var areas = TapAreas(node);
        foreach (var area in areas.Prepend(node).Distinct().Take(PointsAcross).Select(VisibleBounds).Where(area => !area.IsEmpty))
        {
            foreach (var point in Spots.Select(spot => area.Min + (spot * area.Size)))
            {
                if (Top(point) is { } hit && wanted(hit))
                {
                    return point;
                }
            }
        }

        return null;
    }

    private static Rect Clip(Node? node) => node switch
    {
        null => Screen.Bounds,
        _ when node.GetComponent<RectMask>() is { Enabled: true } => node.WorldBounds.Intersect(Clip(node.Parent)),
        _ => Clip(node.Parent),
    };

    private static float Opacity(Node node)
    {
        // An empty tap area or container has no look of its own to judge.
        var opacity = node.GetComponent<Graphic>() switch
        {
            { Enabled: false } => 0,
            Image { ShownSprite: null } or null => 1,
            var graphic => graphic.Alpha,
        };
        for (var above = node; above != null; above = above.Parent)
        {
            opacity *= above.GetComponent<CanvasGroup>()?.Alpha ?? 1;
        }

        return opacity;
    }
}
