/// <summary>A list in its saved form, {"target":[...]}.</summary>
public class Serialization<T>(List<T> target)
{
    [Serialized]
    private List<T> target = target;

    public Serialization()
        : this([])
    {
    }

    public List<T> ToList() => target;
}

/// <summary>
/// A dictionary in its saved form, {"keys":[...],"values":[...]}, rebuilt from as many pairs as the shorter list holds.
/// An entry that cannot be read costs its pair; a repeated key fails the read.
/// </summary>
public class Serialization<TKey, TValue>(Dictionary<TKey, TValue> target) : IJsonHooks, IJsonEntries
    where TKey : notnull
{
    public List<TKey> keys = [];
    public List<TValue> values = [];
    private Dictionary<TKey, TValue> target = target;

    // Places in the text of entries that were dropped while reading, which the pairs beside them follow.
    private readonly HashSet<int> droppedKeys = [];
    private readonly HashSet<int> droppedValues = [];

    public Serialization()
        : this([])
    {
    }

    public Dictionary<TKey, TValue> ToDictionary() => target;

    public void OnBeforeWrite()
    {
        keys = [.. target.Keys];
        values = [.. target.Values];
    }

    public void OnDropped(string field, int index) => (field == nameof(keys) ? droppedKeys : droppedValues).Add(index);

    public void OnAfterRead()
    {
        target = [];
        var pairs = Math.Min(keys.Count + droppedKeys.Count, values.Count + droppedValues.Count);
        var (key, value) = (0, 0);
        for (var place = 0; place < pairs; place++)
        {
            var (hasKey, hasValue) = (!droppedKeys.Contains(place), !droppedValues.Contains(place));
            if (hasKey && hasValue)
            {
                Add(keys[key], values[value]);
            }

            key += hasKey ? 1 : 0;
            value += hasValue ? 1 : 0;
        }
    }

    private void Add(TKey key, TValue value)
    {
        if (!target.TryAdd(key, value))
        {
            Journal.Info($"----------->: {key}");
            throw new System.Text.Json.JsonException($"The key \"{key}\" appears twice.");
        }
    }
}
