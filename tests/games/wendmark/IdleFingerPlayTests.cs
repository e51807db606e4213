/*
 * Times two idle prompts in the running game: the pointing hand and the wiggle of the hint
 * button's magnifier. Both tests let the wait run, interrupt it with a window or close-up, and
 * check that the count begins afresh from there.
 */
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

        // The hand is still hidden 29 seconds after closing and shown at 31.5, so the 40 seconds
        // behind the panel did not count.
        _play.Do("[{ tap: Window_Store/close }, { wait: 29 }]");
        Assert.Equal(0, Hand.Alpha);
        _play.Do("[{ wait: 2.5 }]");
        Assert.Equal(1, Hand.Alpha);
    }

    // The hint button waits a minute after each wiggle; a close-up opened meanwhile starts its wait again.
    [Fact]
    public void OpeningACloseUpStartsTheHintButtonsWaitAgain()
    {
        _play.Do("[{ tap: guard-door }, talk]");
        var glass = Window_Common.FindWindow()!.m_magnifierImage.Node;
        var resting = glass.LocalScale.X;
        Assert.True(LargestOver(glass, seconds: 62, until: () => glass.LocalScale.X > resting) > resting, "it never wiggled");
        LargestOver(glass, seconds: 10, until: () => glass.LocalScale.X == resting);

        _play.Do("[{ wait: 50 }, { tap: television }]");

        // These 20 seconds end 70 after the last wiggle, so a wait that had not restarted would
        // show here; the next 45 reach 65 after the close-up opened.
        Assert.Equal(resting, LargestOver(glass, seconds: 20));
        Assert.True(LargestOver(glass, seconds: 45) > resting);
    }

    /// <summary>
    /// Samples the scale every quarter second, beginning with its present value, and stops early
    /// once the condition holds; without one it runs the full time.
    /// </summary>
    private float LargestOver(Node glass, float seconds, Func<bool>? until = null)
    {
        var largest = glass.LocalScale.X;
        for (var waited = 0f; waited < seconds && until?.Invoke() != true; waited += 0.25f)
        {
            _play.Do("[{ wait: 0.25 }]");
            largest = Math.Max(largest, glass.LocalScale.X);
        }

        return largest;
    }
}
