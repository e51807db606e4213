/*
 * Puts the values of a map in place of "$name" and "$(sum)" throughout a YAML value. Fill walks
 * maps and lists recursively and hands each text with a dollar sign to FillText, which takes over
 * a stored value whole or pastes text in. Evaluate works out what is pasted, and reports unknown
 * names and failed sums at the place of the text that uses them.
 */
using System.Data;
using System.Globalization;
using System.Text.RegularExpressions;

namespace Velmora.Tools;

/// <summary>The values that "$name" and "$(sum)" stand for.</summary>
public sealed partial class Variables(YamlMap values)
{
    public static Variables None { get; } = new(new YamlMap(default, []));

    /// <summary>These variables and further ones, which win.</summary>
    public Variables And(YamlMap? more)
    {
        return new Variables((more?.Entries ?? []).Aggregate(values, (all, entry) => all.With(entry.Key, entry.Value)));
    }

    public Yaml Fill(Yaml value) => value switch
    {
        YamlMap map => FillMap(map),
        YamlList list => list with { Values = [.. list.Values.Select(Fill)] },
        YamlText text when text.Value.Contains('$') => FillText(text),
        _ => value,
    };

    /// <summary>
    /// Tried from the left, so "$$name" is read as an escaped dollar and becomes "$name". A sum may
    /// hold brackets one level deep.
    /// </summary>
    [GeneratedRegex(@"\$\$|\$(?<body>[A-Za-z]\w*)|\$\((?<body>(?:[^()]|\([^()]*\))+)\)")]
    private static partial Regex Use();

    [GeneratedRegex(@"[A-Za-z]\w*")]
    private static partial Regex Name();

    private YamlMap FillMap(YamlMap map)
    {
        var filled = new YamlMap(map.Place, []);
        foreach (var (key, value) in map.Entries)
        {
            // Keys are filled too; if two become equal, the later entry replaces the earlier.
            filled.Entries[Fill(new YamlText(value.Place, key)).Text] = Fill(value);
        }

        return filled;
    }

    private Yaml FillText(YamlText text)
    {
        var first = Use().Match(text.Value);
        // A text that is nothing but one variable keeps the value's kind, so it can become a list
        // or map; inside a longer text only a single value fits.
        if (first.Length == text.Value.Length && values[first.Groups["body"].Value] is { } whole)
        {
            return whole;
        }

        string Replacement(Match use) => use.Groups["body"] is { Success: true } body ? Evaluate(body.Value, text.Place) : "$";
        return text with { Value = Use().Replace(text.Value, Replacement) };
    }

    private string Evaluate(string expression, Place place)
    {
        string filled = Name().Replace(expression, name => ValueOf(name.Value, place));
        // A lone name skips the calculator, so its value need not be a number. With n = 3, "n * 2
        // + 1" goes on as "3 * 2 + 1" and gives "7".
        if (Name().Match(expression).Length == expression.Length)
        {
            return filled;
        }

        try
        {
            using var calculator = new DataTable { Locale = CultureInfo.InvariantCulture };
            double result = Convert.ToDouble(calculator.Compute(filled, null), CultureInfo.InvariantCulture);
            return result.ToString(CultureInfo.InvariantCulture);
        }
        catch (Exception error) when (error is DataException or ArithmeticException or InvalidCastException)
        {
            throw place.Error($"cannot calculate '{filled}'");
        }
    }

    private string ValueOf(string name, Place place)
    {
        return values[name]?.Text ?? throw place.Error($"unknown variable '${name}'{Spelling.Hint(name, values.Entries.Keys)}");
    }
}
