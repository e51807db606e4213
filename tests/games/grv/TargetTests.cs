using GRV;

namespace Velmora.Tests.Grv;

public sealed class TargetTests : IDisposable
{
    private const string TakeKey = "{ tap: slots/M2Key }";

    private readonly LockBench _bench = new();

    public void Dispose() => _bench.Dispose();

    [Theory]
    [InlineData("Drawer", "{ tap: drawer }")]
    [InlineData("TwoCatches", "{ tap: [catch-2, catch-1] }")]
    [InlineData("Machine", TakeKey + ", { tap: machine }, talk")]
    [InlineData("Rubbing", TakeKey + ", { scratch: paper }")]
    [InlineData("SilentScript", "{ tap: target }")]
    public void ASolvedTargetComesBackAsItWasLeftAndInSilence(string target, string solution)
    {
        _bench.Open(target);
        GRV.Window_Bag.OpenWindow().GetItem("M2Key");
        _bench.Do($"{solution}, {{ wait: 1.5 }}");
        Assert.True(_bench.IsSolved);
        Assert.False(UIRoot.Instance.m_GameTouchGo.ActiveSelf);
        var solved = _bench.Look;

        _bench.Restart(target);

        Assert.Equal(solved, _bench.Look);
        Assert.False(_bench.Play.Holds("Window_Chat"));
    }

    [Fact]
    public void ADrawerShutsAgain()
    {
        var shut = _bench.Open("Drawer").Look;

        _bench.Do("{ tap: drawer }, { wait: 1.5 }, { tap: drawer }, { wait: 1.5 }");

        Assert.False(_bench.IsSolved);
        Assert.Equal(shut, _bench.Look);
    }
}
