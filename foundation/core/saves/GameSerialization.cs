namespace Game;

/// <summary>The launcher's name for <see cref="Serialization{T}"/>.</summary>
public sealed class SerializationList<T>(List<T> target) : Serialization<T>(target)
{
    public SerializationList()
        : this([])
    {
    }
}

/// <summary>The launcher's name for <see cref="Serialization{TKey, TValue}"/>.</summary>
public sealed class SerializationDictionary<TKey, TValue>(Dictionary<TKey, TValue> target) : Serialization<TKey, TValue>(target)
    where TKey : notnull
{
    public SerializationDictionary()
        : this([])
    {
    }
}
