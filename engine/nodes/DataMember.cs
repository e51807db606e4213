/*
 * Finds by reflection the members that hold a type's data, each with delegates that read and write
 * it on a given instance. Of answers from a cache by type; for a new type Discover puts the base
 * type's list, got through Of, before the type's own.
 */
using System.Collections.Concurrent;
using System.Reflection;

namespace Velmora.Engine;

/// <summary>A field or property of a component or a record that templates set and copies take over.</summary>
public sealed record DataMember(MemberInfo Info, Type Type, Func<object, object?> Get, Action<object, object?> Set)
{
    /// <summary>
    /// DeclaredOnly keeps inherited public fields from being listed twice, since Discover adds the
    /// base type's list itself.
    /// </summary>
    private const BindingFlags Declared =
        BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    private static readonly ConcurrentDictionary<Type, DataMember[]> Known = new();

    public string Name => Info.Name;

    /// <summary>A type's data members, those of its bases first.</summary>
    public static IReadOnlyList<DataMember> Of(Type type) => Known.GetOrAdd(type, Discover);

    private static DataMember[] Discover(Type type)
    {
        // Going through the bases also finds their private fields, which reflection on a derived
        // type leaves out.
        var inherited = type.BaseType == null ? [] : Of(type.BaseType);
        var fields = type.GetFields(Declared)
            .Where(IsData)
            .Select(field => new DataMember(field, field.FieldType, field.GetValue, field.SetValue));
        var properties = type.GetProperties(Declared)
            .Where(property => property.IsDefined(typeof(FieldAttribute)))
            .Select(property => new DataMember(property, property.PropertyType, property.GetValue, property.SetValue));
        return [.. inherited, .. fields, .. properties];
    }

    /// <summary>
    /// Delegates are left out even when public, so copies do not take over handlers.
    /// </summary>
    private static bool IsData(FieldInfo field) =>
        (field.IsPublic || field.IsDefined(typeof(FieldAttribute)))
        && !field.IsDefined(typeof(TransientAttribute))
        && !field.FieldType.IsAssignableTo(typeof(Delegate));
}
