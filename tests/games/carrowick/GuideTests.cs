namespace Velmora.Tests.CarrowickGame;

/// <summary>The reception's guide: no window of the HUD can be opened before it ends, so none can hide its targets.</summary>
public sealed class GuideTests
{
    private static readonly string[] Steps =
    [
        "talk", "talk", "talk", "talk", "talk",
        "{ tap: desk-pen }", "{ tap: desk-register }", "{ pick: Inlet_Pen }", "{ tap: signing-line }",
        "{ tap: key-spot }", "{ tap: gate-key }", "{ tap: Window_Common/hint }", "{ tap: FirstBuyPanel/buy }",
        "{ tap: TipsPanel/close }",
    ];

    [Fact]
    public void TheHudStaysOutOfReachUntilTheGuideIsFinishedByPointer()
    {
        using var play = new TestPlay("carrowick").Start();

        foreach (var step in Steps)
        {
            Assert.False(play.Holds("reach Window_Common/settings") || play.Holds("reach Window_Common/wheel"), step);
            play.Do($"[{step}]");
        }

        play.Do("[talk, { wait: reach Window_Common/settings }]");
        Assert.True(play.Holds("saved PickupHint"));
    }
}
