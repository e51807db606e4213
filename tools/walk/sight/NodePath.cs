/*
 * Resolves a slash-separated path against the current world's active nodes. The first step
 * searches the whole tree, and each later one the subtrees of the nodes found before it. A step
 * tests a name, or with a leading mark a picture, text, component type or member value, and may
 * end in #n to keep one match. No match gives an empty list.
 */
using System.IO.Enumeration;
using System.Reflection;
using System.Text.RegularExpressions;

namespace Velmora.Tools;

/// <summary>Finds the active nodes that a walkthrough names.</summary>
public static partial class NodePath
{
    private const BindingFlags Readable = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic;

    public static List<Node> Find(string path)
    {
        List<Node>? found = null;
        foreach (var step in path.Split('/'))
        {
            var parts = StepPattern().Match(step).Groups;
            // A marked test may describe the node already found, while a name must lie below it.
            var mayBeSelf = step is ['@' or '=' or ':' or '.', ..];
            var candidates = found?.SelectMany(node => node.Subtree(includeInactive: false).Skip(mayBeSelf ? 0 : 1));
            // Nested matches have overlapping subtrees, and a node met twice would upset the count
            // for #n.
            found = [.. (candidates ?? AllActive()).Distinct().Where(node => Matches(node, parts["test"].Value))];
            if (parts["number"].Success)
            {
                // Counts from 1 across all matches, not per parent; a number past the end leaves
                // nothing.
                found = [.. found.Skip(int.Parse(parts["number"].Value) - 1).Take(1)];
            }
        }

        return found!;
    }

    public static IEnumerable<Node> AllActive() =>
        World.Current.Roots.Where(root => root.ActiveSelf).SelectMany(root => root.Subtree(includeInactive: false));

    private static bool Matches(Node node, string test) => test switch
    {
        ['@', .. var sprite] => node.GetComponent<Image>() is { Enabled: true, ShownSprite.Name: var name }
            && (Like(name, sprite) || Like(name[(name.LastIndexOf('/') + 1)..], sprite)),
        ['=', .. var words] => node.GetComponent<Text>()?.Value?.Contains(words) == true,
        [':', .. var type] => node.Components.Any(component => Lineage(component).Any(own => own.Name == type)),
        ['.', .. var member] when member.Split('=', 2) is [var names, var value] => node.Components.Any(component =>
            value.Equals(names.Split('.').Aggregate((object?)component, Read)?.ToString(), StringComparison.OrdinalIgnoreCase)),
        _ => Like(node.Name.Replace("(Clone)", ""), test),
    };

    private static bool Like(string name, string pattern) =>
        name == pattern || (pattern.Contains('*') && FileSystemName.MatchesSimpleExpression(pattern, name, ignoreCase: false));

    /// <summary>
    /// A null owner has no lineage and reads as null, so a broken member chain simply fails to
    /// match. Base types are walked because reflection hides their private members.
    /// </summary>
    private static object? Read(object? owner, string name) =>
        Lineage(owner).SelectMany(type => type.GetMember(name, Readable)).FirstOrDefault() switch
        {
            FieldInfo field => field.GetValue(owner),
            PropertyInfo { CanRead: true } property => property.GetValue(owner),
            _ => null,
        };

    private static IEnumerable<Type> Lineage(object? value)
    {
        for (var type = value?.GetType(); type != null; type = type.BaseType)
        {
            yield return type;
        }
    }

    /// <summary>
    /// Row#2 splits into Row and 2, but Row#0 stays whole as a name.
    /// </summary>
    [GeneratedRegex(@"^(?<test>.*?)(#(?<number>[1-9]\d*))?$", RegexOptions.Singleline)]
    private static partial Regex StepPattern();
}
