using System.Diagnostics.CodeAnalysis;
using System.Globalization;
using System.Text.RegularExpressions;

/// <summary>Tolerant parsing, and helpers for texts and lists.</summary>
public static partial class SceneExtensions
{
    /// <summary>A text with one decimal point is cut at the point.</summary>
    public static int ToInt(this string? fromInt, int defaultValue = 0) =>
        Parse(fromInt?.Split('.') is [string whole, _] ? whole : fromInt, defaultValue);

    public static long ToLong(this string? fromInt, long defaultValue = 0) => Parse(fromInt, defaultValue);

    public static float ToFloat(this string? fromFloat, float defaultValue = 0) => Parse(fromFloat, defaultValue);

    /// <summary>The text after the first character of the last occurrence of <paramref name="value"/>.</summary>
    public static string GetLastSuffix(this string str, string value)
    {
        int start = str.LastIndexOf(value, StringComparison.Ordinal) + 1;
        return start > 0 && start < str.Length ? str[start..] : "";
    }

    public static string[] Split_Regex(this string target, string value) => Regex.Split(target, value);

    /// <summary>A random whole number between the list's two entries.</summary>
    public static long ToRandomValue(this List<long>? bounds)
    {
        if (bounds is [long low, long high])
        {
            return (long)Dice.Range((float)low, high + 1f);
        }

        Log.e("==数组长度不够或者为空");
        return 0;
    }

    public static long ToRandomValue(this List<string>? bounds) => ToRandomValue(bounds?.ConvertAll(text => text.ToLong()));

    public static bool IsNullOrEmpty<T>([NotNullWhen(false)] this List<T>? list) => list is not { Count: > 0 };

    /// <summary>Shuffles in place. The last position is never drawn, so two entries always swap.</summary>
    public static void RandomSortList<T>(this List<T> sources)
    {
        for (int i = 0; i < sources.Count; i++)
        {
            int other = Dice.Range(0, sources.Count - 1);
            (sources[i], sources[other]) = (sources[other], sources[i]);
        }
    }

    /// <summary>A deep copy made through JSON.</summary>
    public static T? CloneObj<T>(this T? cloneTarget)
    {
        try
        {
            return JsonUtil.FromJson<T>(JsonUtil.ToJson(cloneTarget));
        }
        catch (System.Text.Json.JsonException error)
        {
            Journal.Error("Clone 失败 " + error.Message);
            return default;
        }
    }

    private static T Parse<T>(string? text, T fallback)
        where T : IParsable<T> => T.TryParse(text, CultureInfo.InvariantCulture, out T? value) ? value : fallback;
}
