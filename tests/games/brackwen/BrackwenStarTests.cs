/*
 * Plays the star lock through one missed round and one right one, each begun with the start
 * control, and checks the log, the saved mark and the dagger's turn.
 */
using Scrpts.Game01;
using Velmora.Tests.Kit.Locks;

namespace Velmora.Tests.BrackwenGame;

public sealed class BrackwenStarTests : IDisposable
{
    private readonly LockBench _bench = new();

    public void Dispose() => _bench.Dispose();

    [Fact]
    public void FiveTapsThatMissEndTheRoundAndTheFixedOrderThenLoosensTheDagger()
    {
        var stars = _bench.Lock<LockClickStar>("LockM2Dagger", 5, (l, b) =>
        {
            (l.SpriteFrames, l.Dagger) = (LockBench.Sprites(5), b.Picture("dagger").Node);
            b.Button("start", l.StarGameInit);
        });
        _bench.Tap("start");
        // The last two stars are swapped; the right order is 0, 4, 3, 0, 1.
        Play(stars, 0, 4, 3, 1, 0);
        Assert.Contains("chat 25 again", _bench.Game.TakeLog());
        Assert.False(stars.isWrong || stars.m_Triggers[0].RaycastTarget || stars.m_LockOpend);

        _bench.Tap("start");
        Play(stars, 0, 4, 3, 0, 1);
        // The whole log is compared, so an extra entry or another order fails.
        Assert.Equal("sound daggerLoose, LockM2Dagger=1, give pen, finger waits again, chat 26",
            _bench.Game.TakeLog());
        _bench.Wait(1);
        // Adding 360 before the remainder makes a rotation of -10 read as 350.
        Assert.Equal(350, (stars.Dagger!.Rotation + 360) % 360, 0.01f);
    }

    private void Play(LockClickStar stars, params int[] order)
    {
        foreach (var star in order)
        {
            _bench.Tap(stars, star);
            _bench.Wait(0.4f);
        }
    }
}
