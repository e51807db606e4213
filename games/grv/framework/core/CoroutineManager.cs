namespace GRV;

/// <summary>Delayed calls and named routines that end with the game.</summary>
public sealed class CoroutineManager : DelayRunner
{
    public static CoroutineManager Instance => GameManager.Service<CoroutineManager>();
}
