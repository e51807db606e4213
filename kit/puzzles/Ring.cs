namespace Velmora.Kit;

/// <summary>The rule of places in a ring whose contents turn together.</summary>
public static class Ring
{
    /// <summary>Each place of the ring takes what lay that many places further round it; -1 moves everything one on.</summary>
    public static void Turn<T>(IList<T> values, IReadOnlyList<int> ring, int by)
    {
        var before = ring.Select(place => values[place]).ToArray();
        foreach (var (position, place) in ring.Index())
        {
            values[place] = before[(((position + by) % ring.Count) + ring.Count) % ring.Count];
        }
    }
}
