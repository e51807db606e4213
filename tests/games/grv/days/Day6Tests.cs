/*
 * Plays the sixth day's story and puzzles from resumed scenes: the petals, the boxes, the bin, the
 * printer and two puzzles that can be skipped. Wrong or incomplete input comes first and must
 * change nothing lasting.
 */
using GRV;

namespace Velmora.Tests.Grv;

public sealed class Day6Tests : IDisposable
{
    private readonly TestPlay _play = new("grv");

    public void Dispose() => _play.Dispose();

    [Theory]
    [InlineData("L_6007", "6010", false)]
    [InlineData("L_6008", "6011", true)]
    public void QuittingAfterChoosingAPetalStillEndsTheStory(string answer, string outcome, bool dies)
    {
        // The answer is done while both petals are still in the bag, which is the state left by
        // quitting straight after the choice.
        _play.Resume(
            6, "Room7", ["SayChat6004", "SetD6Hammer", "GetFlowers", "60091", answer], ["GRV_D6PetalRed", "GRV_D6PetalYellew"]);

        _play.Do("[talk]");

        Assert.True(DataMgr.IsDo(outcome));
        Assert.True(DataMgr.IsDo("EndPuzzle"));
        Assert.False(_play.Holds("slots/GRV_D6Petal*"));

        _play.Restart().Start();
        // After a restart exactly one is present: the glove if the guest died, otherwise the
        // guest.
        Assert.Equal(dies, _play.Holds("glove"));
        Assert.Equal(!dies, _play.Holds("Room7/guest"));
        Assert.True(_play.Holds("reach GRV_Photo4"));
    }

    [Fact]
    public void TwoBoxesInARowAndTheEdgeStopTheRedBox()
    {
        _play.Resume(6, "MainPanel", ["SayChat6001"]);

        // The shortest solution, with refused moves slipped in.
        _play.Do("[{ tap: seed-box }, { steer: [1, 0, 0, 0, 2, 0, 3, 0, 2, 0, 1, 3, 3, 0, 2] }]");
        // One push is still missing. Had a refused move shifted anything, the single step below
        // would not finish the board.
        Assert.False(DataMgr.IsDo("BoxesPushed"));

        _play.Do("[{ steer: [0] }]");
        Assert.True(DataMgr.IsDo("BoxesPushed"));
    }

    [Fact]
    public void AWrongOrderClearsTheBinsLock()
    {
        // Six presses fill the lock, and this order is wrong, so it must be empty before the right
        // six are entered.
        _play.Resume(6, "Room7", ["SayChat6004", "SetD6Hammer"]).Do("[{ tap: bin }, { tap: catch-1, times: 6 }]");
        Assert.False(DataMgr.IsDo("解锁小红花"));

        _play.Do("[{ tap: [catch-1, catch-1, catch-3, catch-0, catch-2, catch-0] }]");
        Assert.True(_play.Holds("reach rubbish/clay"));
    }

    /// <summary>
    /// The first case lacks the phone lock, the second the clay, and the third has everything but
    /// has already made its pot.
    /// </summary>
    [Theory]
    [InlineData("ClayLoaded PrintLock")]
    [InlineData("PhoneLock PrintLock")]
    [InlineData("ClayLoaded PhoneLock PrintLock 打印好了的陶罐 GetPot")]
    public void ThePrinterRefusesWithoutEverythingAndAfterItsPot(string done)
    {
        _play.Resume(6, "Room8", ["RangForOctavius", .. done.Split(' ')]);

        _play.Do("[{ tap: printer }, { tap: d6-printer/start, quick: true }, { wait: =It prints one pot }, { wait: 3 }]");

        Assert.False(_play.Holds("new-pot"));
    }

    [Theory]
    [InlineData("MainPanel", "door-bar", "M7横向机关")]
    [InlineData("Room8", "press", "PrintLock")]
    public void APuzzleThatIsNoLockCanBeSkippedOnce(string scene, string place, string key)
    {
        _play.Resume(6, scene, ["SayChat6001", "RangForOctavius", "PhoneLock"]).Do($"[{{ tap: [{place}, UIRoot/skip] }}, talk]");

        Assert.True(DataMgr.IsDo(key));
        // With the button gone, the skip cannot be used a second time.
        Assert.False(_play.Holds("UIRoot/skip"));
    }
}
