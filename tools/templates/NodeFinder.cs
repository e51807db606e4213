using System.IO.Enumeration;

namespace Velmora.Tools;

/// <summary>Finds the node that a name means from where it was written: below that node first, then ever further out.</summary>
public sealed class NodeFinder(DraftNode origin)
{
    public static bool Matches(string pattern, string name)
    {
        return pattern.Contains('*') ? FileSystemName.MatchesSimpleExpression(pattern, name, ignoreCase: false) : pattern == name;
    }

    public bool Knows(string path) => Search(path, typeof(Node)).Count > 0;

    /// <summary>The nearest node of that name which is or has the wanted type.</summary>
    public DraftNode One(Yaml name, Type wanted)
    {
        var found = Matching(name, wanted);
        int depth = found.Min(node => node.Upwards().Count());
        var nearest = found.FindAll(node => node.Upwards().Count() == depth);
        return nearest is [var first, var second, ..]
            ? throw name.Error($"'{name.Text}' could be {ShortPath(first)} or {ShortPath(second)}; give a path or another name")
            : nearest[0];
    }

    /// <summary>Every node that a pattern names, or the one that a plain name does.</summary>
    public List<DraftNode> All(Yaml name, Type wanted) => name.Text.Contains('*') ? Matching(name, wanted) : [One(name, wanted)];

    private static string ShortPath(DraftNode node) => $"{node.Parent?.Name}/{node.Name}";

    private static IEnumerable<DraftNode> Follow(IEnumerable<DraftNode> start, IEnumerable<string> steps)
    {
        return steps.Aggregate(start, (nodes, step) => step switch
        {
            "." => nodes,
            ".." => nodes.Select(node => node.Parent).OfType<DraftNode>(),
            _ => nodes.SelectMany(node => node.Subtree().Skip(1)).Where(node => Matches(step, node.Name)),
        }).Distinct();
    }

    private List<DraftNode> Matching(Yaml name, Type wanted)
    {
        if (Search(name.Text, wanted) is [_, ..] found)
        {
            return found;
        }

        var root = origin.Upwards().Last();
        var names = root.Subtree().Select(node => node.Name);
        throw name.Error(Knows(name.Text)
            ? $"node '{name.Text}' has no {wanted.Name}"
            : $"there is no node '{name.Text}' in '{root.Name}'{Spelling.Hint(name.Text, names)}");
    }

    private List<DraftNode> Search(string path, Type wanted)
    {
        string[] steps = path.Split('/');
        bool relative = steps[0] is "." or "..";
        foreach (var scope in relative ? [origin] : origin.Upwards())
        {
            // "key-*" on the node "key-pad" means its keys, not itself.
            var near = scope.Subtree().Skip(steps[0].Contains('*') ? 1 : 0).Where(node => Matches(steps[0], node.Name));
            var named = relative ? Follow([origin], steps) : Follow(near, steps.Skip(1));
            var found = named.Where(node => node.Offers(wanted)).ToList();
            if (found.Count > 0)
            {
                return found;
            }
        }

        return [];
    }
}
