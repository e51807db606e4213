/*
 * Plays the studio chapter up to a named step, adds the taps under test, then restarts the game
 * and checks what the save brought back. Restart and Start return a play outside the room, so the
 * script arrives in G2_Mission17 again before the room or the bag is checked.
 */
using Game02;

namespace Velmora.Tests.SildrunGame;

/// <summary>The studio played by pointer: the hook's catch is kept whenever the game is left.</summary>
public sealed class SildrunStudioTests
{
    private const int Studio = 16;

    [Fact]
    public void TheDaggerIsSavedWithTheHooksTapSoAQuitAsTheLineGoesDownKeepsIt()
    {
        using var play = SildrunPlay.Reached(Studio, "[{ arrive: G2_Mission17 }]").PlayChapter("studio", until: "hook");
        // The save is checked with no wait step in between, so it has to be written by the tap
        // itself and not when the line's movement ends.
        play.Do("[{ use: PC_M17FishhookString, on: shaft, quick: true }]");
        Assert.True(play.Holds("saved M17FishDagger"));

        play.Restart().Start().Do("[{ arrive: G2_Mission17 }]");
        Assert.True(play.Holds("reach Window_Bag/PC_M17Dagger"));
        Assert.False(play.Holds("reach shaft"));
        Assert.False(play.Holds("reach Window_Bag/PC_M17FishhookString"));
    }

    [Fact]
    public void TheHatchAnswersWithoutTheHandleAndTheMonitorShowsItsWaveAfterARestart()
    {
        using var play = SildrunPlay.Reached(Studio, "[{ arrive: G2_Mission17 }]").PlayChapter("studio", until: "monitor");
        play.Do("[{ tap: hatch }]");
        Assert.False(play.Holds("saved M17SetHandle"));
        Assert.True(play.Holds("=It wants a crank"));

        play.Restart().Start().Do("[{ arrive: G2_Mission17 }, { tap: monitor }]");
        // UIRoot.Instance is read directly below, outside the script, so the play's world is made
        // current first.
        play.Sitting.World.MakeCurrent();
        Assert.Equal(1, UIRoot.Instance.Node.GetComponentInChildren<M17UButton>(includeInactive: true)!.m_screenImage.Alpha);
    }
}
