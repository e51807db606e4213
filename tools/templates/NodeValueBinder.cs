/*
 * Binds field values that depend on one node of a template, and passes everything else to
 * ValueBinder. Bind goes by the field's type: event lists are handed to a HandlerBinder,
 * references become node indexes, named assets are put into the bundle, and place maps become
 * coordinates. Names are sought from the given node and sprites in its sheets. Indexes and boxes
 * are read at once, so the whole draft tree must be ready first.
 */
using System.Text.Json.Nodes;

namespace Velmora.Tools;

/// <summary>Binds the values that only a template can hold: nodes, components, assets, events and places.</summary>
public sealed class NodeValueBinder(DraftNode node, BundleDraft bundle) : ValueBinder(bundle.Content)
{
    private readonly NodeFinder _finder = new(node);

    public override JsonNode? Bind(Yaml value, Type type, IEnumerable<NamesAttribute> marks)
    {
        if (type.IsAssignableTo(typeof(EventListBase)))
        {
            return BindEvent(value, type);
        }

        if (TemplateForm.IsReference(type))
        {
            return value.IsNothing ? null : _finder.One(value, type).Index;
        }

        // A null from BindNamed means that the type has no named assets, and the value goes on to
        // the base binder.
        if (value is YamlText { IsNothing: false } && BindNamed(value, type) is { } asset)
        {
            return asset;
        }

        bool isPlace = (type == typeof(Vector2) || type == typeof(Vector3)) && value is YamlMap;
        return base.Bind(isPlace ? PlaceOf(value.Map) : value, type, marks);
    }

    /// <summary>
    /// One item may yield several elements: "key-*" gives an index for each matching node, and a
    /// sprite item is first expanded through the node's sheets.
    /// </summary>
    protected override IEnumerable<JsonNode?> BindElements(Yaml item, Type type, IEnumerable<NamesAttribute> marks)
    {
        if (TemplateForm.IsReference(type) && !item.IsNothing)
        {
            return _finder.All(item, type).Select(found => (JsonNode)found.Index);
        }

        return (type == typeof(Sprite) ? node.Sheets.Expand(item) : [item]).Select(value => Bind(value, type, marks));
    }

    /// <summary>
    /// Climbs to the nearest base class with a generic argument: a class derived from
    /// EventList&lt;int&gt; gives int. Null means that the event carries no value.
    /// </summary>
    private static Type? ValueOf(Type? events) =>
        events is null ? null : events.GenericTypeArguments.FirstOrDefault() ?? ValueOf(events.BaseType);

    private JsonArray BindEvent(Yaml handlers, Type type)
    {
        var calls = new JsonArray();
        var binder = new HandlerBinder(node, this);
        Content.Problems.TryEach(handlers.Items, handler => calls.Add(binder.Bind(handler, ValueOf(type))));
        // The handlers are bound even when the result is dropped, so that mistakes in them are
        // still reported.
        return bundle.LookOnly ? [] : calls;
    }

    private JsonNode? BindNamed(Yaml name, Type type)
    {
        if (type == typeof(Sprite))
        {
            // A drawn picture takes precedence over a sheet layer of the same name.
            return Content.Pictures.Has(name.Text)
                ? bundle.Add(Content.DrawPicture(name.Text).ToEntry(name.Text))
                : bundle.Add(node.Sheets.Use(name));
        }

        if (type == typeof(Template))
        {
            return bundle.Add(Content.Parts.Get(name.Text, name.Place));
        }

        if (type == typeof(AudioClip))
        {
            return bundle.Add(Content.Sounds.Sounds.Get(name.Text, name.Place));
        }

        // A clip is not added to the bundle by name; its fields are written in place.
        return type == typeof(Clip) ? BindFields(ClipNamed(name), type) : null;
    }

    private YamlMap ClipNamed(Yaml name)
    {
        var clip = Content.Clips.Get(name.Text, name.Place).Map;
        return YamlMap.Of(nameof(Clip.Name), name).Merge(clip);
    }

    private YamlList PlaceOf(YamlMap place)
    {
        place.Only("place", "at", "by");
        var moved = place["place"] is { } name ? _finder.One(name, typeof(Node)) : node;
        // Reckoned with the moved node's own anchor and parent, as its anchored position is. With
        // neither "at" nor "by" this gives the position where the node already rests.
        var position = moved.Box.AnchoredPosition(place["at"]?.Point, place["by"]?.Point ?? Vector2.Zero);
        return YamlList.Of(place.Place, position.X, position.Y);
    }
}
