namespace Velmora.Engine;

/// <summary>Layouts and fitters act at the end of each step; this is for code that needs their result sooner.</summary>
public static class Layout
{
    /// <summary>Lays out the node and everything below it now.</summary>
    public static void Rebuild(Node node)
    {
        // Widths go down before heights can come up.
        Apply(node);
        for (var index = 0; index < node.Children.Count; index++)
        {
            if (node.Children[index].ActiveSelf)
            {
                Rebuild(node.Children[index]);
            }
        }

        Apply(node);
    }

    /// <summary>The largest size that one of the node's components would like.</summary>
    public static Vector2 PreferredSize(Node node)
    {
        var size = Vector2.Zero;
        for (var index = 0; index < node.Components.Count; index++)
        {
            if (node.Components[index] is ILayoutElement element and Component { Enabled: true })
            {
                size = Vector2.Max(size, element.PreferredSize);
            }
        }

        if (node.GetComponent<LayoutElement>() is not { Enabled: true } own)
        {
            return size;
        }

        return new Vector2(
            own.PreferredWidth < 0 ? size.X : own.PreferredWidth,
            own.PreferredHeight < 0 ? size.Y : own.PreferredHeight);
    }

    /// <summary>Gives the node's rectangle this length on one axis, whatever its anchors.</summary>
    internal static void SetLength(Node node, int axis, float length) =>
        node.Size = node.Size.WithElement(axis, length);

    private static void Apply(Node node)
    {
        if (node.GetComponent<SizeFitter>() is { Enabled: true } size)
        {
            size.Fit();
        }

        if (node.GetComponent<AspectFitter>() is { Enabled: true } aspect)
        {
            aspect.Fit();
        }

        if (node.GetComponent<LayoutGroup>() is { Enabled: true } group)
        {
            group.Arrange();
        }
    }
}
