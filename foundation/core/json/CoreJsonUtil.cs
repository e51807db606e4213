/*
 * Wraps System.Text.Json and ObjectJson, each with a writing and a reading method. ToJson goes
 * through Write, and Write and both ObjectJson methods run their work in Labelled, which rethrows
 * errors as JsonException. FromJson differs: it catches errors itself, logs them and returns the
 * default.
 */
using System.Text.Encodings.Web;
using System.Text.Json;

namespace Velmora.Core;

/// <summary>
/// Guards round the two JSON facilities: absent input gives a warning and a neutral result, errors get a
/// label.
/// </summary>
public abstract class JsonUtil
{
    private const string WriteFailed = "-----对象转成json字符串 异常-----";
    private const string ReadFailed = "-----json字符串序列化为对象 异常-----";

    /// <summary>
    /// System.Text.Json skips public fields unless told to include them. The relaxed encoder keeps
    /// characters such as Chinese ones readable instead of escaping them.
    /// </summary>
    private static readonly JsonSerializerOptions Compact = new()
    {
        IncludeFields = true,
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
    };

    /// <summary>
    /// Copied from Compact, so the two differ in layout alone.
    /// </summary>
    private static readonly JsonSerializerOptions Indented = new(Compact) { WriteIndented = true };

    public static string ToJson(object? obj, bool prettyPrint = false, string fileName = "") =>
        Write(obj, prettyPrint, $"[{fileName}]{WriteFailed}");

    /// <summary>Gives nothing for a text that does not parse.</summary>
    public static T? FromJson<T>(string? json, string fileName = "")
    {
        if (string.IsNullOrEmpty(json))
        {
            Journal.Warning("--------JsonUtil.FormJson json string is NULL--------");
            return default;
        }

        try
        {
            return JsonSerializer.Deserialize<T>(json, Compact);
        }
        catch (Exception error)
        {
            // Logged as information, so Journal shows no error for a bad text; the caller has to
            // check for the default value.
            Journal.Info(fileName + ReadFailed + error.Message);
            return default;
        }
    }

    public static string ToJson_Engine(object? obj, bool prettyPrint = false)
    {
        if (obj == null)
        {
            Journal.Warning("--------JsonUtil.ToJson_Engine object is NULL--------");
            return "";
        }

        return Labelled(WriteFailed, () => ObjectJson.ToJson(obj, prettyPrint));
    }

    public static T? FromJson_Engine<T>(string? json)
    {
        if (string.IsNullOrEmpty(json))
        {
            Journal.Warning("--------JsonUtil.FromJson_Engine json string is NULL--------");
            return default;
        }

        return Labelled(ReadFailed, () => ObjectJson.FromJson<T>(json));
    }

    /// <summary>
    /// Shared with the derived JsonUtil, which supplies its own label and indentation choice.
    /// </summary>
    private protected static string Write(object? obj, bool indented, string errorLabel)
    {
        if (obj == null)
        {
            Journal.Warning("--------JsonUtil.ToJson object is NULL--------");
            return "";
        }

        return Labelled(errorLabel, () => JsonSerializer.Serialize(obj, indented ? Indented : Compact));
    }

    private static T Labelled<T>(string label, Func<T> work)
    {
        try
        {
            return work();
        }
        catch (Exception error)
        {
            // One exception type lets callers such as CloneObj catch a single kind; the cause
            // stays as the inner exception.
            throw new JsonException(label + error.Message, error);
        }
    }
}
