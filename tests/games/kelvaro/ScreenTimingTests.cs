/*
 * Starts UIRoot's cover darkening and then clearing, and samples its alpha after set waits.
 */
using kelvaro;

namespace Velmora.Tests.KelvaroGame;

/// <summary>How fast the screen's cover moves, by the game's own root.</summary>
public sealed class ScreenTimingTests
{
    [Fact]
    public void TheCoverDarkensOverASecondAndClearsInHalfOne()
    {
        using var play = new TestPlay("kelvaro").Start().Play("titles");
        var cover = UIRoot.Instance.m_LoadingBg;

        UIRoot.Instance.Btn_showBack();
        play.Do("[{ wait: 0.5 }]");
        // Halfway through, a wide band is enough to prove a gradual fade.
        Assert.InRange(cover.Alpha, 0.2f, 0.95f);
        play.Do("[{ wait: 0.55 }]");
        Assert.Equal(1, cover.Alpha, 0.001f);

        UIRoot.Instance.Btn_CloseBack();
        play.Do("[{ wait: 0.55 }]");
        // Alpha is rounded to hundredths, and the cleared cover must also let taps through.
        Assert.Equal((0, false), ((int)MathF.Round(cover.Alpha * 100), cover.RaycastTarget));
    }
}
