/*
 * Keeps named texts in memory and mirrors them to one JSON file. The store is state of the current
 * world: building it loads the file, and reads then come from its dictionary. Setters and
 * deletions go through Change, which alters the dictionary and hands the whole of it, as JSON, to
 * the file queue. Numbers are stored as culture-free text and parsed again on reading. File access
 * errors are journaled rather than thrown, and a damaged file leaves the store empty.
 */
using System.Globalization;
using System.Text.Json;

namespace Velmora.Engine;

/// <summary>The persistent key-value store. Every change is written to its file, through the world's file queue.</summary>
public static class Preferences
{
    public const string FileName = "Preferences.json";

    private static Store Current => World.Current.State<Store>();

    public static bool HasKey(string key) => Current.Values.ContainsKey(key);

    public static string GetString(string key, string fallback = "") => Current.Values.GetValueOrDefault(key) ?? fallback;

    public static int GetInt(string key, int fallback = 0) => Parse(key, fallback);

    public static float GetFloat(string key, float fallback = 0) => Parse(key, fallback);

    public static void SetString(string key, string value)
    {
        // An unchanged value costs no write.
        if (Current.Values.GetValueOrDefault(key) != value)
        {
            Current.Change(values => values[key] = value);
        }
    }

    public static void SetInt(string key, int value) => SetString(key, value.ToString(CultureInfo.InvariantCulture));

    /// <summary>
    /// The culture must match the one in Parse: 0.5 written with a decimal comma would be read back
    /// as 5, since the comma only groups digits there.
    /// </summary>
    public static void SetFloat(string key, float value) => SetString(key, value.ToString(CultureInfo.InvariantCulture));

    public static void DeleteKey(string key) => Current.Change(values => values.Remove(key));

    public static void DeleteAll() => Current.Change(values => values.Clear());

    /// <summary>
    /// A missing key and a text that is not a T both give the fallback, as "1.5" does when read as
    /// an int.
    /// </summary>
    private static T Parse<T>(string key, T fallback)
        where T : IParsable<T> => T.TryParse(GetString(key), CultureInfo.InvariantCulture, out var value) ? value : fallback;

    private sealed class Store
    {
        private static readonly byte[] Utf8Mark = [0xEF, 0xBB, 0xBF];

        private readonly string _path = Path.Combine(Application.DataFolder, FileName);

        /// <summary>
        /// Field initialisers run before this body, so Load has its path, and Values stays an empty
        /// dictionary if loading fails.
        /// </summary>
        public Store() => Attempt(Load);

        public Dictionary<string, string> Values { get; private set; } = [];

        public void Change(Action<Dictionary<string, string>> change)
        {
            change(Values);
            // Serialised during this call, so later changes cannot alter the bytes handed over. If
            // access fails, the change still stands in memory.
            Attempt(() => FileQueue.Current.Write(_path, JsonSerializer.SerializeToUtf8Bytes(Values)));
        }

        private static void Attempt(Action access)
        {
            try
            {
                access();
            }
            catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
            {
                Journal.Error($"{FileName}: {exception.Message}");
            }
        }

        private void Load()
        {
            try
            {
                if (File.Exists(_path))
                {
                    var bytes = File.ReadAllBytes(_path);
                    // Read comes before Hold, so a damaged file throws here and is not passed on.
                    Values = Read(bytes);
                    FileQueue.Current.Hold(_path, bytes);
                }
            }
            catch (JsonException)
            {
                Journal.Warning($"{FileName} is damaged and was kept aside.");
                FileQueue.Current.KeepAside(_path);
            }
        }

        // An empty file holds nothing; any other text must be an object, whose entries that are not texts are dropped. A
        // byte-order mark, as some editors write, is read past; a text that is not UTF-8 makes the whole file damaged.
        private static Dictionary<string, string> Read(byte[] bytes)
        {
            var text = bytes.AsMemory();
            if (text.Span.StartsWith(Utf8Mark))
            {
                text = text[Utf8Mark.Length..];
            }

            // Tested after the mark is cut off, so that a file of nothing but the mark counts as
            // empty; the JSON parser would reject it.
            if (text.IsEmpty)
            {
                return [];
            }

            try
            {
                return ReadObject(text);
            }
            catch (InvalidOperationException invalid)
            {
                // Load treats only JsonException as damage, and Attempt would let an
                // InvalidOperationException through.
                throw new JsonException($"{FileName} holds a text that is not UTF-8.", invalid);
            }
        }

        private static Dictionary<string, string> ReadObject(ReadOnlyMemory<byte> text)
        {
            using var document = JsonDocument.Parse(text);
            if (document.RootElement.ValueKind != JsonValueKind.Object)
            {
                throw new JsonException($"{FileName} holds {document.RootElement.ValueKind}, not an object.");
            }

            var values = new Dictionary<string, string>();
            foreach (var entry in document.RootElement.EnumerateObject())
            {
                if (entry.Value.ValueKind == JsonValueKind.String)
                {
                    // The indexer lets the last of several equal names win, where Add would throw.
                    values[entry.Name] = entry.Value.GetString()!;
                }
                else
                {
                    Journal.Warning($"{FileName}: the entry \"{entry.Name}\" is not a text and is dropped.");
                }
            }

            return values;
        }
    }
}
