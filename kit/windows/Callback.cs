namespace Velmora.Kit;

/// <summary>Callbacks that a window keeps until it has finished.</summary>
public static class Callback
{
    /// <summary>Empties the slot and then runs what it held, so that the callback may fill it again.</summary>
    public static void RunOnce(ref Action? slot)
    {
        var callback = slot;
        slot = null;
        callback?.Invoke();
    }
}
