using Wendmark;

namespace Velmora.Tests.Wendmark;

/// <summary>The rides and the Ferris wheel's platform, played by pointer through the walkthrough's beats.</summary>
public sealed class WheelPlatformPlayTests : IDisposable
{
    private readonly TestPlay _play = new TestPlay("wendmark").Start();

    public void Dispose() => _play.Dispose();

    // Once the panel is solved the platform draws its pieces joined, and its back button stands where every room's does.
    [Fact]
    public void TheSolvedPanelShowsOnThePlatformAndTheBackButtonIsInFromTheEdge()
    {
        _play.Play("wheel-panel");

        Assert.True(_play.Holds("control-panel-solved"));
        var back = Node.FindActive("back-to-plaza")!;
        Assert.Equal(70, back.WorldBounds.Center.X, 1f);
    }

    // With its fuse in, the distribution box stays on the wall, open on its wires, and still opens its close-up.
    [Fact]
    public void TheDistributionBoxStaysDrawnOnceItsFuseIsIn()
    {
        _play.Play("colour-box").Do("[{ pick: WM_ControlRoom_Fuse }, { tap: distribution-box }, { wait: 1 }]");

        Assert.True(_play.Holds("distribution-box-open"));
        _play.Do("[{ tap: open-distribution-box }, { wait: reach end-0, limit: 3 }]");
    }

    // A wrong item on a target says so rather than nothing.
    [Theory]
    [InlineData("button-box", "to-haunted-house", "WM_RollerCoaster_MatchRight", "socket-left")]
    [InlineData("pliers", "to-passage", "WM_MerryRound_Forceps", "circus-door")]
    public void AWrongItemOnATargetAnswers(string beat, string way, string item, string target)
    {
        _play.Play(beat).Do($"[{way}, {{ pick: {item} }}, {{ tap: {target} }}, {{ wait: =won't help, limit: 3 }}]");
    }
}
