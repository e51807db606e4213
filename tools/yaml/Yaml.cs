using System.Globalization;

namespace Velmora.Tools;

/// <summary>A value from a YAML file that knows where it was written, so that reading it wrongly names file and line.</summary>
public abstract record Yaml(Place Place)
{
    public string Text => this is YamlText text ? text.Value : throw Error("expected a single value here");

    /// <summary>The entries of a list; any other value stands for a list of one, and nothing for an empty one.</summary>
    public IReadOnlyList<Yaml> Items => this is YamlList list ? list.Values : IsNothing ? [] : [this];

    public YamlMap Map =>
        this as YamlMap ?? (IsNothing ? new YamlMap(Place, []) : throw Error("expected 'key: value' pairs here"));

    /// <summary>True for an unquoted null, and for a key with no value.</summary>
    public bool IsNothing => this is YamlText { Quoted: false, Value: "" or "null" or "~" };

    public float Number => float.TryParse(Text, CultureInfo.InvariantCulture, out float number) && float.IsFinite(number)
        ? number
        : throw Error($"expected a number, not '{Text}'");

    public int Integer => int.TryParse(Text, CultureInfo.InvariantCulture, out int number)
        ? number
        : throw Error($"expected a whole number, not '{Text}'");

    public bool Flag => bool.TryParse(Text, out bool flag) ? flag : throw Error($"expected true or false, not '{Text}'");

    public Vector2 Point => new(Numbers("x", "y"));

    /// <summary>A point, or one number for both axes.</summary>
    public Vector2 Pair => this is YamlText ? new Vector2(Number) : Point;

    public Color Color => Color.TryParse(Text, out var color)
        ? color
        : throw Error($"expected a colour in quotes, such as \"#ffcc00\", not '{Text}'");

    public float[] Numbers(params string[] meanings)
    {
        return Items.Count == meanings.Length
            ? [.. Items.Select(item => item.Number)]
            : throw Error($"expected [{string.Join(", ", meanings)}]");
    }

    /// <summary>Reads a member of an enumeration by its name, ignoring case and hyphens, or by its number.</summary>
    public object Choice(Type enumeration)
    {
        bool known = Enum.TryParse(enumeration, Text, out object? value)
            || Enum.TryParse(enumeration, Text.Replace("-", ""), ignoreCase: true, out value);
        return known
            ? value!
            : throw Error($"'{Text}' is no {enumeration.Name}{Spelling.Hint(Text, Enum.GetNames(enumeration))}");
    }

    public ContentException Error(string message) => Place.Error(message);
}

public sealed record YamlText(Place Place, string Value, bool Quoted = false) : Yaml(Place)
{
    public static YamlText Of(Place place, float number) => new(place, number.ToString(CultureInfo.InvariantCulture));
}

public sealed record YamlList(Place Place, IReadOnlyList<Yaml> Values) : Yaml(Place)
{
    public static YamlList Of(Place place, params float[] numbers) =>
        new(place, [.. numbers.Select(number => YamlText.Of(place, number))]);
}
