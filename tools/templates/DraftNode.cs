/*
 * Turns an expanded YAML map into a tree of nodes with sheets, layer, box and components, against
 * which names and values can later be bound. The constructor does the work and recurses into the
 * children last, because a child reads its parent's sheets and box. Each step is tried on its own,
 * and one that fails leaves the property as it was before.
 */
namespace Velmora.Tools;

/// <summary>A node of a template being compiled: placed, with its components known, but their fields not yet bound.</summary>
public sealed class DraftNode
{
    private static readonly string[] Keys =
    [
        "name", "sheet", "layer", "box", "at", "offset", "size", "pivot", "rotate", "scale", "anchor", "active", "tag",
        "color", "alpha", "text", "font", "align", "tap", "pad", "raycast", "children",
    ];

    private readonly List<DraftNode> _children = [];

    /// <summary>A faulty key is reported and left out, so that the names which refer to this node still resolve.</summary>
    public DraftNode(YamlMap source, DraftNode? parent, ProjectContent content)
    {
        var problems = content.Problems;
        Source = Shorthands.MoveCaptionToChild(source);
        Parent = parent;
        Name = Expander.NameOf(source);
        Sheets = parent?.Sheets ?? new SheetScope(content.Sheets, []);
        var outer = parent?.Box.Drawn ?? SheetBox.Screen;
        // Made from an empty map, this box fills the outer rectangle. It is kept if the real box
        // cannot be read, so children still have something to be placed in.
        Box = new NodeBox(new YamlMap(source.Place, []), null, outer, Sheets);

        problems.TryEach(source.Entries.Where(entry => !IsComponentKey(entry.Key) && !Keys.Contains(entry.Key)), RefuseKey);
        // The next three steps keep this order: the layer is looked up in the narrowed sheets, and
        // the box takes its natural size from the layer.
        problems.Try(() => Sheets = Sheets.Within(source["sheet"]));
        problems.Try(() => Layer = source["layer"] is { } name ? Sheets.Use(name) : null);
        problems.Try(() => Box = new NodeBox(source, Layer, outer, Sheets));
        problems.TryEach(Source.Entries.Where(entry => IsComponentKey(entry.Key) && entry.Key != nameof(Node)), entry =>
        {
            // Only the word before a space names the type, so "Image" and "Image 2" can give one
            // node two components of the same type.
            var type = content.Types.Component(entry.Key.Split(' ')[0], entry.Value.Place);
            Components.Add(new DraftComponent(type, entry.Value.Map));
        });
        // Runs once the box and components are set, but while Children is still empty.
        problems.Try(() => new Shorthands(this, content.Manifest).Apply());
        problems.TryEach(Source["children"]?.Items ?? [], child => _children.Add(new DraftNode(child.Map, this, content)));
    }

    public YamlMap Source { get; }

    public string Name { get; }

    public DraftNode? Parent { get; }

    public IReadOnlyList<DraftNode> Children => _children;

    public SheetScope Sheets { get; private set; }

    public Layer? Layer { get; private set; }

    public NodeBox Box { get; private set; }

    public List<DraftComponent> Components { get; } = [];

    /// <summary>Its place in the built template's list of nodes.</summary>
    public int Index { get; set; }

    /// <summary>
    /// Parents come before their children, and this node comes first; callers skip one to leave it
    /// out.
    /// </summary>
    public IEnumerable<DraftNode> Subtree() => _children.SelectMany(child => child.Subtree()).Prepend(this);

    /// <summary>This node, its parent, and so on to the root.</summary>
    public IEnumerable<DraftNode> Upwards() => Parent?.Upwards().Prepend(this) ?? [this];

    /// <summary>
    /// Each node offers Node itself and its base types; any other type needs a component of that
    /// type or one derived from it.
    /// </summary>
    public bool Offers(Type type) =>
        type.IsAssignableFrom(typeof(Node)) || Components.Exists(own => own.Type.IsAssignableTo(type));

    /// <summary>
    /// An empty key yields the null character, which is not upper case, so it is refused as an
    /// unknown key.
    /// </summary>
    private static bool IsComponentKey(string key) => char.IsUpper(key.FirstOrDefault());

    private static void RefuseKey(KeyValuePair<string, Yaml> entry)
    {
        // The last three words are suggested although Keys lacks them, because the Expander uses
        // them up before a draft is made.
        string hint = entry.Key.StartsWith("m_", StringComparison.Ordinal)
            ? "; a field goes inside its component"
            : Spelling.Hint(entry.Key, [.. Keys, "include", "with", "set"]);
        throw entry.Value.Error($"a node has no key '{entry.Key}' here{hint}");
    }
}

public sealed record DraftComponent(Type Type, YamlMap Fields);
