using Scrpts.Game01;

namespace Velmora.Tests.BrackwenGame;

/// <summary>
/// The lantern chamber and the ending played by pointer with the walkthrough's own beats, from the top of the hall's
/// stairs with the match that the river gave.
/// </summary>
public sealed class ChamberTests : IDisposable
{
    private const string Chamber = "chamber";

    private readonly TestPlay _play = BrackwenPlay.At(MissionName.Mission9, "M3Match");

    public void Dispose() => _play.Dispose();

    [Fact]
    public void SuWanWokenTheyDriveAwayAndTheCardStartsTheEndingAgain()
    {
        _play.PlayChapter(Chamber, until: "not-without-her");
        Assert.False(_play.Holds("saved BW_Over"));

        _play.PlayChapter(Chamber, from: "water");
        Assert.True(_play.Holds("saved GameOver"));

        // Started again from its card the game resumes in the chamber: she is still awake, and the door drives away.
        _play.Start().Do("[{ wait: reach door }]");
        Assert.True(_play.Holds("chamber-su-awake"));
        Assert.False(_play.Holds("reach women"));
        _play.Do("[{ tap: door }, { wait: reach ending-back }]");
    }

    [Fact]
    public void TheAltarBoardKeepsWhatWasSetInItAndTakesAGiftBack()
    {
        _play.PlayChapter(Chamber, until: "comb").Do("[{ tap: btn42 }, { use: M9Prop2, on: slot-0 }, back]");
        _play.Restart().Start().Do("[{ tap: btn42 }]");
        Assert.True(_play.Holds("slot-0"));

        _play.Do("[{ tap: slot-0 }, { use: M9Prop1, on: slot-0 }, { use: M9Prop2, on: slot-1 }, { use: M9Prop3, on: slot-2 }]");
        Assert.True(_play.Holds("saved SetM9Board"));
    }

    [Fact]
    public void ALingRepeatsTheGiftsAtTheAltarAtEachTap()
    {
        _play.PlayChapter(Chamber, until: "a-ling");

        foreach (var _ in Enumerable.Range(0, 2))
        {
            _play.Do("[{ tap: btnChat42 }]");
            Assert.True(_play.Holds("Window_Chat/=In the order she held them"));
            _play.Do("[talk]");
        }
    }
}
