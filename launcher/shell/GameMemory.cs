namespace Game;

/// <summary>The memory that a game leaves behind when it is left.</summary>
internal static class GameMemory
{
    /// <summary>
    /// Everything of the game left is garbage now, and most of it is old: a compacting collection gives it back while the
    /// way back to the list is on the screen, so that none is needed in the middle of the next game. Large objects are
    /// left where they lie, as moving them would hold that screen twice as long. A world that shares its process with
    /// others leaves the collector to itself, since this stops every thread.
    /// </summary>
    public static void Compact()
    {
        if (World.Current.Host.OwnsTheProcess)
        {
            GC.Collect(GC.MaxGeneration, GCCollectionMode.Forced, blocking: true, compacting: true);
        }
    }
}
