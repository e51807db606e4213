namespace Velmora.Tools;

/// <summary>Keys with their values, in the order written. Changing one gives a new map.</summary>
public sealed record YamlMap(Place Place, OrderedDictionary<string, Yaml> Entries) : Yaml(Place)
{
    public Yaml? this[string key] => Entries.GetValueOrDefault(key);

    public static YamlMap Of(string key, Yaml value) => new(value.Place, new() { [key] = value });

    public Yaml Need(string key) => this[key] ?? throw Error($"'{key}' is missing");

    public YamlMap With(string key, Yaml value) => this with { Entries = new(Entries) { [key] = value } };

    public YamlMap With(string key, string text) => With(key, new YamlText(Place, text));

    public YamlMap Without(params string[] keys) =>
        this with { Entries = new(Entries.Where(entry => !keys.Contains(entry.Key))) };

    /// <summary>This map with another laid over it. Maps inside merge too; anything else is replaced.</summary>
    public YamlMap Merge(YamlMap? over)
    {
        var merged = new OrderedDictionary<string, Yaml>(Entries);
        foreach (var (key, value) in over?.Entries ?? [])
        {
            merged[key] = this[key] is YamlMap under && value is YamlMap map ? under.Merge(map) : value;
        }

        return this with { Entries = merged };
    }

    /// <summary>Refuses any key but the given ones.</summary>
    public YamlMap Only(params string[] keys)
    {
        string? stray = Entries.Keys.FirstOrDefault(key => !keys.Contains(key));
        return stray is null ? this : throw Entries[stray].Error($"unknown key '{stray}'{Spelling.Hint(stray, keys)}");
    }
}
