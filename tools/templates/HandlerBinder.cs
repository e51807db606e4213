/*
 * Turns handler text into the JSON call stored in a template: the target's index, the method, its
 * parameter type and, where needed, a component type and an argument. Bind splits the text, Owners
 * lists the nodes and types that the target may mean, and FindMethods takes the first owner with a
 * method of that name. WithArgument or WithoutArgument then picks among its overloads, and the
 * ValueBinder converts the argument. The target's Index is read at once, so it must be assigned
 * before binding starts.
 */
using System.Reflection;
using System.Text.Json.Nodes;
using System.Text.RegularExpressions;

namespace Velmora.Tools;

/// <summary>Binds a handler such as "safe.Press(3)" to a node, a component and a method.</summary>
public sealed partial class HandlerBinder(DraftNode origin, ValueBinder values)
{
    /// <summary>
    /// When a method has several forms, the argument goes to the first of these that can read it, else to any other.
    /// </summary>
    private static readonly Type[] Preferred = [typeof(int), typeof(float), typeof(bool), typeof(string)];

    private readonly NodeFinder _finder = new(origin);

    /// <summary>An event that carries a value hands it to a method which takes it and is given no argument.</summary>
    public JsonObject Bind(Yaml handler, Type? eventValue)
    {
        var match = Handler().Match(handler.Text);
        if (!match.Success)
        {
            throw handler.Error($"expected a handler such as Open or safe.Press(3), not '{handler.Text}'");
        }

        // Blank brackets count as no argument, so "Open()" means the same as "Open". An empty text
        // has to be written as a pair of quotes.
        var argument = match.Groups["argument"].Value.Trim() is [_, ..] text ? Unquote(text, handler.Place) : null;
        var (node, type, methods) = FindMethods(match.Groups["target"].Value, match.Groups["method"].Value, handler);
        var method = (argument is null ? WithoutArgument(methods, eventValue) : WithArgument(methods, argument))
            ?? throw handler.Error($"{type.Name}.{methods[0].Name} {(argument is null ? "needs an" : "takes no")} argument");
        var parameter = method.GetParameters().FirstOrDefault();
        var call = new JsonObject
        {
            [TemplateForm.Target] = node.Index,
            [TemplateForm.Method] = method.Name,
            [TemplateForm.Parameter] = parameter?.ParameterType.Name,
        };
        // A call without a type is one to the node itself.
        if (type != typeof(Node))
        {
            call[TemplateForm.Type] = TemplateForm.NameOf(type);
        }

        // A method chosen for its optional parameter gets the default written into the call:
        // Press(int times = 1), bound as "Press", stores 1. A parameter of the event's own type is
        // left without an argument.
        if (argument is null && parameter?.ParameterType != eventValue && parameter?.DefaultValue is IConvertible standard)
        {
            argument = new YamlText(handler.Place, standard.ToString(null), Quoted: true);
        }

        if (argument is not null)
        {
            var marks = parameter!.GetCustomAttributes<NamesAttribute>();
            call[TemplateForm.Argument] = values.Bind(argument, parameter!.ParameterType, marks);
        }

        return call;
    }

    /// <summary>
    /// In "safe.Press(3)" the target is "safe", the method "Press" and the argument "3". The target
    /// runs to the last dot before the method, so "a.b.Open" has the target "a.b". It may hold no
    /// brackets, which keeps the dot in "Press(0.5)" from splitting the text.
    /// </summary>
    [GeneratedRegex(@"^(?:(?<target>[^()]+)\.)?(?<method>\w+)(?:\((?<argument>.*)\))?$")]
    private static partial Regex Handler();

    /// <summary>
    /// The quoted mark outlives the quotes themselves, and WithArgument needs it to tell the text
    /// "3" from the number.
    /// </summary>
    private static YamlText Unquote(string text, Place place)
    {
        return text is ['"' or '\'', .. var inner, '"' or '\'']
            ? new YamlText(place, inner, Quoted: true)
            : new YamlText(place, text);
    }

    private static Type? Takes(MethodInfo method) => method.GetParameters().FirstOrDefault()?.ParameterType;

    /// <summary>
    /// With an event value, a method taking exactly that type comes first; without one, both sides
    /// are null and a method with no parameters matches. Failing that, a method will do if it can
    /// be called with nothing.
    /// </summary>
    private static MethodInfo? WithoutArgument(List<MethodInfo> methods, Type? eventValue)
    {
        return methods.Find(method => Takes(method) == eventValue)
            ?? methods.Find(method => method.GetParameters().All(parameter => parameter.IsOptional));
    }

    /// <summary>
    /// An argument of 3 reads as int, float and string, so an int form wins, then a float form,
    /// then a string form. A quoted one skips the number and bool tests. Another parameter type,
    /// such as an enum, is the last resort, and null means that no form takes an argument.
    /// </summary>
    private static MethodInfo? WithArgument(List<MethodInfo> methods, YamlText argument)
    {
        string text = argument.Quoted ? "" : argument.Value;
        // Must stay in the order of Preferred, since the two are matched by index.
        bool[] reads = [int.TryParse(text, out _), float.TryParse(text, out _), bool.TryParse(text, out _), true];
        return Preferred.Where((_, i) => reads[i]).Select(type => methods.Find(method => Takes(method) == type))
            .FirstOrDefault(method => method is not null) ?? methods.Find(method => Takes(method) is not null);
    }

    /// <summary>
    /// Climbs the base classes, so the name of a base class also finds components derived from it;
    /// interfaces are not looked at.
    /// </summary>
    private static bool IsA(Type? type, string name)
    {
        return type is not null && (type.Name == name || type.FullName == name || IsA(type.BaseType, name));
    }

    /// <summary>
    /// The first owner with a method of that name wins, even if its overloads turn out not to fit
    /// the argument; later owners are not tried.
    /// </summary>
    private (DraftNode Node, Type Type, List<MethodInfo> Methods) FindMethods(string target, string name, Yaml handler)
    {
        var owners = Owners(target, handler).ToList();
        foreach (var (node, type) in owners)
        {
            if (TemplateForm.Handlers(type).Where(method => method.Name == name).ToList() is [_, ..] methods)
            {
                return (node, type, methods);
            }
        }

        string where = target == "" ? "this node or above it" : $"'{target}'";
        var known = owners.SelectMany(owner => TemplateForm.Handlers(owner.Type)).Select(method => method.Name);
        throw handler.Error(owners.Count > 0
            ? $"no public method '{name}' with at most one parameter on {where}{Spelling.Hint(name, known)}"
            : $"'{target}' is neither a node nor a component above this node");
    }

    private IEnumerable<(DraftNode Node, Type Type)> Owners(string target, Yaml handler)
    {
        // "pad:Button" names a node and a type on it. Without a colon the target is a node if the
        // finder knows one by that name, else a type to look for on this node and upwards. An
        // empty target allows any type.
        var (path, typeName) = target.Split(':') switch
        {
            [var node, var type] => (node, type),
            _ when target == "" || _finder.Knows(target) => (target, ""),
            _ => ("", target),
        };
        var nodes = path == "" ? origin.Upwards() : [_finder.One(new YamlText(handler.Place, path), typeof(Node))];

        // The games' own components come before the engine's, whose methods often have the same short names.
        return from node in nodes
               let types = node.Components.Select(own => own.Type).OrderBy(own => own.Assembly == typeof(Node).Assembly)
               from type in types.Append(typeof(Node))
               where typeName == "" || IsA(type, typeName)
               select (node, type);
    }
}
