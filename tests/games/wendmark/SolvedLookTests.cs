namespace Velmora.Tests.Wendmark;

/// <summary>A close-up that closes itself once solved first stays a moment on its solved look.</summary>
public sealed class SolvedLookTests : IDisposable
{
    private readonly TestPlay _play = new TestPlay("wendmark").Start();

    public void Dispose() => _play.Dispose();

    [Fact]
    public void TheMeterBoxShowsEveryLampLitBeforeItCloses()
    {
        _play.Play("batten");
        _play.Do("[to-wheel, { tap: meter-box }, { tap: [switch-0, switch-2, switch-4, switch-6] }, { tap: switch-8, quick: true }, { wait: 0.5 }]");

        Assert.True(_play.Holds("meter-box-view"));
        Assert.True(_play.Holds("meter-box-view/@lamp-on#9"));
        Assert.False(_play.Holds("meter-box-view/@lamp-off"));

        _play.Do("[{ wait: not meter-box-view, limit: 3 }]");
    }
}
