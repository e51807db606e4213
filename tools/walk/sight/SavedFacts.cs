using System.Text.Json;
using System.Text.Json.Nodes;
using System.Text.RegularExpressions;

namespace Velmora.Tools;

/// <summary>Reads what a game has written to disk, without the game's help.</summary>
public static partial class SavedFacts
{
    private static readonly AsyncLocal<IReadOnlySet<string>?> Ignored = new();
    private static readonly AsyncLocal<IReadOnlyDictionary<string, string>?> Renames = new();

    /// <summary>
    /// Files left unread from now on in this flow of control: the saves of another run, whose keys a replay of the same
    /// steps must not take for its own.
    /// </summary>
    public static IReadOnlySet<string> Ignoring
    {
        get => Ignored.Value ?? new HashSet<string>();
        set => Ignored.Value = value;
    }

    /// <summary>
    /// Keys that another run keeps under a name of its own, read under that name from now on in this flow of control: a
    /// replay of the same steps proves them where the game actually keeps them.
    /// </summary>
    public static IReadOnlyDictionary<string, string> Renamed
    {
        get => Renames.Value ?? new Dictionary<string, string>();
        set => Renames.Value = value;
    }

    /// <summary>Tests "Key", "Key=value", either after "File:", or "File~text".</summary>
    public static bool Hold(string folder, string fact)
    {
        var parts = FactPattern().Match(fact).Groups;
        var texts = Directory.GetFiles(folder, parts["file"].Success ? parts["file"].Value : "*")
            // A downloaded pack lies beside the saves; read as text at every wait it cost seconds a look.
            .Where(path => !DownloadedPack.IsPack(path) && !Ignoring.Contains(Path.GetFileName(path)))
            .Select(File.ReadAllText);
        if (parts["text"].Success)
        {
            return texts.Any(text => text.Contains(parts["text"].Value));
        }

        var key = Renamed.GetValueOrDefault(parts["key"].Value, parts["key"].Value);
        return texts.Select(text => ValueOf(text, key))
            .Any(value => parts["value"].Success ? value == parts["value"].Value : value is not (null or "" or "0"));
    }

    private static string? ValueOf(string text, string key)
    {
        try
        {
            if (JsonNode.Parse(text) is not JsonObject file)
            {
                return null;
            }

            return file["keys"] is JsonArray keys && file["values"] is JsonArray values
                ? keys.Zip(values).FirstOrDefault(pair => pair.First?.ToString() == key).Second?.ToString()
                : file[key]?.ToString();
        }
        catch (JsonException)
        {
            return null;
        }
    }

    [GeneratedRegex("^(?:(?<file>[^:~=]+)~(?<text>.+)|(?:(?<file>[^:=]+):)?(?<key>[^=]+)(?:=(?<value>.*))?)$")]
    private static partial Regex FactPattern();
}
