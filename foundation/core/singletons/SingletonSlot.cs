namespace Velmora.Core;

/// <summary>Where a plain singleton is kept. A constructor that fails leaves it empty, so the next use tries again.</summary>
internal sealed class SingletonSlot<T>
    where T : class
{
    private readonly Lock gate = new();
    private T? instance;

    public T Get(Func<T> create)
    {
        lock (gate)
        {
            return instance ??= create();
        }
    }

    public void Forget()
    {
        lock (gate)
        {
            instance = null;
        }
    }
}
