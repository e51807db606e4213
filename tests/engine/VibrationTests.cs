/*
 * Replaces the host's Vibrate with a counter to check that Application counts vibrations, passes
 * them on and starts from zero after a restart.
 */
namespace Velmora.Tests.Engine;

public sealed class VibrationTests
{
    [Fact]
    public void EachVibrationIsCountedAndReachesTheHostAndARestartCountsAfresh()
    {
        var shaken = 0;
        using var test = new TestWorld(host => host with { Vibrate = () => shaken++ });
        Application.Vibrate();
        Application.Vibrate();

        Assert.Equal((2, 2), (Application.Vibrations, shaken));
        test.Restart();
        Assert.Equal(0, Application.Vibrations);
    }
}
