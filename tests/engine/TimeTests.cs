/*
 * Checks how Time.StepRate and Time.Scale act on routines, fixed steps and tweens. After is a
 * routine that notes in _calls when its wait is over, and Ticker counts fixed steps. Fields are
 * initialised in the order written, so the world exists before the ticker's node.
 */
namespace Velmora.Tests.Engine;

public sealed class TimeTests : IDisposable
{
    private readonly TestWorld _test = new();
    private readonly Ticker _ticker = new Node("ticker").AddComponent<Ticker>();
    private string _calls = "";

    public void Dispose() => _test.Dispose();

    [Fact]
    public void AtHalfSpeedScaledWaitsFixedStepsAndTweensTakeTwiceAsLongButRealWaitsDoNot()
    {
        (Time.StepRate, Time.Scale) = (30, 0.5f);
        _ticker.StartRoutine(After(Wait.Seconds(0.5f), "scaled "));
        _ticker.StartRoutine(After(Wait.RealSeconds(0.5f), "real "));
        _ticker.Node.TweenLocalMoveX(100, 1).SetEase(Ease.Linear);

        _test.Run(0.5f);
        // Half a real second is 0.25 scaled: 12 whole fixed steps of 0.02 and a quarter of the
        // tween.
        Assert.Equal(("real ", 12, 25), (_calls, _ticker.FixedSteps, _ticker.Node.LocalPosition.X));
        _test.Run(0.5f);

        Assert.Equal(("real scaled ", 25, 0.5f, 30), (_calls, _ticker.FixedSteps, Time.Now, Time.Frame));
        Assert.Equal(50, _ticker.Node.LocalPosition.X, 0.01);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(-1)]
    public void AWaitOfNoTimeLastsUntilTheNextStep(float seconds)
    {
        _ticker.StartRoutine(After(Wait.Seconds(seconds), "resumed"));
        // A wait of zero or less still yields, so the routine may not finish inside StartRoutine.
        Assert.Equal("", _calls);

        _test.Step();

        Assert.Equal("resumed", _calls);
    }

    private IEnumerator After(object wait, string note)
    {
        yield return wait;
        _calls += note;
    }

    private sealed class Ticker : Component
    {
        public int FixedSteps { get; private set; }

        protected override void OnFixedUpdate() => FixedSteps++;
    }
}
