namespace Velmora.Tools;

/// <summary>
/// The paid skip lies clear of every control of a puzzle that offers it: a tap meant for the puzzle must never spend gold.
/// A skip is a node that taps "Btn_Skip"; a puzzle is the node that holds a skip offer, with all below it.
/// </summary>
public static class PaidControlsClearRule
{
    private const string SkipHandler = "Btn_Skip";
    private const string SkipOffer = "ComponentSkip";

    public static void Check(ProjectContent content)
    {
        var skips = content.Inventory.Nodes.Where(IsSkip).ToList();
        if (skips.Count == 0)
        {
            return;
        }

        var puzzles = content.Inventory.Nodes.Where(OffersSkip);
        var controls = puzzles.SelectMany(puzzle => puzzle.Subtree()).Where(IsControl);
        content.Problems.TryEach(controls, control => CheckControl(control, skips));
    }

    private static void CheckControl(DraftNode control, List<DraftNode> skips)
    {
        var area = OnScreen(control);
        if (skips.FirstOrDefault(skip => OnScreen(skip, scaled: false).Overlaps(area)) is { } under)
        {
            var box = OnScreen(under, scaled: false);
            throw control.Source.Error(
                $"'{control.Name}' lies under the paid skip '{under.Name}', which is drawn at " +
                $"[{box.Corner.X:0}, {box.Corner.Y:0}, {box.Size.X:0}, {box.Size.Y:0}]");
        }
    }

    private static bool IsSkip(DraftNode node) => node.Source["tap"] is YamlText { Value: SkipHandler };

    private static bool OffersSkip(DraftNode node) => node.Components.Any(component => IsSkipOffer(component.Type));

    private static bool IsSkipOffer(Type? type) => type is not null && (type.Name == SkipOffer || IsSkipOffer(type.BaseType));

    private static bool IsControl(DraftNode node) =>
        node.Offers(typeof(IPointerHandler)) && node.Offers(typeof(Graphic)) && node.Source["raycast"] is not YamlText { Value: "false" };

    // A close-up drawn smaller than its sheet takes its controls in with it, about its pivot. The skip's frame is
    // drawn at the size it grows to, whatever its scale before it opens.
    private static SheetBox OnScreen(DraftNode node, bool scaled = true)
    {
        var (corner, end) = (node.Box.Drawn.Corner, node.Box.Drawn.End);
        foreach (var level in node.Upwards())
        {
            var scale = scaled ? level.Source["scale"]?.Pair ?? Vector2.One : Vector2.One;
            Vector2 Place(Vector2 point) => level.Box.Pivot + level.Box.Shift + ((point - level.Box.Pivot) * scale);
            (corner, end) = (Place(corner), Place(end));
        }

        return new SheetBox(Vector2.Min(corner, end), Vector2.Abs(end - corner));
    }
}
