using Wendmark;

namespace Velmora.Tests.Wendmark;

/// <summary>The idle hand over the entrance, once its gate is stored: a window that holds play holds it too.</summary>
public sealed class IdleFingerPlayTests : IDisposable
{
    private readonly TestPlay _play = new TestPlay("wendmark").Start();

    public IdleFingerPlayTests() => _play.Play("arrival");

    public void Dispose() => _play.Dispose();

    private static Image Hand => UIRoot.Instance.m_fingerHint.fingerImage;

    [Fact]
    public void TheGoldPanelHoldsTheHandAndClosingItStartsAFreshWait()
    {
        GameDataManager.SaveQuidData("guid06");
        _play.Do("[{ tap: guard-door }, { tap: way-out }, { wait: 31.5 }]");
        Assert.Equal(1, Hand.Alpha);

        _play.Do("[{ tap: Window_Common/purse }, { wait: 40 }]");
        Assert.Equal(0, Hand.Alpha);

        _play.Do("[{ tap: Window_Store/close }, { wait: 29 }]");
        Assert.Equal(0, Hand.Alpha);
        _play.Do("[{ wait: 2.5 }]");
        Assert.Equal(1, Hand.Alpha);
    }
}
