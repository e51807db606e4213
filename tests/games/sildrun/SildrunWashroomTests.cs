/*
 * Plays the washroom to check that the room and the sink's close-up agree. One test changes the
 * cabinet and the kettle in the room, looks at them through the mirror, and does so again after a
 * restart. The other taps fittings in both views and compares the words they answer with.
 */
namespace Velmora.Tests.SildrunGame;

/// <summary>The washroom, played by pointer.</summary>
public sealed class SildrunWashroomTests
{
    private const string IntoTheSink = "[{ tap: mirror }, { wait: reach M2Sink/sensor }]";

    [Fact]
    public void TheSinksCloseUpShowsTheCabinetAsTheRoomLeftItAndAfterAQuit()
    {
        using var play = new TestPlay("sildrun").Start().Play(until: "pipes");
        // Waits until the close-up's button is gone, so that the tap on the mirror lands in the
        // room.
        play.Do("[{ wait: not reach close-pop }]").Do(IntoTheSink);
        Assert.False(play.Holds("M2Sink/sink-cabinet-open"), "shut before it is opened");

        play.Do("[back, { tap: cabinet }]").Do(IntoTheSink);
        Assert.True(play.Holds("M2Sink/sink-cabinet-open"));
        Assert.True(play.Holds("M2Sink/sink-cabinet-kettle"), "the kettle still inside");

        // The kettle's save is waited for before the restart, or the quit could come before it was
        // taken.
        play.Do("[back, { tap: kettle }, { wait: saved GetM2Kettle }]");
        play.Restart().Start().Do("[{ wait: G2_Mission2 }]").Do(IntoTheSink);
        Assert.True(play.Holds("M2Sink/sink-cabinet-open"));
        Assert.False(play.Holds("M2Sink/sink-cabinet-kettle"), "the kettle gone to the bag");
    }

    // The sink's close-up draws the same fittings as the room, so they answer there too.
    [Theory]
    [InlineData("shower", "shower's dry")]
    [InlineData("towel", "towels here stand to attention")]
    [InlineData("counter-cupboard", "Towels, folded square")]
    [InlineData("M2Sink/cabinet-right", "Only the sink's pipes")]
    [InlineData("M2Sink/counter-cupboard", "Towels, folded square")]
    [InlineData("M2Sink/towel", "towels here stand to attention")]
    public void TheWashroomsFittingsAnswerATap(string prop, string words)
    {
        using var play = SildrunPlay.InWashroom();
        // Props whose path begins with M2Sink/ exist in the close-up, so it is opened first. A
        // plain "towel" is tapped in the room, "M2Sink/towel" at the sink.
        if (prop.StartsWith("M2Sink/", StringComparison.Ordinal))
        {
            play.Do(IntoTheSink);
        }

        play.Do($"[{{ tap: {prop} }}]");
        Assert.True(play.Holds($"={words}"));
    }
}
