namespace Wendmark;

/// <summary>One disc of a ring puzzle: the positions it carries balls along, its picture, and its way round.</summary>
public sealed class RotateInfo
{
    /// <summary>The position ids on the disc, in the order in which a ball travels.</summary>
    public int[] m_index = [];

    public Image? m_rotateImage;

    /// <summary>Clockwise, each ball to the next id; otherwise back to the one before.</summary>
    public bool m_isRight;

    /// <summary>Where a ball on <paramref name="position"/> goes when the disc turns a step.</summary>
    public int Next(int position)
    {
        var place = Array.IndexOf(m_index, position);
        var count = m_index.Length;
        return m_index[m_isRight ? (place + 1) % count : (place + count - 1) % count];
    }
}

/// <summary>The rule of balls on discs: a disc carries every ball on it a step; balls come home in pairs, either way round.</summary>
/// <param name="positions">The position id of each ball; changed in place.</param>
public readonly struct DiscRing(int[] positions, RotateInfo[] discs)
{
    /// <summary>The balls on a disc, in ascending order.</summary>
    public int[] BallsOn(int disc)
    {
        var ids = discs[disc].m_index;
        return [.. positions.Index().Where(ball => ids.Contains(ball.Item)).Select(ball => ball.Index)];
    }

    /// <summary>Carries the disc's balls a step and returns them.</summary>
    public int[] Turn(int disc)
    {
        var carried = BallsOn(disc);
        foreach (var ball in carried)
        {
            positions[ball] = discs[disc].Next(positions[ball]);
        }

        return carried;
    }

    /// <summary>Whether the balls, which look alike, fill exactly the targets, whichever sits where.</summary>
    public bool Fills(int[] targets) => positions.Order().SequenceEqual(targets.Order());

    /// <summary>Whether balls 2k and 2k + 1 sit on targets 2k and 2k + 1, in either order.</summary>
    public bool PairsHome(int[] targets)
    {
        for (var pair = 0; pair + 1 < targets.Length; pair += 2)
        {
            var (a, b) = (positions[pair], positions[pair + 1]);
            if (!((a == targets[pair] && b == targets[pair + 1]) || (a == targets[pair + 1] && b == targets[pair])))
            {
                return false;
            }
        }

        return true;
    }
}
