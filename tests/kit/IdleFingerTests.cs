/*
 * Runs the idle hint hand against simulated time and reads whether it shows from the alpha of
 * fingerImage. The constructor puts a Hand, whose gate a test can set, on one image and gives it a
 * second image as the hand. The tests start the count with setShowFinger and move time on through
 * the world, so waits within a test add up.
 */
using Velmora.Kit;

namespace Velmora.Tests.Kit;

public sealed class IdleFingerTests : IDisposable
{
    private readonly Stage _stage = new();
    private readonly Hand _finger;

    public IdleFingerTests()
    {
        _finger = _stage.Add<Image>(0, 0, 200, 200, name: "idle").Node.AddComponent<Hand>();
        _finger.fingerImage = _stage.Add<Image>(0, 0, 60, 60, _finger.Node, "hand");
        _finger.fingerImage.Alpha = 0;
    }

    public void Dispose() => _stage.Dispose();

    [Fact]
    public void WithItsGateOpenTheHandShowsAfterThirtySecondsBobsForEightAndComesBackThirtyLater()
    {
        _finger.Open = true;
        _finger.setShowFinger();

        // The running total in seconds is 29.5 hidden, 31.5 shown, 36.8 still shown, 39.3 hidden,
        // 67.3 hidden and 70.3 shown, which fits a hand that is up from 30 to 38 and again from
        // 68.
        Assert.Equal(0, AlphaAfter(29.5f));
        Assert.Equal(1, AlphaAfter(2));
        var rest = _finger.fingerImage.Node.AnchoredPosition;
        _stage.World.Run(0.3f);
        Assert.NotEqual(rest, _finger.fingerImage.Node.AnchoredPosition);

        Assert.Equal(1, AlphaAfter(5));
        Assert.Equal(0, AlphaAfter(2.5f));
        Assert.Equal(0, AlphaAfter(28));
        Assert.Equal(1, AlphaAfter(3));
    }

    [Fact]
    public void WithItsGateShutTheHandNeverShows()
    {
        _finger.setShowFinger();

        // Fifteen waits of 5 seconds reach 75, past both 30 and 68, when an open gate would have
        // let the hand show.
        for (var second = 0; second < 75; second += 5)
        {
            Assert.Equal(0, AlphaAfter(5));
        }
    }

    // A window that holds play stops the count, closing it starts a fresh one; a solved puzzle restarts it as it is.
    [Theory]
    [InlineData("stop", 40, 0)]
    [InlineData("stop", 0, 29)]
    [InlineData("restart", 0, 29)]
    public void HoldingOrRestartingTheCountPutsTheHandOff(string how, float heldFor, float thenWaited)
    {
        _finger.Open = true;
        _finger.setShowFinger();
        _stage.World.Run(20);

        if (how == "stop")
        {
            _finger.stopShowFinger();
            _stage.World.Run(heldFor);
            _finger.setShowFinger();
        }
        else
        {
            _finger.BeginFingerTime();
        }

        // With stop, 0 and 29 the clock stands at 49, but the fresh count is at 29, so the hand is
        // still down and comes up within the next 2 seconds. After the 40 second hold the fresh
        // count reaches just 2.
        Assert.Equal(0, AlphaAfter(thenWaited));
        Assert.Equal(thenWaited > 0 ? 1 : 0, AlphaAfter(2));
    }

    private float AlphaAfter(float seconds)
    {
        _stage.World.Run(seconds);
        return _finger.fingerImage.Alpha;
    }

    private sealed class Hand : IdleFinger
    {
        public bool Open;

        protected override bool GateOpen => Open;
    }
}
