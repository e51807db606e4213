/// <summary>A two-level dictionary whose inner dictionaries appear on first access.</summary>
public class MultiKeyDictionary<T1, T2, T3> : Dictionary<T1, Dictionary<T2, T3>>
    where T1 : notnull
    where T2 : notnull
{
    /// <summary>
    /// Hides the base indexer, so a variable typed as the base Dictionary still throws on a missing
    /// key.
    /// </summary>
    public new Dictionary<T2, T3> this[T1 key]
    {
        get
        {
            if (!TryGetValue(key, out Dictionary<T2, T3>? inner))
            {
                inner = [];
                Add(key, inner);
            }

            return inner;
        }
    }

    /// <summary>
    /// Uses TryGetValue because the indexer would add an empty inner dictionary on a mere query.
    /// </summary>
    public bool ContainsKey(T1 key1, T2 key2) => TryGetValue(key1, out Dictionary<T2, T3>? inner) && inner.ContainsKey(key2);
}
