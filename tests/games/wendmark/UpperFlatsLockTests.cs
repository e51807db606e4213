using Velmora.Tests.Kit.Locks;
using Wendmark;

namespace Velmora.Tests.Wendmark;

/// <summary>The upper flats' corridor: the lift's joystick, the shutter's lever, the symbol panel and the shape board.</summary>
public sealed class UpperFlatsLockTests : IDisposable
{
    private readonly LockBench _bench = new();

    public UpperFlatsLockTests() => _bench.Game.SolvesOnce = true;

    public void Dispose() => _bench.Dispose();

    [Fact]
    public void TheJoystickTakesButtonsAndSwipesAndAWrongFourthBlinksTheEntryAway()
    {
        var (joystick, knob) = Joystick();

        _bench.Tap(joystick, 1);
        _bench.Tap(joystick, 1);
        Assert.Equal("2", joystick.m_MyKey);

        _bench.Wait(1);
        _bench.Tap(joystick, 2);
        _bench.Wait(1);
        _bench.Drag(knob, new Vector2(0, 60));
        _bench.Wait(1);
        Assert.Equal("231", joystick.m_MyKey);

        _bench.Tap(joystick, 3);
        Assert.False(joystick.IsSolved);
        _bench.Wait(1.5f);
        Assert.Equal("", joystick.m_MyKey);
        Assert.All(joystick.m_arrowsImage, arrow => Assert.False(arrow.Node.ActiveSelf));

        foreach (var press in new[] { 1, 2, 0, 0 })
        {
            _bench.Tap(joystick, press);
            _bench.Wait(1);
        }

        Assert.True(joystick.IsSolved);
    }

    [Theory]
    [InlineData(15, 0, "")]
    [InlineData(21, 21, "1")]
    [InlineData(0, -40, "2")]
    public void ASwipeEntersOnlyPastItsReachAndATieCountsAsUpOrDown(float across, float up, string entered)
    {
        var (joystick, knob) = Joystick();

        _bench.Drag(knob, new Vector2(across, up));

        Assert.Equal(entered, joystick.m_MyKey);
    }

    private (WMA3C1Rocker Joystick, Node Knob) Joystick()
    {
        Image knob = null!;
        var joystick = _bench.Lock<WMA3C1Rocker>("WMA3C1Rocker", 4, (rocker, bench) =>
        {
            rocker.m_Key = "2311";
            rocker.m_arrowsImage = bench.Pictures(4);
            var stick = bench.Picture("stick", 0, 0);
            stick.Node.SizeDelta = new Vector2(160);
            knob = bench.Picture("knob", 0, 0, stick.Node);
            rocker.m_RockerImage = knob;
            var handler = stick.Node.AddComponent<WMA3C1RockerHandler>();
            (handler.m_rocker, handler.m_RockerImage) = (rocker, knob);
        });
        return (joystick, knob.Node);
    }
}
