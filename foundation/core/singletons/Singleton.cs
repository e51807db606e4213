using Velmora.Core;

/// <summary>Holds one lazily built instance of a type for as long as the application runs.</summary>
public static class Singleton<T>
    where T : class, new()
{
    public static T Instance => World.Current.State<SingletonSlot<T>>().Get(() => new T());
}
