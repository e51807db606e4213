/*
 * Checks the game's delay runner: its life on the root node, routines replaced by name, and delays
 * in frames or seconds. Callbacks add a word to _ran, so its content shows what ran and in which
 * order once the test has moved the clock on.
 */
using kelvaro;

namespace Velmora.Tests.KelvaroGame;

public sealed class DelayTests : IDisposable
{
    private readonly KelvaroWorld _world = new();
    private readonly List<string> _ran = [];

    private static kelvaro.CoroutineManager Delays => kelvaro.CoroutineManager.Instance;

    public void Dispose() => _world.Dispose();

    [Fact]
    public void TheRunnerLivesOnTheGamesRootAndEndsWithIt()
    {
        _world.Start();
        Assert.Equal(GameManager.RootName, Delays.Node.Name);

        Delays.DelayStart(1f, () => _ran.Add("late"));
        // The root goes before the one-second delay is due, and two seconds then pass, so a
        // surviving delay would have run.
        GameManager.Instance.Node.Destroy();
        _world.Test.Run(2);

        Assert.Empty(_ran);
    }

    [Fact]
    public void ARoutineNamedAgainReplacesTheFirst()
    {
        _world.Start();
        Delays.AddCoroutine("fade", After(0.5f, "first"));
        Delays.AddCoroutine("fade", After(0.5f, "second"));
        _world.Test.Run(1);

        Assert.Equal(["second"], _ran);
    }

    [Fact]
    public void AFrameDelayRunsOnTheNextFrameWhateverItsCountAndATimedOneAfterItsTime()
    {
        _world.Start();
        // The argument's type picks the overload: the int 5 is a frame delay that has run within
        // two steps, the float 0.5f is a time in seconds.
        Delays.DelayStart(5, () => _ran.Add("frame"));
        Delays.DelayStart(0.5f, () => _ran.Add("time"));
        _world.Test.Step(2);
        Assert.Equal(["frame"], _ran);

        _world.Test.Run(0.5f);
        Assert.Equal(["frame", "time"], _ran);
    }

    private IEnumerator After(float seconds, string name)
    {
        yield return Wait.Seconds(seconds);
        _ran.Add(name);
    }
}
