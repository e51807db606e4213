/*
 * Fills a draft node's component list from the short keys in its source. Apply first decides
 * whether the node takes taps, then supplies a Button for "tap" and at most one further component,
 * chosen by the first branch that fits. The field builders translate keys into field names, and
 * Supply puts the result beneath what the node already has. MoveCaptionToChild is separate: it
 * only rearranges a source map and touches no node.
 */
namespace Velmora.Tools;

/// <summary>Turns "layer", "text", "tap" and their kin into the engine's components. A field written out in full wins.</summary>
public sealed class Shorthands(DraftNode node, Manifest manifest)
{
    private static readonly string[] CaptionKeys = ["text", "font", "align", "color", nameof(Text)];

    private YamlMap Source => node.Source;

    /// <summary>A node draws one thing, so the text of a picture goes on a child, "label".</summary>
    public static YamlMap MoveCaptionToChild(YamlMap source)
    {
        if (source["layer"] is null || source["text"] is null)
        {
            return source;
        }

        // Dropping every key but the caption's leaves the child with the text and its look.
        // "color" goes with it, so a node with "layer", "text" and "color" keeps only "layer" and
        // colours its caption, which comes first among the children.
        var caption = source.Without([.. source.Entries.Keys.Except(CaptionKeys)]);
        var children = new YamlList(source.Place, [caption, .. source["children"]?.Items ?? []]);
        return source.Without(CaptionKeys).With("children", children);
    }

    public void Apply()
    {
        // A written "raycast" settles this alone, even when it is false on a node with "tap".
        bool takesTaps = Source["raycast"]?.Flag ?? (WantsTaps() || IsBackdrop());
        if (Source["tap"] is { } handlers)
        {
            Supply(typeof(Button), YamlMap.Of(nameof(Button.OnClick), handlers));
        }

        // The order of the branches matters: text comes before a graphic already written, and that
        // before a new Image. Only a node that reaches the last branch has "alpha" put on a
        // CanvasGroup; for text and pictures it becomes the fourth channel of the colour.
        if ((Source["text"] ?? Source["font"] ?? Source["align"]) is not null || node.Offers(typeof(Text)))
        {
            var fields = Copy(GraphicFields(takesTaps), ("font", nameof(Text.FontSize)), ("align", nameof(Text.Alignment)));
            Supply(typeof(Text), Source["text"] is { } text ? fields.With(nameof(Text.Value), Literal(text)) : fields);
        }
        else if (node.Components.Find(own => own.Type.IsAssignableTo(typeof(Graphic))) is { } written)
        {
            Supply(written.Type, PictureFields(takesTaps));
        }
        else if ((Source["layer"] ?? Source["color"]) is not null)
        {
            Supply(typeof(Image), PictureFields(takesTaps));
        }
        else if (takesTaps || WantsTaps() || (Source["raycast"] is not null && node.Box.IsPlaced))
        {
            // Nothing is drawn here, but RaycastTarget is a field of a Graphic, so the node needs
            // an Image to hold it.
            Supply(typeof(Image), GraphicFields(takesTaps).With(nameof(Graphic.Color), "#ffffff00"));
        }
        else if (Source["alpha"] is { } alpha)
        {
            Supply(typeof(CanvasGroup), YamlMap.Of(nameof(CanvasGroup.Alpha), alpha));
        }
    }

    private bool WantsTaps() => Source["tap"] is not null || (IsAimed() && node.Offers(typeof(IPointerHandler)));

    private bool IsAimed() =>
        node.Box.IsPlaced || node.Offers(typeof(Graphic)) || (Source["color"] ?? Source["text"]) is not null;

    private bool IsBackdrop()
    {
        // A missing "alpha" compares as false with 1 and so counts as opaque, while 0.5 rules the
        // node out.
        return node.Layer is { Picture.Opaque: true } && node.Box.Drawn.Covers(SheetBox.Screen) && !(Source["alpha"]?.Number < 1);
    }

    private YamlText Literal(Yaml text) => new(text.Place, manifest.Literal(text), Quoted: true);

    private YamlMap PictureFields(bool takesTaps)
    {
        return node.Layer is null ? GraphicFields(takesTaps) : Copy(GraphicFields(takesTaps), ("layer", nameof(Image.Sprite)));
    }

    private YamlMap GraphicFields(bool takesTaps)
    {
        var fields = YamlMap.Of(nameof(Graphic.RaycastTarget), new YamlText(Source.Place, takesTaps.ToString()));
        fields = Copy(fields, ("pad", nameof(Graphic.RaycastPadding)));
        if ((Source["color"] ?? Source["alpha"]) is null)
        {
            return fields;
        }

        // Either key alone is enough: "alpha" of 0.5 without "color" gives white at 0.5, and
        // "color" without "alpha" keeps its own alpha. With neither, no Color is supplied.
        var color = Source["color"]?.Color ?? Color.White;
        float[] channels = [color.R, color.G, color.B, Source["alpha"]?.Number ?? color.A];
        return fields.With(nameof(Graphic.Color), YamlList.Of(Source.Place, channels));
    }

    private YamlMap Copy(YamlMap fields, params (string Key, string Field)[] pairs)
    {
        return pairs.Aggregate(fields, (all, pair) => Source[pair.Key] is { } value ? all.With(pair.Field, value) : all);
    }

    private void Supply(Type type, YamlMap fields)
    {
        // A written component of a derived type also counts, so no second one is added. Its own
        // fields are merged over the supplied ones. A new component goes to the front, which puts
        // the graphic ahead of the Button supplied before it.
        int written = node.Components.FindIndex(own => own.Type.IsAssignableTo(type));
        if (written < 0)
        {
            node.Components.Insert(0, new DraftComponent(type, fields));
        }
        else
        {
            node.Components[written] = node.Components[written] with { Fields = fields.Merge(node.Components[written].Fields) };
        }
    }
}
