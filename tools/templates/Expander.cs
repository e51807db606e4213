/*
 * Rewrites a part's YAML into a node tree in which includes, repeats, variables and "set"
 * overrides are resolved. Expand opens a part with its parameters and the caller's arguments, and
 * ExpandNode handles one node in a fixed order: variables, children, include, then set. An include
 * leads back into Expand, so the two recurse through each other, with _open holding the parts in
 * progress.
 */
namespace Velmora.Tools;

/// <summary>Spells out a part's includes, repeats and variables, leaving a plain tree of nodes.</summary>
public sealed class Expander(ProjectContent content)
{
    private const string Children = "children";
    private const string SheetKey = "sheet";

    private readonly HashSet<Part> _open = [];

    /// <summary>
    /// A layer "hud/safe" without a name gives "safe". DraftNode names its nodes by this method
    /// too, so the paths in "set" match the names that the finished nodes carry.
    /// </summary>
    public static string NameOf(YamlMap node)
    {
        return node["name"]?.Text ?? node["layer"]?.Text.Split('/')[^1] ?? (node["text"] is null ? "node" : "label");
    }

    public YamlMap Expand(Part part, YamlMap? arguments, Place askedAt)
    {
        // If A includes B and B includes A, the second attempt to open A fails here. The finally
        // block closes the part again, so including it twice side by side is allowed.
        if (!_open.Add(part))
        {
            throw askedAt.Error($"'{part.Name}' includes itself");
        }

        try
        {
            part.Used = true;
            var node = ExpandNode(part.Body, Variables.None.And(part.Parameters).And(arguments));
            return content.Sheets.Beside(part.Body.Place) is { } own
                ? node.With(SheetKey, Join(node[SheetKey], new YamlText(part.Body.Place, own.Name)))
                : node;
        }
        finally
        {
            _open.Remove(part);
        }
    }

    private static YamlList Join(Yaml? first, Yaml second) => new(second.Place, [.. first?.Items ?? [], .. second.Items]);

    /// <summary>
    /// Children add up, the included ones first, and sheets are joined with the overriding ones
    /// first. The result takes the place of the override, so later errors point there.
    /// </summary>
    private static YamlMap Override(YamlMap node, YamlMap over)
    {
        var merged = node.Merge(over) with { Place = over.Place };
        if (over[Children] is { } added)
        {
            merged = merged.With(Children, Join(node[Children], added));
        }

        return over[SheetKey] is { } sheet && node[SheetKey] is { } older ? merged.With(SheetKey, Join(sheet, older)) : merged;
    }

    /// <summary>Lays overrides on every node below that the path names, and counts them.</summary>
    private static YamlMap Set(YamlMap node, string[] path, YamlMap over, ref int found)
    {
        List<Yaml> children = [];
        foreach (var child in (node[Children]?.Items ?? []).Select(child => child.Map))
        {
            bool named = NodeFinder.Matches(path[0], NameOf(child));
            // A child that does not match is searched with the whole path, so a step may be found
            // at any depth. For "pad/key", below a match for "pad" only "key" is still sought. The
            // search does not go below a final match.
            if (!named || path.Length > 1)
            {
                children.Add(Set(child, named ? path[1..] : path, over, ref found));
                continue;
            }

            // A removed node counts as found too, so removing it is not reported as a wrong path.
            found++;
            if (over["remove"]?.Flag != true)
            {
                // The name is written out first, since an override that changes the layer or text
                // would otherwise change a name derived from them.
                children.Add(Override(child.With("name", NameOf(child)), over.Without("remove")));
            }
        }

        return node.With(Children, new YamlList(node.Place, children));
    }

    private YamlMap ExpandNode(YamlMap source, Variables variables)
    {
        // Children and overrides are held back because they are filled later, and each copy of a
        // repeated child needs variables of its own.
        var node = variables.Fill(source.Without(Children, "set")).Map;
        if (source[Children] is { } children)
        {
            node = node.With(Children, ExpandChildren(children is YamlText ? variables.Fill(children) : children, variables));
        }

        if (node["include"] is { } include)
        {
            // The part sees only its own parameters and what "with" hands it, not the variables of
            // the node that includes it.
            var included = Expand(content.Parts.Get(include.Text, include.Place), node["with"]?.Map, include.Place);
            node = Override(included, node.Without("include", "with"));
        }

        // Comes after the include, so that a path can reach nodes inside the included part. Each
        // override works on the result of the one before.
        foreach (var (path, over) in source["set"]?.Map.Entries ?? [])
        {
            int found = 0;
            node = Set(node, path.Split('/'), ExpandNode(over.Map, variables), ref found);
            if (found == 0)
            {
                content.Problems.Add(over.Place, $"there is no node '{path}' inside this one");
            }
        }

        return node;
    }

    private YamlList ExpandChildren(Yaml children, Variables variables)
    {
        List<Yaml> expanded = [];
        content.Problems.TryEach(children.Items, entry =>
        {
            // A child written as a bare word is short for a node with that layer.
            var source = entry is YamlText ? YamlMap.Of("layer", entry) : entry.Map;
            if (source["repeat"] is null)
            {
                expanded.Add(ExpandNode(source, variables));
                return;
            }

            var repeat = new Repeat(source, variables);
            expanded.AddRange(repeat.Copies(own => ExpandNode(source.Without(Repeat.Keys), own)));
        });
        return new YamlList(children.Place, expanded);
    }
}
