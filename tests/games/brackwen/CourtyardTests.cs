/*
 * Plays parts of the courtyard by pointer and checks the shed's bolts, the emptied well bucket and
 * the opened hall gate. The bolt tests start directly in the level through BrackwenPlay, while the
 * others play their way there.
 */
using Scrpts.Game01;

namespace Velmora.Tests.BrackwenGame;

public sealed class CourtyardTests
{
    [Fact]
    public void AShedBoltFollowsTheFingerNotchByNotchAndStopsAtTheEndsOfItsSlot()
    {
        using var play = BrackwenPlay.At(MissionName.Mission4);
        // A notch is 110 units: 220 moves bolt 0 to notch 2, bolt 1 cannot go below 0, and bolt 2
        // stops at 1.
        play.Do("[{ tap: shed-door }, { drag: bolt-0, by: [0, 220] }, { drag: bolt-1, by: [0, -110] }, { drag: bolt-2, by: [0, 110] }]");
        var bolts = Node.FindActive("shed")!.GetComponent<LockMoveBase>()!;
        Assert.Equal([2, 0, 1], bolts.m_MyKey);
    }

    [Fact]
    public void TheEmptiedWellBucketSaysSo()
    {
        using var play = new TestPlay("brackwen").Start().Play("tower");
        play.Do("[{ tap: well-mouth }, { tap: well-bucket }]");
        Assert.True(play.Holds("=The well bucket is empty now"));
    }

    [Fact]
    public void AShedBoltDraggedPastTheBottomStaysThere()
    {
        using var play = BrackwenPlay.At(MissionName.Mission4);
        // Three notches' worth of drag, but the last notch is 2.
        play.Do("[{ tap: shed-door }, { drag: bolt-0, by: [0, 330] }]");
        Assert.Equal(2, Node.FindActive("shed")!.GetComponent<LockMoveBase>()!.m_MyKey[0]);
    }

    [Fact]
    public void TheOpenedHallGatesCloseUpGivesWayToTheCourtyardWhileTheLinesPlay()
    {
        using var play = new TestPlay("brackwen").Start().Play("tower").PlayPartOf("courtyard", "gate", leaving: 1);

        play.Do("[{ wait: 1.5 }]");

        Assert.True(play.Holds("Window_Chat/advance"));
        Assert.False(play.Holds("hall-gate"));
        Assert.True(play.Holds("courtyard-gate-open"));
    }
}
