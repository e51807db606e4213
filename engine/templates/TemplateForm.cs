using System.Collections.Concurrent;
using System.Reflection;

namespace Velmora.Engine;

/// <summary>
/// The built form of a template, and the limits on what it may name. It is a JSON array of nodes, parents first; a node or a
/// component is referred to by the node's index, an asset by its name in the same bundle, and a vector or colour is an array.
/// Packs come from outside, so a template reaches nothing but our own components, their data and their public methods.
/// </summary>
public static class TemplateForm
{
    public const string Name = "name";
    public const string Parent = "parent";
    public const string Active = "active";
    public const string Components = "components";
    public const string Type = "type";
    public const string Fields = "fields";
    public const string Target = "target";
    public const string Method = "method";
    public const string Parameter = "parameter";
    public const string Argument = "argument";

    private const string OwnAssemblies = "Velmora.";

    private static readonly ConcurrentDictionary<Type, Dictionary<string, DataMember>> MembersByType = new();
    private static readonly ConcurrentDictionary<string, Type> ComponentsByName = new();
    private static readonly ConcurrentDictionary<Type, MethodInfo[]> HandlersByType = new();
    private static readonly ConcurrentDictionary<Type, ConstructorInfo?> NumberRowsByType = new();

    public static string NameOf(Type component) => $"{component.FullName},{component.Assembly.GetName().Name}";

    public static Type ComponentNamed(string name) => ComponentsByName.GetOrAdd(name, FindComponent);

    public static bool IsComponent(Type type) => type.IsSubclassOf(typeof(Component)) && !type.IsAbstract && !type.IsGenericType;

    /// <summary>True for a field that holds a node or a component of the same template.</summary>
    public static bool IsReference(Type type) => type.IsAssignableTo(typeof(WorldObject)) || type.IsInterface;

    /// <summary>What a template can set on a node, a component or a record, by name.</summary>
    public static IReadOnlyDictionary<string, DataMember> Members(Type type) => MembersByType.GetOrAdd(type, FindMembers);

    /// <summary>The methods that an event can be bound to. Of the node itself, only its switch.</summary>
    public static IReadOnlyList<MethodInfo> Handlers(Type type) => HandlersByType.GetOrAdd(type, FindHandlers);

    /// <summary>The constructor of a value that is written as a row of numbers, such as a vector; null for other types.</summary>
    public static ConstructorInfo? NumberRow(Type type) => NumberRowsByType.GetOrAdd(type, FindNumberRow);

    private static Type FindComponent(string name)
    {
        var type = name.Split(',') is [var fullName, var assembly] && assembly.StartsWith(OwnAssemblies, StringComparison.Ordinal)
            ? Assembly.Load(assembly).GetType(fullName)
            : null;
        return type is not null && IsComponent(type) ? type : throw new InvalidDataException($"{name} is not a component.");
    }

    private static MethodInfo[] FindHandlers(Type type)
    {
        if (type == typeof(Node))
        {
            return [.. type.GetMember(nameof(Node.SetActive), MemberTypes.Method, BindingFlags.Instance | BindingFlags.Public)
                .Cast<MethodInfo>()];
        }

        // Each method is taken from the type that declares it, so that all components share those of their bases; an
        // override hides the method that it overrides, as in reflection's list of the type's methods.
        List<MethodInfo> handlers = [];
        HashSet<RuntimeMethodHandle> overridden = [];
        for (var declaring = type; declaring is not null && declaring != typeof(object); declaring = declaring.BaseType)
        {
            foreach (var declared in DeclaredMethods.Of(declaring))
            {
                if (declared is { IsPublicInstance: true, IsGeneric: false, Parameters: <= 1 }
                    && MethodBase.GetMethodFromHandle(DeclaredMethods.Resolve(declaring, declared), declaring.TypeHandle)
                        is MethodInfo method
                    && (!method.IsVirtual || overridden.Add(method.GetBaseDefinition().MethodHandle)))
                {
                    handlers.Add(method);
                }
            }
        }

        return [.. handlers];
    }

    private static ConstructorInfo? FindNumberRow(Type type)
    {
        return type.GetConstructors().FirstOrDefault(constructor => type.IsValueType
            && constructor.GetParameters() is { Length: > 1 } parameters
            && parameters.All(parameter => parameter.ParameterType == typeof(float)));
    }

    private static Dictionary<string, DataMember> FindMembers(Type type)
    {
        var switches = type.GetProperties()
            .Where(property => property.SetMethod is { IsPublic: true })
            .Where(property => type == typeof(Node) || property.DeclaringType == typeof(Component))
            .Select(property => new DataMember(property, property.PropertyType, property.GetValue, property.SetValue));
        Dictionary<string, DataMember> members = [];
        foreach (var member in DataMember.Of(type).Concat(switches))
        {
            members[member.Name] = member;
        }

        return members;
    }
}
