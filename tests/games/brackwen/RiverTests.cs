/*
 * Plays the third level from its start with the board in the bag, and checks what the bridge, the
 * pump, the hut and A Ling answer. Steps go through Do, and results are read with Holds from the
 * screen or the saved keys. Two tests quit in the middle, because a conversation must depend on
 * what was saved and not on what was merely begun.
 */
using Scrpts.Game01;

namespace Velmora.Tests.BrackwenGame;

/// <summary>The river's bridge played by pointer, with the board that the hut gives in the bag.</summary>
public sealed class RiverTests : IDisposable
{
    private readonly TestPlay _play = BrackwenPlay.At(MissionName.Mission3, "M2Board");

    public void Dispose() => _play.Dispose();

    [Fact]
    public void ALingsWordsCutShortByAQuitAreHeardAgainOnThePlank()
    {
        _play.Do("[{ use: M2Board, on: bridge-gap }, { tap: board-step }]");
        Assert.True(_play.Holds("Window_Chat"));
        // The restart comes before the talk is finished, so AlreadyChat5 must be unsaved while the
        // plank and the way to the next level remain.
        _play.Restart().Start();

        Assert.False(_play.Holds("saved AlreadyChat5"));
        Assert.True(_play.Holds("reach ToM4"));
        _play.Do("[{ tap: board-step }, talk]");
        Assert.True(_play.Holds("saved AlreadyChat5"));
    }

    [Fact]
    public void TheBridgeNoLongerSaysAPlankIsMissingOnceItIsLaid()
    {
        _play.Do("[{ tap: river-bridge }]");
        // The expected line is looked up by its id, so the test holds when the wording is edited.
        Assert.True(_play.Holds($"={LanguageManager.Instance.GetText("2006")}"));

        _play.Do("[{ use: M2Board, on: bridge-gap }, { tap: river-bridge }]");
        Assert.True(_play.Holds($"={LanguageManager.Instance.GetText("M3BridgeMended")}"));
        Assert.True(_play.Holds("far-way"));
    }

    [Fact]
    public void ThePumpSaysWhatItLacksAndTheHutsPropsAnswer()
    {
        _play.Do("[{ tap: river-pump }, { tap: pump-lever }]");
        Assert.True(_play.Holds($"={LanguageManager.Instance.GetText("M3PumpBroken")}"));

        _play.Do("[back, { tap: hut-door }, { tap: hut-lamp }]");
        Assert.True(_play.Holds($"={LanguageManager.Instance.GetText("M3Lamp")}"));
    }

    [Fact]
    public void ALingNoLongerUrgesTheHallOpenOnceItIs()
    {
        _play.Do("[{ use: M2Board, on: bridge-gap }, { tap: board-step }]");
        // The key is saved in the restart's callback, before Start builds the level again, so the
        // level finds the hall already open when it loads.
        _play.Restart(() =>
        {
            _play.Sitting.World.MakeCurrent();
            GameDataManager.SaveOperationData("LockM4Gate");
        }).Start();

        // The wait gives a conversation time to open; without it the check for its absence could
        // pass too early.
        _play.Do("[{ tap: board-step }, { wait: 1 }]");
        Assert.False(_play.Holds("Window_Chat"));
        Assert.True(_play.Holds("reach ToM4"));
    }
}
