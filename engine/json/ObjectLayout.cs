using System.Collections;
using System.Collections.Concurrent;
using System.Reflection;
using System.Runtime.CompilerServices;

namespace Velmora.Engine;

/// <summary>The stored shape of a type: which fields it has, and how it and its lists are made.</summary>
public static class ObjectLayout
{
    private const BindingFlags Declared =
        BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    private static readonly ConcurrentDictionary<Type, FieldInfo[]> FieldsByType = new();
    private static readonly ConcurrentDictionary<Type, bool> HasBlankConstructor = new();
    private static readonly ConcurrentDictionary<Type, Type?> ElementsByType = new();

    /// <summary>Public and <see cref="SerializedAttribute"/> fields, in declaration order, base classes first.</summary>
    public static IReadOnlyList<FieldInfo> Fields(Type type) => FieldsByType.GetOrAdd(type, FindFields);

    /// <summary>The element type of an array or a list; null for anything else.</summary>
    public static Type? ElementOf(Type type) => ElementsByType.GetOrAdd(type, FindElement);

    public static bool IsDictionary(Type type) => type.IsGenericType && type.GetGenericTypeDefinition() == typeof(Dictionary<,>);

    /// <summary>A new record: by its parameterless constructor, or blank when it has none.</summary>
    public static object Create(Type type)
    {
        // The activator calls a constructor straight, where invoking it through reflection first emits a stub for each type.
        return HasBlankConstructor.GetOrAdd(type, static type => type.GetConstructor(Declared, Type.EmptyTypes) is not null)
            ? Activator.CreateInstance(type, nonPublic: true)!
            : RuntimeHelpers.GetUninitializedObject(type);
    }

    /// <summary>An array or a list of the given type that holds the items.</summary>
    public static IList CreateList(Type type, IEnumerable<object?> items)
    {
        if (type.IsArray)
        {
            object?[] source = [.. items];
            var array = Array.CreateInstanceFromArrayType(type, source.Length);
            Array.Copy(source, array, source.Length);
            return array;
        }

        var list = (IList)Create(type);
        foreach (object? item in items)
        {
            list.Add(item);
        }

        return list;
    }

    private static Type? FindElement(Type type)
    {
        if (type.IsArray)
        {
            return type.GetElementType();
        }

        return type.IsGenericType && type.GetGenericTypeDefinition() == typeof(List<>) ? type.GenericTypeArguments[0] : null;
    }

    private static FieldInfo[] FindFields(Type type)
    {
        IEnumerable<FieldInfo> inherited = type.BaseType is { } parent ? Fields(parent) : [];
        return [.. inherited, .. type.GetFields(Declared).Where(IsStored).OrderBy(field => field.MetadataToken)];
    }

    private static bool IsStored(FieldInfo field)
    {
        return (field.IsPublic || field.IsDefined(typeof(SerializedAttribute)))
            && !field.IsDefined(typeof(NonSerializedAttribute))
            && !typeof(Delegate).IsAssignableFrom(field.FieldType);
    }
}
