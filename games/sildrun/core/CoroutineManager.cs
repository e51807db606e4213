namespace Game02;

/// <summary>Runs delayed calls for nodes that may be switched off by then. They end with the game.</summary>
public sealed class CoroutineManager : DelayRunner
{
    public static CoroutineManager Instance => Hosted<CoroutineManager>.On(() => GameManager.Instance.Node);
}
