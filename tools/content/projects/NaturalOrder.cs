/*
 * Sorts items by a copy of their name in which runs of digits are padded with zeros, so that
 * ordinal comparison puts numbers in order.
 */
using System.Text.RegularExpressions;

namespace Velmora.Tools;

/// <summary>Sorts "day2" before "day10".</summary>
public static partial class NaturalOrder
{
    /// <summary>
    /// "day2" sorts as "day000000000002"; runs longer than this are not padded.
    /// </summary>
    private const int Digits = 12;

    public static IEnumerable<T> InNaturalOrder<T>(this IEnumerable<T> items, Func<T, string> name)
    {
        return items.OrderBy(item => Number().Replace(name(item), run => run.Value.PadLeft(Digits, '0')), StringComparer.Ordinal);
    }

    [GeneratedRegex("[0-9]+")]
    private static partial Regex Number();
}
