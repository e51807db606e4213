/*
 * Plays the server room along the walkthrough's "serverroom" chapter, leaving it at chosen beats
 * to try wrong moves or a restart. Each test begins at AtTheStart, and the saved flags tell which
 * steps the room counts as done.
 */
using Game02;

namespace Velmora.Tests.SildrunGame;

/// <summary>The server room played by pointer: the lockdown, the dead panel, the computer and the door's six digits.</summary>
public sealed class SildrunServerRoomTests
{
    /// <summary>
    /// Counted from 0, hence G2_Mission13 in the arrival step.
    /// </summary>
    private const int ServerRoom = 12;
    private const string Arrive = "[{ arrive: G2_Mission13 }]";

    [Fact]
    public void TheLockdownPlaysOnTheFirstEntryAndLeosThoughtsWaitForTheNext()
    {
        using var play = AtTheStart().PlayChapter("serverroom", until: "lockdown");
        Assert.False(play.Holds("saved WatchChatPCM13_1"));

        // The restarted world must be current before the recorder registers, since it goes through
        // AdManager.Instance, and it must register before Start to catch the interstitial shown on
        // this entry.
        play.Restart().Sitting.World.MakeCurrent();
        var shown = SildrunPlay.RecordInterstitials();
        play.Start().Do(Arrive);
        Assert.True(play.Holds("saved WatchChatPCM13_1"));
        Assert.Single(shown);
        Assert.False(play.Holds("M13Lockdown"));
    }

    [Fact]
    public void ThePanelIsDeadUntilTheComputerAndAWrongCodeIsSaidAndCleared()
    {
        using var play = AtTheStart().PlayChapter("serverroom", until: "note");
        play.Do("[{ tap: panel-dead }]");
        Assert.True(play.Holds("=Something has cut its power"));
        Assert.False(play.Holds("reach door-panel"));

        play.Do("[{ tap: monitor }, { tap: [M13Computer/key-1, M13Computer/key-2, M13Computer/key-3, M13Computer/key-4] }, { tap: M13Computer/enter }]");
        Assert.True(play.Holds("=Wrong password"));
        Assert.False(play.Holds("saved PCM13ComputerEnter"));
        play.Do("[back]").PlayChapter("serverroom", from: "override", until: "override");
        Assert.True(play.Holds("reach door-panel"));

        // One step up and six confirms enter a code that differs from all noughts in its first
        // digit; the sixth confirm has it judged.
        play.Do("[{ tap: door-panel }, { tap: M13DoorPanel/up }, { tap: M13DoorPanel/confirm, times: 6 }]");
        Assert.True(play.Holds("=Not that code"));
        play.Do("[talk]");
        Assert.False(play.Holds("saved PCM13DoorLock"));

        play.Do("[back]").PlayChapter("serverroom", from: "door-code", until: "door-code");
        // After a restart the open door can come from the save alone.
        play.Restart().Start().Do(Arrive);
        Assert.True(play.Holds("reach door-open"));
        Assert.True(play.Holds("room-log"));
    }

    private static TestPlay AtTheStart() => SildrunPlay.GoneTo(ServerRoom);
}
