/*
 * Turns written YAML into JSON by following the target type. BindFields looks up each field's
 * member and passes its value to Bind, which picks a form by type and calls BindFields again for
 * nested objects. On the way it fills the content's inventory with the records, id uses and scalar
 * texts it meets. Values that do not fit throw an error tied to their place, inside a TryEach step
 * for that field, item or pair. Subclasses can change how a value or a list entry is bound.
 */
using System.Globalization;
using System.Reflection;
using System.Text.Json.Nodes;

namespace Velmora.Tools;

/// <summary>Checks written values against the types of the fields that they go to, and gives their built form.</summary>
public class ValueBinder(ProjectContent content)
{
    protected ProjectContent Content => content;

    public JsonObject BindFields(YamlMap fields, Type type)
    {
        var members = TemplateForm.Members(type);
        var bound = new JsonObject();
        content.Inventory.Records.Add((type, fields));
        content.Problems.TryEach(fields.Entries, field =>
        {
            // The key is set only after Bind returns, so a field that throws leaves no entry in
            // the result.
            var member = members.GetValueOrDefault(field.Key)
                ?? throw field.Value.Error($"{type.Name} has no field '{field.Key}'{Spelling.Hint(field.Key, members.Keys)}");
            bound[field.Key] = Bind(field.Value, member.Type, member.Info.GetCustomAttributes<NamesAttribute>());
        });
        return bound;
    }

    public virtual JsonNode? Bind(Yaml value, Type type, IEnumerable<NamesAttribute> marks)
    {
        // A nullable type is not IConvertible itself, so int? must become int here to be read as a
        // scalar.
        type = Nullable.GetUnderlyingType(type) ?? type;
        if (ObjectLayout.ElementOf(type) is { } element)
        {
            var list = new JsonArray();
            // One written item may add several elements. ToList binds them all before the first is
            // added, so an item that fails halfway adds none.
            content.Problems.TryEach(value.Items, item => BindElements(item, element, marks).ToList().ForEach(list.Add));
            return list;
        }

        if (ObjectLayout.IsDictionary(type))
        {
            return BindDictionary(value.Map, type.GenericTypeArguments, marks);
        }

        if (type.IsAssignableTo(typeof(IConvertible)))
        {
            return BindScalar(value, type, marks);
        }

        if (TemplateForm.NumberRow(type) is { } row)
        {
            return Row(Numbers(value, type, [.. row.GetParameters().Select(parameter => parameter.Name!.ToLowerInvariant())]));
        }

        return value.IsNothing ? null : BindFields(value as YamlMap ?? FirstField(value, type), type);
    }

    public static JsonArray Row(params float[] numbers) => [.. numbers.Select(number => (JsonNode)number)];

    /// <summary>What one written entry adds to a list.</summary>
    protected virtual IEnumerable<JsonNode?> BindElements(Yaml item, Type type, IEnumerable<NamesAttribute> marks) =>
        [Bind(item, type, marks)];

    /// <summary>
    /// Lets an object be written as a bare value, which goes to its first data member; a type
    /// without members cannot be written so.
    /// </summary>
    private static YamlMap FirstField(Yaml value, Type type)
    {
        return DataMember.Of(type) is [var first, ..]
            ? YamlMap.Of(first.Name, value)
            : throw value.Error($"a {type.Name} cannot be written here");
    }

    /// <summary>
    /// A single number fills the whole row, so 2 for "x" and "y" gives [2, 2]. Colour text must be
    /// matched before that case, or it would be read as a number. A list of two for a Vector3 gets
    /// 0 as its third value.
    /// </summary>
    private static float[] Numbers(Yaml value, Type type, string[] meanings) => value switch
    {
        YamlText when type == typeof(Color) && value.Color is var color => [color.R, color.G, color.B, color.A],
        YamlText => [.. meanings.Select(_ => value.Number)],
        YamlList { Values.Count: 2 } when type == typeof(Vector3) => [.. value.Numbers("x", "y"), 0],
        _ => value.Numbers(meanings),
    };

    private static object ReadScalar(Yaml value, Type type)
    {
        // Enums go first because their type code is that of the underlying number, which would
        // send a member's name to the integer case.
        if (type.IsEnum)
        {
            return value.Choice(type);
        }

        try
        {
            return Type.GetTypeCode(type) switch
            {
                TypeCode.String => value.IsNothing ? "" : value.Text,
                TypeCode.Boolean => value.Flag,
                TypeCode.Int32 => value.Integer,
                TypeCode.Single => value.Number,
                _ => Convert.ChangeType(value.Text, type, CultureInfo.InvariantCulture),
            };
        }
        catch (Exception error) when (error is FormatException or OverflowException)
        {
            // For a byte, "300" overflows in ChangeType and is reported here as "expected a Byte,
            // not '300'".
            throw value.Error($"expected a {type.Name}, not '{value.Text}'");
        }
    }

    private JsonNode? BindScalar(Yaml value, Type type, IEnumerable<NamesAttribute> marks)
    {
        object read = ReadScalar(value, type);
        content.Inventory.Uses.AddRange(marks.SelectMany(mark => IdUse.Of(mark, read, value.Place)));
        content.Inventory.Values.Add(value.Text);
        // An enum is stored as its number. Booleans need their own case because their text,
        // "True", is not valid JSON. Other numbers pass through invariant text, so the decimal
        // sign is a point under any culture.
        return read switch
        {
            string or char => read.ToString(),
            bool flag => flag,
            Enum member => JsonNode.Parse(member.ToString("D")),
            _ => JsonNode.Parse(Convert.ToString(read, CultureInfo.InvariantCulture)!),
        };
    }

    private JsonObject BindDictionary(YamlMap pairs, Type[] types, IEnumerable<NamesAttribute> marks)
    {
        var bound = new JsonObject();
        content.Problems.TryEach(pairs.Entries, pair =>
        {
            // Keys are checked against the key type too, then turned into text, so an enum key is
            // stored as its number. The marks apply to the values only, and of keys that come out
            // alike the last one stays.
            var key = BindScalar(new YamlText(pair.Value.Place, pair.Key), types[0], [])!;
            bound[key.ToString()] = Bind(pair.Value, types[1], marks);
        });
        return bound;
    }
}
