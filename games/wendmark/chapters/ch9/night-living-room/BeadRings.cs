namespace Wendmark;

/// <summary>The rule of rings of beads: a turn carries whatever sits on a ring's positions one place round it.</summary>
public static class BeadRings
{
    /// <summary>
    /// Shifts what lies on the positions, given in the order a clockwise turn carries it: clockwise each to the next,
    /// the last to the first; the other way each to the one before.
    /// </summary>
    public static void Turn<T>(T[] beads, int[] positions, bool clockwise)
    {
        var carried = positions.Select(position => beads[position]).ToArray();
        var count = positions.Length;
        var by = clockwise ? 1 : count - 1;
        foreach (var (place, position) in positions.Index())
        {
            beads[positions[(place + by) % count]] = carried[place];
        }
    }
}
