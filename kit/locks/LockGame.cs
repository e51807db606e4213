namespace Velmora.Kit.Locks;

/// <summary>The game whose locks run in this world.</summary>
public static class LockGame
{
    public static ILockGame Current =>
        World.Current.State<Running>().Game ?? throw new InvalidOperationException("No game with locks is running.");

    /// <summary>Called by a game as it starts; the game that starts last is the one that runs.</summary>
    public static void Run(ILockGame game) => World.Current.State<Running>().Game = game;

    private sealed class Running
    {
        public ILockGame? Game { get; set; }
    }
}
