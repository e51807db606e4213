namespace V_SDK;

/// <summary>The SDK layer's delayed calls, on a node of their own.</summary>
public sealed class DelayCallAction : DelayRunner
{
    public static DelayCallAction Instance => Hosted<DelayCallAction>.OnPersistent("[DelayCallAction]");

    public static void Create() => _ = Instance;

    public void NextFrame(Action? Action) => DelayStart(1, Action);

    public IEnumerator DelayFloat(float Time, Action? Action) => Delay(Time, Action);

    public IEnumerator Delay(Action? Action) => Delay(1, Action);
}
