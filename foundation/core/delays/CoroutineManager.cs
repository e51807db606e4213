/// <summary>Delayed calls on the launcher's node. It cannot be used before the launcher has started.</summary>
public sealed class CoroutineManager : DelayRunner
{
    public static CoroutineManager Instance => Hosted<CoroutineManager>.On(() =>
        V_SDK.PlatformServices.Current.LauncherNode?.Invoke() ?? throw new InvalidOperationException("No launcher is running."));
}
