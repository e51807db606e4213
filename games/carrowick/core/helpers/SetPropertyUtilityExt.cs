/*
 * Compares a field with its new value by the type's default equality and writes only on a
 * difference, so callers can skip follow-up work on false.
 */
namespace Carrowick;

/// <summary>Setters that say whether they changed anything.</summary>
public static class SetPropertyUtilityExt
{
    public static bool SetColor(ref Color current, Color value) => Set(ref current, value);

    public static bool SetClass<T>(ref T? current, T? value)
        where T : class => Set(ref current, value);

    private static bool Set<T>(ref T current, T value)
    {
        if (EqualityComparer<T>.Default.Equals(current, value))
        {
            return false;
        }

        current = value;
        return true;
    }
}
