namespace Velmora.Tools;

/// <summary>
/// A tap area without a picture of its own lies within the drawn layer that it belongs to: the layer that holds it, or
/// else the one drawn beneath its middle. A box that spills over the edge answers where nothing of that thing is drawn.
/// Scenery is not judged, because what it shows cannot be told from its bounds.
/// </summary>
public static class TapsOnTheirLayerRule
{
    /// <summary>Slack for a hand-placed box against a trimmed picture, whose edges are soft.</summary>
    private const float Slack = 8;

    /// <summary>A picture this large, as a share of the screen, is scenery.</summary>
    private const float SceneryShare = 0.4f;

    /// <summary>A picture this many times larger than the box is a group of things, whose bounds say little.</summary>
    private const float LargerPiece = 4;

    /// <summary>A box is taken to be on a picture beneath it when this share of it lies there; else on the scenery.</summary>
    private const float MostlyOn = 0.7f;

    public static void Check(ProjectContent content)
    {
        content.Problems.TryEach(content.Inventory.Nodes.Where(IsJudged), CheckNode);
    }

    private static bool IsJudged(DraftNode node) =>
        TapAreasRule.IsJudged(node) && node.Layer is null && node.Box.IsPlaced && !IsScenery(node);

    private static void CheckNode(DraftNode node)
    {
        var area = OnScreen(node).Grown(node.Source["pad"]?.Pair ?? Vector2.Zero);
        if (BelongsTo(node, area) is not { } owner)
        {
            return;
        }

        var drawn = DrawnAround(node, owner, area).Grown(new Vector2(Slack) + (node.Source["pad"]?.Pair ?? Vector2.Zero));
        if (!drawn.Covers(area))
        {
            var box = OnScreen(owner);
            throw node.Source.Error(
                $"the tap area of '{node.Name}' reaches beyond '{owner.Layer!.Id}', which is drawn at " +
                $"[{box.Corner.X:0}, {box.Corner.Y:0}, {box.Size.X:0}, {box.Size.Y:0}]");
        }
    }

    /// <summary>The nearest layer that holds it, else the last picture drawn before it under its middle.</summary>
    private static DraftNode? BelongsTo(DraftNode node, SheetBox area)
    {
        if (node.Upwards().Skip(1).FirstOrDefault(outer => outer.Layer is not null) is { } holder)
        {
            return IsScenery(holder) ? null : holder;
        }

        var beneath = DrawnBefore(node).LastOrDefault(other => OnScreen(other).Covers(new SheetBox(area.Centre, Vector2.Zero)));
        if (beneath is null || IsLarge(OnScreen(beneath), area))
        {
            return null;
        }

        return Shared(area, OnScreen(beneath)) < MostlyOn ? null : beneath;
    }

    /// <summary>
    /// Where its thing is drawn: the layer that holds it, or the pictures beneath it together, since one thing may be drawn
    /// in two layers (a pot, and the stakes in it).
    /// </summary>
    private static SheetBox DrawnAround(DraftNode node, DraftNode owner, SheetBox area)
    {
        bool held = node.Upwards().Skip(1).Any(outer => outer.Layer is not null);
        if (!held)
        {
            var pieces = DrawnBefore(node).Select(OnScreen).Where(box => box.Overlaps(area) && !IsLarge(box, area));
            return pieces.Aggregate(OnScreen(owner), (all, box) => all.Union(box));
        }

        return OnScreen(owner);
    }

    private static bool IsLarge(SheetBox picture, SheetBox area) =>
        picture.Area >= SceneryShare * SheetBox.Screen.Area || picture.Area > LargerPiece * area.Area;

    /// <summary>The pictures that are shown before it in drawing order, leaving out what starts hidden.</summary>
    private static IEnumerable<DraftNode> DrawnBefore(DraftNode node)
    {
        var path = node.Upwards().Reverse().ToList();
        for (int depth = 0; depth + 1 < path.Count; depth++)
        {
            var earlier = path[depth].Children.TakeWhile(child => child != path[depth + 1]);
            foreach (var picture in earlier.SelectMany(Shown).Where(other => other.Layer is not null))
            {
                yield return picture;
            }
        }
    }

    private static IEnumerable<DraftNode> Shown(DraftNode node)
    {
        bool hidden = node.Source["active"] is YamlText { Value: "false" } || node.Source["alpha"]?.Number < 1;
        return hidden ? [] : node.Children.SelectMany(Shown).Prepend(node);
    }

    private static bool IsScenery(DraftNode node) => node.Box.Drawn.Area >= SceneryShare * SheetBox.Screen.Area;

    /// <summary>How much of the area lies on the picture.</summary>
    private static float Shared(SheetBox area, SheetBox picture)
    {
        var overlap = SheetBox.Between(Vector2.Max(area.Corner, picture.Corner), Vector2.Min(area.End, picture.End));
        return overlap.Size.X <= 0 || overlap.Size.Y <= 0 ? 0 : overlap.Area / area.Area;
    }

    private static SheetBox OnScreen(DraftNode node)
    {
        var shift = node.Upwards().Aggregate(Vector2.Zero, (all, outer) => all + outer.Box.Shift);
        return node.Box.Drawn with { Corner = node.Box.Drawn.Corner + shift };
    }
}
