namespace Velmora.Tools;

/// <summary>What answers a tap can be reached and is big enough for a finger, unless "pad: 0" says that it is meant so.</summary>
public static class TapAreasRule
{
    private const float LeastSize = 44;

    public static void Check(ProjectContent content)
    {
        content.Problems.TryEach(content.Inventory.Nodes.Where(IsJudged), CheckNode);
    }

    /// <summary>A node that answers taps over an area of its own, placed by the template and not waived.</summary>
    public static bool IsJudged(DraftNode node)
    {
        bool waived = node.Source["pad"] is YamlText { Value: "0" };
        bool placedOtherwise = node.Source[nameof(Node)] is not null || node.Parent?.Offers(typeof(LayoutGroup)) == true;
        return node.Offers(typeof(IPointerHandler)) && node.Offers(typeof(Graphic)) && !waived && !placedOtherwise;
    }

    private static void CheckNode(DraftNode node)
    {
        var scale = node.Upwards().Aggregate(Vector2.One, (all, outer) => all * (outer.Source["scale"]?.Pair ?? Vector2.One));
        var size = (node.Box.Drawn.Size + (2 * (node.Source["pad"]?.Pair ?? Vector2.Zero))) * Vector2.Abs(scale);
        if (Math.Min(size.X, size.Y) is > 0 and < LeastSize)
        {
            var lacking = (new Vector2(LeastSize) / Vector2.Abs(scale)) - node.Box.Drawn.Size;
            float pad = MathF.Ceiling(Math.Max(lacking.X, lacking.Y) / 2);
            throw node.Source.Error($"the tap area of '{node.Name}' is only {size.X:0} x {size.Y:0}; it needs 'pad: {pad}'");
        }

        var shift = node.Upwards().Aggregate(Vector2.Zero, (all, outer) => all + outer.Box.Shift);
        var area = node.Box.Drawn with { Corner = node.Box.Drawn.Corner + shift };
        if (!area.Overlaps(SheetBox.Screen) && !node.Upwards().Skip(1).Any(CanBringIntoView))
        {
            throw node.Source.Error($"the tap area of '{node.Name}' is off the screen");
        }
    }

    /// <summary>A scroll view, or something that lies partly off the screen and so is there to be moved.</summary>
    private static bool CanBringIntoView(DraftNode node)
    {
        return node.Offers(typeof(ScrollView)) || node.Box.Shift != Vector2.Zero || !SheetBox.Screen.Covers(node.Box.Drawn);
    }
}
