/*
 * Expands a part into a tree of draft nodes and flattens it into one JSON array, in which a node
 * refers to its parent by index. Compile numbers the nodes and adds them to the inventory, then
 * CompileNode builds an object for each. One binder per node checks both its components' fields
 * and its own properties against their types.
 */
using System.Text.Json.Nodes;

namespace Velmora.Tools;

/// <summary>Compiles a part into the form that the engine instantiates. See <see cref="TemplateForm"/>.</summary>
public static class TemplateCompiler
{
    private static readonly (string Key, string Property)[] NodeKeys =
        [("rotate", nameof(Node.Rotation)), ("scale", nameof(Node.LocalScale)), ("tag", nameof(Node.Tag))];

    public static JsonArray Compile(Part part, BundleDraft bundle)
    {
        var content = bundle.Content;
        var nodes = new DraftNode(new Expander(content).Expand(part, null, part.Body.Place), null, content).Subtree().ToList();
        // CompileNode writes a parent as its Index, so the numbering must be complete before the
        // first node is compiled.
        foreach (var (index, node) in nodes.Index())
        {
            node.Index = index;
        }

        content.Inventory.Nodes.AddRange(nodes);
        return [.. nodes.Select(node => CompileNode(node, bundle))];
    }

    private static JsonObject CompileNode(DraftNode node, BundleDraft bundle)
    {
        var binder = new NodeValueBinder(node, bundle);
        var compiled = new JsonObject
        {
            [TemplateForm.Name] = node.Name,
            [TemplateForm.Parent] = node.Parent?.Index,
            [TemplateForm.Active] = true,
            [TemplateForm.Fields] = new JsonObject(),
            [TemplateForm.Components] = CompileComponents(node, binder, bundle.LookOnly),
        };
        // Active and Fields already hold defaults, and each is replaced only after its value has
        // been read or bound, so a value that throws leaves the default in place.
        bundle.Content.Problems.Try(() => compiled[TemplateForm.Active] = node.Source["active"]?.Flag ?? true);
        bundle.Content.Problems.Try(() => compiled[TemplateForm.Fields] = binder.BindFields(Properties(node), typeof(Node)));
        return compiled;
    }

    private static JsonArray CompileComponents(DraftNode node, ValueBinder binder, bool lookOnly)
    {
        var components = new JsonArray();
        foreach (var (type, fields) in node.Components)
        {
            // Binding comes before the test, so a component left out of a look-only bundle still
            // has its fields checked and recorded in the inventory.
            var bound = binder.BindFields(fields, type);
            if (!lookOnly || type.Assembly == typeof(Node).Assembly)
            {
                components.Add(new JsonObject { [TemplateForm.Type] = TemplateForm.NameOf(type), [TemplateForm.Fields] = bound });
            }
        }

        return components;
    }

    private static YamlMap Properties(DraftNode node)
    {
        // Later sources go over earlier ones: the box's properties, then the short keys, such as
        // "rotate" for Rotation, and last the fields written out under "Node".
        var properties = new YamlMap(node.Source.Place, []);
        foreach (var (name, value) in node.Box.Properties())
        {
            properties.Entries[name] = YamlList.Of(properties.Place, value.X, value.Y);
        }

        foreach (var (key, property) in NodeKeys.Where(pair => node.Source[pair.Key] is not null))
        {
            properties.Entries[property] = node.Source.Need(key);
        }

        return properties.Merge(node.Source[nameof(Node)]?.Map);
    }
}
