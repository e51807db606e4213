/*
 * Loads the service settings by parsing the data folder's file first and, when that yields
 * nothing, the JSON embedded in the assembly.
 */
using System.Text.Json;
using V_SDK;

namespace Velmora.App;

/// <summary>The service settings: a "settings.json" in the data folder, or else the one built in.</summary>
public static class SettingsFile
{
    public const string Name = "settings.json";

    /// <summary>
    /// A usable file replaces the built-in settings whole; the two are not merged. Empty text,
    /// malformed JSON and a literal null all lead to the built-in ones.
    /// </summary>
    public static ServiceSettings Load() => Parse(FileManager.ReadFile(Name)) ?? Parse(BuiltIn())!;

    private static string BuiltIn()
    {
        using var reader = new StreamReader(typeof(SettingsFile).Assembly.GetManifestResourceStream(Name)!);
        return reader.ReadToEnd();
    }

    private static ServiceSettings? Parse(string text)
    {
        try
        {
            return text.Length == 0 ? null : JsonSerializer.Deserialize(text, SettingsJson.Default.ServiceSettings);
        }
        catch (JsonException error)
        {
            Journal.Warning($"{Name} is ignored: {error.Message}");
            return null;
        }
    }
}
