namespace Velmora.Tests.BrackwenGame;

/// <summary>An item held over a bare part of the room says so; a bare tap without one, or one on a window, says nothing.</summary>
public sealed class ItemOnNothingTests : IDisposable
{
    private const string Said = "=Nothing there to use it on";

    // The night sky over the village gate, and the bag's frame below its last slot.
    private static readonly Vector2 Sky = new(600, 560);
    private static readonly Vector2 BagFrame = new(1072, 50);

    private readonly TestPlay _play = new TestPlay("brackwen").Start().Play("path-down");

    public void Dispose() => _play.Dispose();

    [Fact]
    public void AnItemUsedOnTheBareSkyIsAnswered()
    {
        Tap(Sky);
        Assert.False(_play.Holds(Said));

        _play.Do("[{ pick: M1Shovel }]");
        Tap(BagFrame);
        Assert.False(_play.Holds(Said));

        Tap(Sky);
        Assert.True(_play.Holds(Said));
    }

    private void Tap(Vector2 point)
    {
        _play.Sitting.Hand.Tap(point);
        _play.Sitting.Hand.Wait(0.2f);
    }
}
