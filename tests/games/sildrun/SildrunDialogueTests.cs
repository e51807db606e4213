/*
 * Pins down when the steps chained to a dialogue run. Paragraphs are started through Window_Chat's
 * static calls, the steps write to a list or a counter, and the talk script plays the lines to
 * their end. The window keeps the waiting steps between calls, so the order of starting, chaining
 * and letting time pass decides which paragraph a step belongs to.
 */
using Game02;

namespace Velmora.Tests.SildrunGame;

public sealed class SildrunDialogueTests
{
    [Fact]
    public void AStepAtAParagraphsEndMayChainAnotherParagraphAndItsOwnStep()
    {
        using var play = SildrunPlay.AfterTutorial();
        var steps = new List<string>();

        Window_Chat.ChargeStartChat("100", save: false);
        // Steps of one paragraph run in the order they were set. The one set in here comes after
        // paragraph 102 has been started, so it waits for that to end and runs behind "also
        // first", though that was set on the outer paragraph.
        Window_Chat.SetFinishCallBack(() =>
        {
            steps.Add("first");
            Window_Chat.ChargeStartChat("102", save: false);
            Window_Chat.SetFinishCallBack(() => steps.Add("second"));
        });
        Window_Chat.SetFinishCallBack(() => steps.Add("also first"));
        play.Do("[talk, { wait: 0.1 }]");

        Assert.Equal(["first", "also first", "second"], steps);
    }

    [Fact]
    public void AStepChainedRightAfterARefusedStartRunsAtOnceAndALaterOneWaits()
    {
        using var play = SildrunPlay.AfterTutorial();
        var steps = new List<string>();

        Assert.False(Window_Chat.ChargeStartChat("no such paragraph", save: false));
        Window_Chat.SetFinishCallBack(() => steps.Add("at once"));
        Assert.Equal(["at once"], steps);

        // The same refusal, but with time passing before the step is set. It then no longer runs
        // at once and is kept until the next paragraph, 100, has ended.
        Window_Chat.ChargeStartChat("no such paragraph", save: false);
        play.Do("[{ wait: 0.1 }]");
        Window_Chat.SetFinishCallBack(() => steps.Add("with the next dialogue"));
        Assert.Single(steps);

        Window_Chat.ChargeStartChat("100", save: false);
        play.Do("[talk]");
        Assert.Equal(["at once", "with the next dialogue"], steps);
    }

    [Fact]
    public void AWatchedParagraphIsRefusedOnlyWhenItWasStartedToBeSaved()
    {
        using var play = SildrunPlay.AfterTutorial();

        Assert.True(Window_Chat.ChargeStartChat("102", save: false));
        play.Do("[talk]");
        // Accepted although 102 has just been played, because that run was not to be saved. This
        // one is, so the third start is refused.
        Assert.True(Window_Chat.ChargeStartChat("102", save: true));
        play.Do("[talk]");

        Assert.False(Window_Chat.ChargeStartChat("102", save: true));
        Assert.True(GameDataManager.GetWatchChat("102"));
    }

    [Fact]
    public void AStepForTheLastLineRunsInsteadOfClosingTheWindow()
    {
        using var play = SildrunPlay.AfterTutorial();
        var held = 0;

        Window_Chat.ChargeStartChat("102", save: false);
        // Unlike SetFinishCallBack, this takes the place of the closing: the step runs once and
        // the window stays open with its advance button.
        Window_Chat.SetChatFinishCallBack(() => held++);
        play.Do("[{ tap: Window_Chat/advance, times: 2 }]");

        Assert.Equal(1, held);
        Assert.True(play.Holds("Window_Chat/advance"));
    }

    [Fact]
    public void LeoAlwaysStandsLeftAndANewSpeakerTakesTheOtherSide()
    {
        using var play = SildrunPlay.AfterTutorial();

        Window_Chat.ChargeStartChat("101", save: false);
        play.Do("[{ wait: 0.1 }]");
        Assert.True(play.Holds("Window_Chat/left-tag/=Leo"));
        // Leo holds the left, so the next speaker must appear on the right.
        play.Do("[{ tap: Window_Chat/advance, times: 2 }]");

        Assert.True(play.Holds("Window_Chat/right-tag/=Nicholas"));
    }
}
