/*
 * Resolves type names, short or full, against one list ordered by assembly: the project's own
 * types, then those of each layer. That order decides which of two equal names wins.
 */
using System.Reflection;

namespace Velmora.Tools;

/// <summary>Finds a type by its name: in a project's own code first, then in the layers that it stands on.</summary>
public sealed class TypeIndex(ContentProject project)
{
    private static readonly string[] Layers = ["Velmora.Kit", "Velmora.Engine", "Velmora.Launcher", "Velmora.Foundation"];

    /// <summary>
    /// WithLayers puts the own assembly first, and its Distinct keeps that from coming again as a
    /// layer, so Skip(1) leaves just the others.
    /// </summary>
    private readonly List<Type> _types =
        [.. project.Types, .. WithLayers(project.Code).Skip(1).SelectMany(code => code.GetTypes())];

    public static IEnumerable<Assembly> WithLayers(Assembly own) => Layers.Select(Assembly.Load).Prepend(own).Distinct();

    public Type Component(string name, Place place) => Find(name, "component", TemplateForm.IsComponent, place);

    public Type Record(string name, Place place) => Find(name, "class", type => type.IsClass, place);

    private Type Find(string name, string kind, Func<Type, bool> fits, Place place)
    {
        var named = _types.FindAll(type => (type.Name == name || type.FullName == name) && fits(type));
        // Types of one assembly stand together, so comparing the first two is enough: across
        // assemblies the earlier wins, while within one only the full name decides.
        if (named is [var first, var second, ..] && first.Assembly == second.Assembly)
        {
            return named.Find(type => type.FullName == name) ?? throw place.Error($"'{name}' could be {first} or {second}");
        }

        return named.FirstOrDefault()
            ?? throw place.Error($"unknown {kind} '{name}'{Spelling.Hint(name, _types.Where(fits).Select(type => type.Name))}");
    }
}
