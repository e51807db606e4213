/*
 * Keeps named values in the order they were added, each with its place, so that a duplicate can be
 * reported with both places.
 */
namespace Velmora.Tools;

/// <summary>Named things of one kind: a name is defined once, and asking for an unknown one is a fault.</summary>
public sealed class Catalog<T>(string kind)
    where T : notnull
{
    private readonly OrderedDictionary<string, (T Value, Place Place)> _entries = [];

    public IEnumerable<string> Names => _entries.Keys;

    public IEnumerable<T> Values => _entries.Values.Select(entry => entry.Value);

    /// <summary>
    /// For names known to exist: an unknown one throws KeyNotFoundException, which Problems does
    /// not catch.
    /// </summary>
    public T this[string name] => _entries[name].Value;

    public void Add(string name, T value, Place place)
    {
        if (!_entries.TryAdd(name, (value, place)))
        {
            throw place.Error($"{kind} '{name}' is already defined at {_entries[name].Place}");
        }
    }

    public bool Has(string name) => _entries.ContainsKey(name);

    /// <summary>
    /// For a value type a miss gives its default, such as 0, not null.
    /// </summary>
    public T? Find(string name) => _entries.TryGetValue(name, out var entry) ? entry.Value : default;

    public T Get(string name, Place askedAt)
    {
        return Has(name) ? this[name] : throw askedAt.Error($"unknown {kind} '{name}'{Spelling.Hint(name, Names)}");
    }
}
