namespace Velmora.Engine;

/// <summary>
/// Finds what lies under a point of the screen. It goes by the raycast flag, never by how transparent a thing is.
/// </summary>
public static class HitTest
{
    /// <summary>The node that a tap at this point would reach.</summary>
    public static Node? Top(Vector2 screenPoint) => All(screenPoint).FirstOrDefault();

    /// <summary>Every node that takes taps at this point, front to back.</summary>
    public static List<Node> All(Vector2 screenPoint)
    {
        var hits = new List<(Node Node, int Order)>();
        foreach (var root in World.Current.Roots)
        {
            Collect(root, new Context(Matrix3x2.Identity, 0, true), screenPoint, hits);
        }

        return [.. hits.OrderBy(hit => hit.Order).Reverse().Select(hit => hit.Node)];
    }

    private static void Collect(Node node, Context context, Vector2 screenPoint, List<(Node, int)> hits)
    {
        context.ToScreen = node.LocalMatrix * context.ToScreen;
        if (!node.ActiveSelf || !Matrix3x2.Invert(context.ToScreen, out var toLocal))
        {
            return;
        }

        var point = Vector2.Transform(screenPoint, toLocal);
        var isHit = false;
        for (var index = 0; index < node.Components.Count; index++)
        {
            var component = node.Components[index];
            if (component.Enabled)
            {
                isHit |= component is Graphic { RaycastTarget: true } graphic && graphic.Covers(point);
                context = Narrow(context, component, point);
            }
        }

        if (isHit && context.Reachable)
        {
            hits.Add((node, context.Order));
        }

        for (var index = 0; index < node.Children.Count; index++)
        {
            Collect(node.Children[index], context, screenPoint, hits);
        }
    }

    private static Context Narrow(Context context, Component component, Vector2 point) => component switch
    {
        Canvas { SortOrder: { } order } when order != context.Order => context with { Order = order, Reachable = true },
        CanvasGroup { BlocksRaycasts: false } => context with { Reachable = false },
        RectMask mask when !mask.Node.Rect.Contains(point) => context with { Reachable = false },
        _ => context,
    };

    private record struct Context(Matrix3x2 ToScreen, int Order, bool Reachable);
}
