namespace Wendmark;

/// <summary>Runs named routines and delayed calls for the whole game; they end when the player leaves it.</summary>
public sealed class CoroutineManager : DelayRunner
{
    public static CoroutineManager Instance => Hosted<CoroutineManager>.On(() => GameManager.Instance.Node);
}
