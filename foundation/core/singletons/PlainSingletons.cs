using System.Reflection;

namespace Velmora.Core;

public interface ISingleton
{
    /// <summary>Runs once, right after the instance is built or adopted.</summary>
    void OnSingletonInit();
}

/// <summary>Base of a plain singleton, whose constructor may be private.</summary>
public abstract class Singleton<T> : ISingleton
    where T : Singleton<T>
{
    public static T Instance => SingletonProperty<T>.Instance;

    /// <summary>Forgets the instance; the next use builds a new one.</summary>
    public virtual void Dispose() => SingletonProperty<T>.Dispose();

    public virtual void OnSingletonInit()
    {
    }
}

/// <summary>The same for a type that cannot derive from <see cref="Singleton{T}"/>.</summary>
public static class SingletonProperty<T>
    where T : class, ISingleton
{
    public static T Instance => World.Current.State<SingletonSlot<T>>().Get(SingletonCreator.CreateSingleton<T>);

    public static void Dispose() => World.Current.State<SingletonSlot<T>>().Forget();
}

public static class SingletonCreator
{
    public static T CreateSingleton<T>()
        where T : class, ISingleton
    {
        const BindingFlags AnyInstance = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic;
        ConstructorInfo constructor = typeof(T).GetConstructor(AnyInstance, Type.EmptyTypes)
            ?? throw new MissingMethodException("缺少构造函数   " + typeof(T).FullName);
        var instance = (T)constructor.Invoke(BindingFlags.DoNotWrapExceptions, null, null, null);
        instance.OnSingletonInit();
        return instance;
    }
}
