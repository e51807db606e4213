/*
 * Checks the chain of ringing clocks by placing five of them in a row on a LockBench. Pad fixes
 * three positions and takes the other two from the test, and Clock gives each clock a collider and
 * a child wave linked back to it. A test presses the switch, lets the bench run and reads the
 * office image, the solved state or the log.
 */
using Velmora.Tests.Kit.Locks;
using Wendmark;

namespace Velmora.Tests.Wendmark;

/// <summary>The clock wall: each ringing clock's wave wakes the higher clocks it reaches, until clock 4 opens the pad.</summary>
public sealed class ClockWallTests : IDisposable
{
    private const float Shelf = 200;
    private const float WaveReach = 150;
    private const float ClockRadius = 20;

    private readonly LockBench _bench = new();

    public ClockWallTests() => _bench.Game.SolvesOnce = true;

    public void Dispose() => _bench.Dispose();

    [Fact]
    public void ClocksSetWhereEachWaveReachesTheNextRingTheChainThroughToTheOfficeOnce()
    {
        // Neighbours stand 120 or 130 apart, within the wave's 150 plus the clock's radius of 20.
        var pad = Pad(40, 170);
        pad.OnClickSwitch();
        _bench.Wait(1);
        Assert.True(pad.GetRunAction());

        _bench.Wait(6);
        Assert.Equal(1, pad.m_officeImage.Alpha);
        Assert.True(pad.IsSolved);

        // A second full run must not give the pen again.
        pad.OnClickSwitch();
        _bench.Wait(7);
        Assert.Equal(1, _bench.Game.Log.Count(entry => entry == "give pen"));
    }

    [Fact]
    public void AGapTooWideForAWaveEndsTheChainAtTheClockBeforeIt()
    {
        var pad = Pad(40, 260);
        _bench.Template.TakeLog();
        pad.OnClickSwitch();
        _bench.Wait(6);

        // The gap from 40 to 260 is 220, beyond 150 plus 20, so just clocks 0, 1 and 2 ring.
        Assert.Equal(3, _bench.Template.Log.Count(entry => entry == "sound ring"));
        Assert.False(pad.GetRunAction());
        Assert.False(pad.IsSolved);
    }

    private WM5R2Pad Pad(float second, float third) => _bench.Lock<WM5R2Pad>("clocks", 0, (l, b) =>
    {
        float[] places = [-200, -80, second, third, 300];
        l.m_clocks = [.. places.Select((x, index) => Clock(b, l, index, x))];
        l.m_officeImage = b.Picture("office");
        l.m_officeImage.Alpha = 0;
    });

    private static WM5R2Clock Clock(LockBench bench, WM5R2Pad pad, int index, float x)
    {
        var clock = bench.Picture($"clock{index}", x, Shelf).Node;
        clock.AddComponent<CircleCollider>().Radius = ClockRadius;
        var wave = bench.Picture($"wave{index}", 0, 0, clock).Node;
        // At a tenth of its size the wave reaches only 15, short of its neighbours.
        wave.LocalScale = new Vector2(0.1f);
        wave.AddComponent<CircleCollider>().Radius = WaveReach;
        var ringing = clock.AddComponent<WM5R2Clock>();
        (ringing.index, ringing.m_pad, ringing.m_soundWave) = (index, pad, wave.AddComponent<WM5R2SoundWave>());
        ringing.m_soundWave.m_clock = ringing;
        return ringing;
    }
}
