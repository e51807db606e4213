/*
 * Converts records to JSON text and back by walking their fields through reflection, with
 * ObjectLayout deciding which fields count and how objects and lists are made. Writing goes from
 * ToJson into Write, which calls itself for list items and WriteRecord for nested records. Reading
 * mirrors this: FromJson parses the text, and Read hands lists to ReadEntries and records to
 * ReadRecord, both of which call Read again. A failure inside a list entry costs that entry;
 * elsewhere it climbs to FromJson and becomes a JsonException.
 */
using System.Collections;
using System.Globalization;
using System.Reflection;
using System.Text;
using System.Text.Encodings.Web;
using System.Text.Json;

namespace Velmora.Engine;

/// <summary>
/// Object-layout JSON, the form of saves and tables: a record's fields under their own names, enumerations as numbers.
/// Properties and dictionaries are not stored. An absent text is written as "", an absent list is written and read as empty.
/// A number beyond its field's range is read as the nearest one it holds; a list entry that cannot be read is dropped
/// alone. Both are logged.
/// </summary>
public static class ObjectJson
{
    /// <summary>
    /// The parser rejects this mark at the start of a string, and .NET does not count it as white
    /// space, so it is trimmed before the test for an empty text.
    /// </summary>
    private const char ByteOrderMark = '\uFEFF';

    public static string ToJson(object? value, bool prettyPrint = false)
    {
        if (value is null)
        {
            return "";
        }

        using var stream = new MemoryStream();
        var options = new JsonWriterOptions { Indented = prettyPrint, Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping };
        // The writer is disposed before the stream is read, because disposing flushes its buffer;
        // otherwise the end of the text could be missing.
        using (var writer = new Utf8JsonWriter(stream, options))
        {
            Write(writer, value, value.GetType());
        }

        return Encoding.UTF8.GetString(stream.ToArray());
    }

    /// <summary>Reads a record. An empty text gives none.</summary>
    /// <exception cref="JsonException">The text is not JSON, or not of the record's shape.</exception>
    public static T? FromJson<T>(string? json) => FromJson(json, typeof(T)) is T value ? value : default;

    public static object? FromJson(string? json, Type type)
    {
        json = json?.TrimStart(ByteOrderMark);
        if (string.IsNullOrWhiteSpace(json))
        {
            return null;
        }

        using var document = JsonDocument.Parse(json);
        // Parsing stays outside the try, since its errors are JsonExceptions already. The catch
        // turns shape errors, such as an object where a number belongs, into the same type.
        try
        {
            return Read(document.RootElement, type);
        }
        catch (Exception error) when (error is InvalidOperationException or FormatException or OverflowException)
        {
            throw new JsonException($"The text does not have the shape of {type.Name}: {error.Message}", error);
        }
    }

    /// <summary>
    /// Reads a record from a text that must have its shape: an object, which unless it is empty holds at least one of the
    /// record's members. An empty text gives none.
    /// </summary>
    /// <exception cref="JsonException">The text is not JSON, or another value than such an object.</exception>
    public static T? ReadShaped<T>(string? json)
        where T : class
    {
        json = json?.TrimStart(ByteOrderMark);
        if (string.IsNullOrWhiteSpace(json))
        {
            return null;
        }

        using (var document = JsonDocument.Parse(json))
        {
            var root = document.RootElement;
            // One known name is enough, compared with regard to case. For a record with the single
            // field "b", {"a":1} throws here, whereas FromJson would return a record with no field
            // read. The text null also throws.
            var names = Fields(typeof(T)).Select(field => field.Name).ToHashSet();
            var isEmpty = root.ValueKind == JsonValueKind.Object && !root.EnumerateObject().Any();
            if (root.ValueKind != JsonValueKind.Object || !(isEmpty || root.EnumerateObject().Any(member => names.Contains(member.Name))))
            {
                throw new JsonException($"The text is {root.ValueKind}, not of the shape of {typeof(T).Name}.");
            }
        }

        return FromJson<T>(json);
    }

    /// <summary>
    /// Filters for both directions, so a dictionary field keeps whatever the constructor gave it
    /// when a record is read.
    /// </summary>
    private static IEnumerable<FieldInfo> Fields(Type type)
    {
        return ObjectLayout.Fields(type).Where(field => !ObjectLayout.IsDictionary(field.FieldType));
    }

    /// <summary>
    /// The order of the tests matters. Strings and lists are recognised by declared type before the
    /// null test, so that a null one becomes "" or []. Strings and booleans must also precede the
    /// IConvertible branch, which would write text without quotes and True with a capital.
    /// </summary>
    private static void Write(Utf8JsonWriter writer, object? value, Type type)
    {
        if (type == typeof(string))
        {
            writer.WriteStringValue((string?)value ?? "");
        }
        else if (ObjectLayout.ElementOf(type) is { } element)
        {
            writer.WriteStartArray();
            foreach (object? item in (IList?)value ?? Array.Empty<object>())
            {
                Write(writer, item, element);
            }

            writer.WriteEndArray();
        }
        else if (value is null)
        {
            writer.WriteNullValue();
        }
        else if (value is bool flag)
        {
            writer.WriteBooleanValue(flag);
        }
        else if (value is IConvertible)
        {
            // The invariant culture keeps the decimal point a point, since 1,5 would not be valid
            // JSON.
            object number = value is Enum ? Convert.ToInt64(value, CultureInfo.InvariantCulture) : value;
            writer.WriteRawValue(Convert.ToString(number, CultureInfo.InvariantCulture)!);
        }
        else
        {
            WriteRecord(writer, value);
        }
    }

    /// <summary>
    /// The hook runs before any field is read, so what it prepares is written. The fields come from
    /// the runtime type, so those of a derived class are included.
    /// </summary>
    private static void WriteRecord(Utf8JsonWriter writer, object record)
    {
        (record as IJsonHooks)?.OnBeforeWrite();
        writer.WriteStartObject();
        foreach (FieldInfo field in Fields(record.GetType()))
        {
            writer.WritePropertyName(field.Name);
            Write(writer, field.GetValue(record), field.FieldType);
        }

        writer.WriteEndObject();
    }

    /// <summary>
    /// Lists and strings are handled before the null test, so a JSON null gives an empty list or
    /// "". For other types null gives the default value, such as 0 for an int, or null for a class.
    /// </summary>
    private static object? Read(JsonElement json, Type type, Action<int>? onDropped = null)
    {
        bool isNull = json.ValueKind == JsonValueKind.Null;
        if (ObjectLayout.ElementOf(type) is { } element)
        {
            return ObjectLayout.CreateList(type, isNull ? [] : ReadEntries(json, element, onDropped ?? (_ => { })));
        }

        if (type == typeof(string))
        {
            return json.ToString();
        }

        if (isNull)
        {
            return type.IsValueType ? Activator.CreateInstance(type) : null;
        }

        // Unwrapped because a nullable enumeration does not report itself as an enum. The enum
        // test must then precede Limits, as an enum shares the type code of its underlying
        // integer.
        type = Nullable.GetUnderlyingType(type) ?? type;
        if (type.IsEnum)
        {
            return Enum.ToObject(type, json.GetInt64());
        }

        if (json.ValueKind == JsonValueKind.Number && Limits(type) is var (least, most))
        {
            return ReadInteger(json, type, least, most);
        }

        // Quoted numbers arrive here too: "5" is read into an int field as 5, but one beyond the
        // range throws instead of being clamped.
        return typeof(IConvertible).IsAssignableFrom(type)
            ? Convert.ChangeType(json.ToString(), type, CultureInfo.InvariantCulture)
            : ReadRecord(json, type);
    }

    /// <summary>
    /// Reading [1, "x", 3] as integers gives [1, 3] and reports index 1. Lists nested in an entry
    /// get no callback, so their drops are just logged. A value that is no array throws outside the
    /// try and fails the list as a whole.
    /// </summary>
    private static List<object?> ReadEntries(JsonElement json, Type element, Action<int> onDropped)
    {
        var entries = new List<object?>();
        foreach (var (index, item) in json.EnumerateArray().Index())
        {
            try
            {
                entries.Add(Read(item, element));
            }
            catch (Exception error) when (error is InvalidOperationException or FormatException or OverflowException or JsonException)
            {
                Journal.Warning($"Entry {index} of a list of {element.Name} cannot be read and is dropped: {error.Message}");
                onDropped(index);
            }
        }

        return entries;
    }

    /// <summary>
    /// The limits are boxed in the field's own type, so ReadInteger can return one directly. Types
    /// not named here take the general conversion, where -1 for a uint throws.
    /// </summary>
    private static (object Least, object Most)? Limits(Type type) => Type.GetTypeCode(type) switch
    {
        TypeCode.Byte => (byte.MinValue, byte.MaxValue),
        TypeCode.Int16 => (short.MinValue, short.MaxValue),
        TypeCode.Int32 => (int.MinValue, int.MaxValue),
        TypeCode.Int64 => (long.MinValue, long.MaxValue),
        _ => null,
    };

    /// <summary>
    /// For a byte, 300 becomes 255 and -5 becomes 0. Numbers within range are converted from their
    /// text, because a double cannot hold every long exactly. A fraction such as 1.5 throws.
    /// </summary>
    private static object ReadInteger(JsonElement json, Type type, object least, object most)
    {
        var number = json.GetDouble();
        var nearest = number < Convert.ToDouble(least, CultureInfo.InvariantCulture) ? least
            : number > Convert.ToDouble(most, CultureInfo.InvariantCulture) ? most
            : null;
        if (nearest is null)
        {
            return Convert.ChangeType(json.ToString(), type, CultureInfo.InvariantCulture);
        }

        Journal.Warning($"The number {json} is beyond the range of {type.Name} and is read as {nearest}.");
        return nearest;
    }

    private static object ReadRecord(JsonElement json, Type type)
    {
        object record = ObjectLayout.Create(type);
        foreach (FieldInfo field in Fields(type))
        {
            if (json.TryGetProperty(field.Name, out JsonElement member))
            {
                // Drops are reported while the list is still being read, before its field is set,
                // so a record should note the indexes and act on them in OnAfterRead.
                var onDropped = record is IJsonEntries entries ? index => entries.OnDropped(field.Name, index) : (Action<int>?)null;
                field.SetValue(record, Read(member, field.FieldType, onDropped));
            }
            else if (ObjectLayout.ElementOf(field.FieldType) is not null && field.GetValue(record) is null)
            {
                // Reached when the text lacks the list and the constructor left it null; a list
                // that the constructor made is kept.
                field.SetValue(record, ObjectLayout.CreateList(field.FieldType, []));
            }
        }

        (record as IJsonHooks)?.OnAfterRead();
        return record;
    }
}
