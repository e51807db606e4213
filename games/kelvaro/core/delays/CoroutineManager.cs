namespace kelvaro;

/// <summary>Named routines and delayed calls, on the game's root, so that they outlive the scenes and end with the game.</summary>
public sealed class CoroutineManager : DelayRunner
{
    public static CoroutineManager Instance => Hosted<CoroutineManager>.On(() => GameManager.Instance.Node);

    public void Init() => Hosted<CoroutineManager>.Adopt(this);
}
