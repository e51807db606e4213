namespace Velmora.Tests.BrackwenGame;

/// <summary>The fire at the village gate flickers, shimmers and throws sparks while it burns, and stops once it is put out.</summary>
public sealed class GateFireTests : IDisposable
{
    private readonly TestPlay _play = new TestPlay("brackwen").Start().Play("fire");

    public void Dispose() => _play.Dispose();

    [Fact]
    public void TheLitFireFlickersAndSparksUntilItIsPutOut()
    {
        _play.Do("[{ tap: gate-pit }, { wait: fire-embers, limit: 2 }, { wait: '@fire-flames-2', limit: 2 }]");
        Assert.True(_play.Holds("fire-flames/:HotAir"));

        _play.Do("[back]").Play("fire-out", from: "stars");
        _play.Do("[{ tap: gate-pit }]");
        Assert.False(_play.Holds("fire-embers"));
    }
}
