namespace Velmora.Engine;

/// <summary>
/// The library makes a value type's default comparer by reflection when it is first asked for, so no call in any IL names
/// the comparer's class: its methods are found by asking for it.
/// </summary>
internal static class DefaultComparers
{
    /// <summary>The class of the comparer that a holder of default comparers gives, such as one for an enum.</summary>
    /// <returns>None for any other type.</returns>
    public static Type? MadeBy(Type type) =>
        type.IsConstructedGenericType && IsHolder(type.GetGenericTypeDefinition())
            ? type.GetProperty(nameof(Comparer<int>.Default))?.GetValue(null)?.GetType()
            : null;

    private static bool IsHolder(Type definition) => definition == typeof(EqualityComparer<>) || definition == typeof(Comparer<>);
}
