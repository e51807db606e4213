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

/// <summary>A dictionary in its saved form, {"keys":[...],"values":[...]}. A repeated key fails the read.</summary>
public class Serialization<TKey, TValue>(Dictionary<TKey, TValue> target) : IJsonHooks
    where TKey : notnull
{
    public List<TKey> keys = [];
    public List<TValue> values = [];
    private Dictionary<TKey, TValue> target = target;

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

    public void OnAfterRead()
    {
        target = [];
        foreach ((TKey key, TValue value) in keys.Zip(values))
        {
            if (!target.TryAdd(key, value))
            {
                Journal.Info($"----------->: {key}");
                throw new System.Text.Json.JsonException($"The key \"{key}\" appears twice.");
            }
        }
    }
}
