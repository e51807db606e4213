/*
 * Edits a settings file from outside the game by reading, changing and rewriting it whole; a
 * missing or empty file counts as two empty lists.
 */
using System.Text.Json;

namespace Velmora.Tests;

/// <summary>Changes one entry of a settings file as the box stores them, leaving the others.</summary>
public static class BoxFile
{
    public static void Set(string folder, string key, string value, string file = "Setting")
    {
        var path = Path.Combine(folder, file);
        var stored = File.Exists(path) ? File.ReadAllText(path).TrimStart('\uFEFF') : "";
        var entries = JsonSerializer.Deserialize<Dictionary<string, List<string>>>(stored is "" ? """{"keys":[],"values":[]}""" : stored)!;
        // A key and its value share an index, so both lists must grow together.
        var at = entries["keys"].IndexOf(key);
        if (at < 0)
        {
            entries["keys"].Add(key);
            entries["values"].Add(value);
        }
        else
        {
            entries["values"][at] = value;
        }

        File.WriteAllText(path, JsonSerializer.Serialize(entries));
    }
}
