namespace Velmora.Kit;

/// <summary>The orders in which a run of frames is shown. A negative count never runs out.</summary>
public static class FrameOrder
{
    public static IEnumerable<int> Forward(int frames, int passes)
    {
        for (var pass = 0; pass != passes && frames > 0; pass++)
        {
            for (var frame = 0; frame < frames; frame++)
            {
                yield return frame;
            }
        }
    }

    /// <summary>There and back are two sweeps; a frame at the turn shows once.</summary>
    public static IEnumerable<int> PingPong(int frames, int sweeps)
    {
        if (frames == 0 || sweeps == 0)
        {
            yield break;
        }

        yield return 0;
        for (var sweep = 0; sweep != sweeps && frames > 1; sweep++)
        {
            for (var step = 1; step < frames; step++)
            {
                yield return int.IsEvenInteger(sweep) ? step : frames - 1 - step;
            }
        }
    }
}
