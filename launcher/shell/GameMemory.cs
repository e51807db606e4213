using System.Runtime;

namespace Game;

/// <summary>The memory of a game that has just been built behind the loading screen, and while it plays.</summary>
internal static class GameMemory
{
    // A full collection moves the game's youngest objects up one generation, and the next moves them to the oldest. One
    // that meets a collection running beside the game may end with that one and move nothing; and a collection of the young
    // generations alone may leave what lives through it where it was.
    private const int MostCollections = 4;

    /// <summary>
    /// Most of what a game builds as it starts lives as long as the game. Left to the collector, it moves to the old
    /// generation a part at a time, in collections that each stopped one of the game's first rooms for 15 to 45 ms. Full
    /// compacting collections, while the loading screen still covers the game, move it all at once and give back what the
    /// game before it left. The screen may still be fading in, when the game was built at the card's tap: the collections
    /// then wait for it, since they would hold the frame that first shows the screen. It stops every thread, so only a
    /// world with the process to itself makes it.
    /// </summary>
    public static void Settle()
    {
        if (!World.Current.Host.OwnsTheProcess)
        {
            return;
        }

        // Nothing that the game built is younger.
        var youngest = new object();
        for (var tries = 0; GC.GetGeneration(youngest) < GC.MaxGeneration && tries < MostCollections; tries++)
        {
            GC.Collect(GC.MaxGeneration, GCCollectionMode.Forced, blocking: true, compacting: true);
        }

        // As the game plays, the collector that keeps memory down compacts the old generation once it has gaps enough,
        // which stopped a room's opening for 20 to 35 ms; from here it collects beside the game instead.
        GCSettings.LatencyMode = GCLatencyMode.SustainedLowLatency;
    }

    /// <summary>
    /// A game has been left: the launcher and the next game's build may compact again, so that the memory of the one
    /// just left does not raise the next one's peak.
    /// </summary>
    public static void Release()
    {
        if (World.Current.Host.OwnsTheProcess)
        {
            GCSettings.LatencyMode = GCLatencyMode.Interactive;
        }
    }
}
