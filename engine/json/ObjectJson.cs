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
/// </summary>
public static class ObjectJson
{
    private const char ByteOrderMark = '\uFEFF';

    public static string ToJson(object? value, bool prettyPrint = false)
    {
        if (value is null)
        {
            return "";
        }

        using var stream = new MemoryStream();
        var options = new JsonWriterOptions { Indented = prettyPrint, Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping };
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
        try
        {
            return Read(document.RootElement, type);
        }
        catch (Exception error) when (error is InvalidOperationException or FormatException or OverflowException)
        {
            throw new JsonException($"The text does not have the shape of {type.Name}: {error.Message}", error);
        }
    }

    private static IEnumerable<FieldInfo> Fields(Type type)
    {
        return ObjectLayout.Fields(type).Where(field => !ObjectLayout.IsDictionary(field.FieldType));
    }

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
            object number = value is Enum ? Convert.ToInt64(value, CultureInfo.InvariantCulture) : value;
            writer.WriteRawValue(Convert.ToString(number, CultureInfo.InvariantCulture)!);
        }
        else
        {
            WriteRecord(writer, value);
        }
    }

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

    private static object? Read(JsonElement json, Type type)
    {
        bool isNull = json.ValueKind == JsonValueKind.Null;
        if (ObjectLayout.ElementOf(type) is { } element)
        {
            return ObjectLayout.CreateList(type, isNull ? [] : json.EnumerateArray().Select(item => Read(item, element)));
        }

        if (type == typeof(string))
        {
            return json.ToString();
        }

        if (isNull)
        {
            return type.IsValueType ? Activator.CreateInstance(type) : null;
        }

        type = Nullable.GetUnderlyingType(type) ?? type;
        if (type.IsEnum)
        {
            return Enum.ToObject(type, json.GetInt64());
        }

        return typeof(IConvertible).IsAssignableFrom(type)
            ? Convert.ChangeType(json.ToString(), type, CultureInfo.InvariantCulture)
            : ReadRecord(json, type);
    }

    private static object ReadRecord(JsonElement json, Type type)
    {
        object record = ObjectLayout.Create(type);
        foreach (FieldInfo field in Fields(type))
        {
            if (json.TryGetProperty(field.Name, out JsonElement member))
            {
                field.SetValue(record, Read(member, field.FieldType));
            }
            else if (ObjectLayout.ElementOf(field.FieldType) is not null && field.GetValue(record) is null)
            {
                field.SetValue(record, ObjectLayout.CreateList(field.FieldType, []));
            }
        }

        (record as IJsonHooks)?.OnAfterRead();
        return record;
    }
}
