namespace Velmora.Engine;

/// <summary>Hands pointer events to the components of a node.</summary>
public static class PointerEvents
{
    /// <summary>The nearest node, from <paramref name="node"/> upwards, with a working <typeparamref name="T"/>.</summary>
    public static Node? FindHandler<T>(Node? node)
        where T : IPointerHandler
    {
        while (node is not null && !Handles<T>(node))
        {
            node = node.Parent;
        }

        return node;
    }

    /// <summary>Calls every working <typeparamref name="T"/> on the node itself, in component order.</summary>
    public static void Send<T>(Node? node, PointerEvent pointer, Action<T, PointerEvent> call)
        where T : IPointerHandler
    {
        if (!node.IsAlive())
        {
            return;
        }

        // Chosen first: a handler that hides the node does not silence those after it.
        foreach (var handler in node.Components.Where(component => component.IsActiveAndEnabled).OfType<T>().ToList())
        {
            Journal.Guard(() => call(handler, pointer));
        }
    }

    /// <summary>Delivers a click to a chosen node, as when an overlay lets a tap through.</summary>
    public static void Click(Node? node, PointerEvent pointer) =>
        Send<IPointerClickHandler>(node, pointer, static (handler, e) => handler.OnPointerClick(e));

    private static bool Handles<T>(Node node) => node.Components.Any(component => component is T && component.IsActiveAndEnabled);
}
